/*
 * Holds the fixed texts of the stone skills as a stateless lookup, which GetMoShiJiNengXinXi turns
 * into an array for its callers.
 */
namespace Vexmoor.Game.Battle;

// The names and descriptions of the stone skills.
public sealed partial class GetJiNengXinXi
{
    /// <summary>
    /// The name must come first, as the caller unpacks the pair by position. The value wu and any
    /// value without an arm fall through to two empty strings, with no exception, so a new skill
    /// shows blank texts until it gets its own arm.
    /// </summary>
    private static (string Name, string Description) StoneSkillTexts(MoShiJiNeng skill) => skill switch
    {
        MoShiJiNeng.liuXue_Plus => ("强化重创", "神器满级后可选的强化技能，提升被动技能-【重创】的强度（技能可升级）"),
        MoShiJiNeng.jianWu_Plus => ("强化剑舞", "神器满级后可选的强化技能，提升主动技能-【剑舞疾风】的强度（技能可升级）"),
        MoShiJiNeng.zuZhou => ("腐化术", "神器满级后可选被动技能，攻击时有概率使对手受到腐化效果，持续伤害（技能可升级）"),
        MoShiJiNeng.fuHuo => ("复活", "神器满级后可选的强化技能，强化主动技能-【治愈之光】可使阵亡的英雄瞬间复活（技能可升级）"),
        MoShiJiNeng.tuDu => ("荆棘之箭", "神器满级后可选的被动技能，攻击时有概率使对手受到持续伤害（技能可升级）"),
        MoShiJiNeng.jianYu_Plus => ("强化箭雨", "神器满级后可选的强化技能，提升主动技能-【箭雨】的强度（技能可升级）"),
        MoShiJiNeng.longHuQuan_Plus => ("强化龙虎拳", "神器满级后可选的强化技能，提升主动技能-【龙虎拳】的强度（技能可升级）"),
        MoShiJiNeng.longJuanFeng_Plus => ("强化龙卷风", "神器满级后可选的强化技能，提升主动技能-【龙卷风】的强度（技能可升级）"),
        MoShiJiNeng.tianShenHuTi_Plus => ("强化天神护体", "神器满级后可选的强化技能，提升主动技能-【天神护体】的强度（技能可升级）"),
        MoShiJiNeng.tianShenXiaFan_Plus => ("强化天神下凡", "神器满级后可选的强化技能，提升主动技能-【天神下凡】的强度（技能可升级）"),
        MoShiJiNeng.bianYang_Plus => ("强化变羊术", "神器满级后可选的强化技能，提升主动技能-【变羊术】的强度（技能可升级）"),
        MoShiJiNeng.shuiYuanSu_Plus => ("强化水元素", "神器满级后可选的被动技能，提升召唤的水元素强度（技能可升级）"),
        MoShiJiNeng.luoLei_Plus => ("强化落雷术", "神器满级后可选的强化技能，提升主动技能-【落雷术】的强度（技能可升级）"),
        _ => ("", ""),
    };
}
