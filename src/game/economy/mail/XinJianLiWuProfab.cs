/*
 * Shows one attachment and passes the player's claim on to the mail manager. The window gives each
 * row an index through SetLiWu, and the row reads its kind, label and claim flag back from the
 * manager, which alone keeps the claim state. A click checks the player's progress first, then
 * asks the manager to grant, and redraws the row whatever the outcome.
 */
using Kind = Vexmoor.Game.Economy.XinJianManager.LiWuLeiXing_Enum;

namespace Vexmoor.Game.Economy;

/// <summary>One attachment's row in the mail window.</summary>
public sealed class XinJianLiWuProfab : Component
{
    /// <summary>The attachment's place in the mail.</summary>
    public int liWuID;

    internal Image IconImage = null!;
    internal Sprite[] IconSprites = [];
    internal Label NeiRongText = null!;
    internal Button LingQuButton = null!;
    internal Node YiLingQuGO = null!;
    /// <summary>
    /// Kept from the last redraw, so that a claim is tested against the kind on display.
    /// </summary>
    private string leiXingStr = "";

    private static XinJianManager Mail => XinJianManager.Instens;

    public void SetLiWu(int id)
    {
        liWuID = id;
        PanDuanZhuangTai();
    }

    /// <summary>Redraws the row.</summary>
    public void PanDuanZhuangTai()
    {
        string[] gift = Mail.GetXinJianLiWu(liWuID);
        (leiXingStr, NeiRongText.Text) = (gift[0], gift[1]);
        IconImage.Sprite = GetSprite(leiXingStr);
        YiLingQuGO.Active = gift[2] == XinJianManager.Claimed;
        LingQuButton.Active = gift[2] == XinJianManager.Unclaimed;
    }

    public void LingQuLiWu()
    {
        // Tested before the manager is asked, so an unmet condition grants nothing and leaves the
        // attachment unclaimed for later.
        if (UnmetCondition(XinJianManager.KindOf(leiXingStr)) is { } condition)
            Prompts.SetCuoWuTiShi(condition);
        else if (!Mail.LingQuLiWu(liWuID))
            ExplainRefusal();
        PanDuanZhuangTai();
    }

    /// <summary>Hides the row and returns it to the window's pool.</summary>
    public void XiaoHui() => XinJianUI.Instance.AddLiWuPfab(this);

    /// <summary>
    /// Chosen by the name as sent, not by the parsed kind. Both kinds of diamonds and unknown names
    /// fall to icon 0.
    /// </summary>
    public Sprite GetSprite(string leiXingStr) => IconSprites[leiXingStr switch
    {
        "huangJinShu" => 1,
        nameof(Kind.caoCong) => 2,
        nameof(Kind.chongWu_TeDing) or nameof(Kind.chongWu_SuiJi) or nameof(Kind.chongWu_SuiJiJueBan) => 3,
        nameof(Kind.jinHuaShi_SuiJi) => 4,
        nameof(Kind.baoShi_C_SuiJi) => 5,
        nameof(Kind.baoShiSuiPian) => 6,
        nameof(Kind.ouQi) => 7,
        nameof(Kind.feiQi) => 8,
        nameof(Kind.moShi) => 9,
        nameof(Kind.moWuSuiPian) => 10,
        "siLiao" => 11,
        _ => 0,
    }];

    protected override void OnStart() => LingQuButton.Clicked += LingQuLiWu;

    /// <summary>
    /// The limits are exclusive: at guanKaLevel 50 a moShi is still held back, at 51 it is granted.
    /// An unknown kind meets no condition here and is refused by the manager.
    /// </summary>
    private static string? UnmetCondition(Kind? kind) => kind switch
    {
        Kind.moShi or Kind.moWuSuiPian when PlayerDataModel.guanKaLevel <= 50 => "需要通关二周目才可领取！",
        Kind.baoShi_C_SuiJi or Kind.baoShiSuiPian when PlayerDataModel.guanKaLevel <= 20 => "需要解锁宝石洞才可领取！",
        Kind.caoCong or Kind.chongWu_TeDing or Kind.chongWu_SuiJi or Kind.chongWu_SuiJiJueBan or Kind.jinHuaShi_SuiJi
            when !Player.ChongWuIsJieSuo => "需要通关一周目才可领取！",
        _ => null,
    };

    /// <summary>
    /// Adds nothing for other refusals; a full gem bag, for instance, has already shown its own
    /// prompt.
    /// </summary>
    private void ExplainRefusal()
    {
        if (Mail.HasExpired)
            Prompts.SetCuoWuTiShi(XinJianUI.Expired);
        else if (Mail.GetXinJianLiWu(liWuID)[2] == XinJianManager.Claimed)
            Prompts.SetCuoWuTiShi("不能重复领取！");
    }
}
