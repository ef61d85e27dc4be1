/*
 * Maps a status to the Chinese name that StatusLayout puts under an icon; the lookup is a plain
 * switch that keeps no state between calls.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The display names of the statuses.</summary>
public sealed class GetBuffXinXi
{
    public static GetBuffXinXi Instens() => Run.Own<GetBuffXinXi>();

    /// <summary>
    /// A status without an arm yields "无". Caption in StatusLayout names the petrified state, the
    /// party wipe and the tower boosts itself and asks here only for the others.
    /// </summary>
    public string GetBuffName(Buff b) => b switch
    {
        Buff.zhongDu => "瘴气污染",
        Buff.sleep => "睡眠",
        Buff.miHuo => "迷惑",
        Buff.hunLuan => "混乱",
        Buff.bingDong => "冰冻",
        Buff.zhaoHuo => "着火",
        Buff.liuXue => "重创",
        Buff.tunShi => "吞噬",
        Buff.xianJing => "陷阱",
        Buff.bianYang => "变羊",
        Buff.chenMo => "沉默",
        Buff.poFang => "破防",
        Buff.yunXuan => "晕眩",
        Buff.wangZhu => "网住",
        Buff.hitCDUp => "攻击加速",
        Buff.jiNengCDUp => "技能加速",
        Buff.longHuQuan => "龙虎拳",
        Buff.wuDi => "无敌",
        Buff.shengDun => "圣盾保护",
        Buff.fangYu => "防御",
        Buff.jueDuiFangYu => "绝对防御",
        Buff.quSan => "驱散",
        _ => "无",
    };
}
