/*
 * Fills the tree's panel with the title, portrait and benefit lines of the current tier, and keeps
 * the countdown running. Opening the panel calls GengXinShu, which redraws through PanDuanJiHuo
 * only if the time is known and shows the network notice otherwise. Each update refreshes the
 * countdown and redraws once when the tree expires. The portrait borrows the sprites of
 * ShengMingZhiShu, which must be set before the panel is enabled.
 */
using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>The tree's panel: the benefits (ZengYi) of its tier and the countdown to its expiry.</summary>
public sealed class ShengMingZhiShuUI : Component
{
    /// <summary>
    /// Both lists hold sixteen lines that match by position: the fifth is the same benefit in
    /// either tier. They are display text only, so changing a number here does not change the
    /// benefit.
    /// </summary>
    private static readonly string[] zengYiString01 =
    [
        "资源生产间隔减少50%", "神秘宝箱增加3个", "同伴草丛增加2个", "获得同伴好感度增加10%",
        "钥匙食物上限翻倍", "通过后自动重刷（挂机)", "无视广告得奖励上限50次", "同伴合成最低率提升到15%",
        "派遣单次上限20", "每日获得钻石：50", "魔石窟体力最大+2", "魔石窟体力购买库存最大+3",
        "战斗自动点击：无", "额外奖励关卡：无", "宝石精灵体力上限增加20次", "宝石洞进一下层概率+3%",
    ];

    private static readonly string[] zengYiString02 =
    [
        "资源生产间隔减少75%", "神秘宝箱增加6个", "同伴草丛增加4个", "获得同伴好感度增加20%",
        "钥匙食物上限翻倍", "打败怪物后自动重刷（挂机)", "无视广告得奖励上限到80次", "同伴合成最低率提升到15%",
        "派遣单次上限50", "每日获得钻石：100", "魔石窟体力最大+4", "魔石窟体力购买库存最大+6",
        "战斗自动点击：有", "额外奖励关卡：有", "宝石精灵体力上限增加40次", "宝石洞进一下层概率+6%",
    ];

    internal ShengMingZhiShu shengMingZhiShu = null!;
    internal Node sheZhiUI = null!, guoQiTimeGO = null!, lianJieWangLuoGO = null!;
    internal Label biaoTiText = null!, guoQiTimeText = null!;
    internal Label[] zengYiXiaoGuoTexts = [];
    internal Image portrait = null!;
    private bool guoQi;

    public static int BenefitCount => zengYiString01.Length;

    /// <summary>Shows the title and the benefits of the tier; a withered tree lists the golden ones in grey.</summary>
    public void PanDuanJiHuo()
    {
        guoQi = !Tree.IsJiHuo;
        // The last number indexes shuSprites in the order that ShengMingZhiShu uses: 0 withered, 1
        // normal, 2 golden.
        var (title, lines, color, picture) = (Tree.IsJiHuo, Tree.IsHuangJin) switch
        {
            (true, true) => ("黄金之树", zengYiString02, Color.Yellow, 2),
            (true, false) => ("生命之树", zengYiString01, Color.Green, 1),
            _ => ("生命之树(未激活)", zengYiString02, Color.Grey, 0),
        };
        biaoTiText.Text = title;
        portrait.Sprite = shengMingZhiShu.shuSprites[picture];
        // Zip stops at the shorter side, so a label beyond the sixteenth line would keep its old
        // text. BenefitCount gives the number of labels needed.
        foreach (var (label, line) in zengYiXiaoGuoTexts.Zip(lines))
            (label.Text, label.Color) = (line, color);
        // A withered tree is left to its own OnUpdate. Redrawing it from here would set its guoQi
        // first, and the tip about the withering would never appear.
        if (!guoQi)
            shengMingZhiShu.PlayDongHua();
    }

    public void GengXinShu()
    {
        lianJieWangLuoGO.Active = !IsTimeKnown;
        if (IsTimeKnown)
            PanDuanJiHuo();
    }

    public void OpenSheZhi() => sheZhiUI.Show();

    public void CloseSheZhi() => sheZhiUI.Hide();

    protected override void OnEnable() => GengXinShu();

    protected override void OnUpdate()
    {
        guoQiTimeGO.Active = Tree.IsJiHuo;
        // The times are in milliseconds and the division drops the rest, so 90,500 ms left gives
        // 90 seconds. Null stands for an unknown time, which Countdown turns into the network
        // message.
        long? secondsLeft = IsTimeKnown ? (Tree.GuoQiTime - Now) / 1000 : null;
        if (Tree.IsJiHuo)
            guoQiTimeText.Display((secondsLeft, Tree.IsHuangJin), Countdown);
        // PanDuanJiHuo updates guoQi, so the expiry leads to one redraw and not to one per update.
        if (!guoQi && Tree.IsGuoQi())
            PanDuanJiHuo();
    }

    private static string Countdown((long? Seconds, bool IsGolden) left) =>
        left.Seconds is { } seconds
            ? $"{(left.IsGolden ? "黄金生命之树还有" : "生命之树还有")}{Duration(seconds)}过期"
            : "网络连接失败！！";
}
