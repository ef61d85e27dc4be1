namespace Vexmoor.Game.Gear;

/// <summary>The boss handbook: a character screen of the bosses, each unknown until beaten at the difficulty.</summary>
public sealed class BossTuJianManager : PlayerUIManager
{
    public const string Unknown = "未知";
    private const string DefaultArtist = "Orventa";

    internal JiHuoButton[] NanDuButtons = [];
    internal Button LiftButton = null!, RightButton = null!;
    internal Label PlayerBianHaoText = null!;

    private int nanDuID;

    public static BossTuJianManager _Instance => Run.Get<BossTuJianManager>();

    /// <summary>0 normal, 1 elite.</summary>
    public int NanDuID => nanDuID;

    /// <summary>Whether the boss shown has been beaten at the difficulty shown.</summary>
    public bool IsTongGuan => Boss.zuiSuTongGuan[nanDuID] != Boss.NeverCleared;

    public Boss Boss => Bosses[playerID];

    private static List<Boss> Bosses => BossPool.Instens.suoYouBoss;

    /// <summary>Moves BY <paramref name="id"/> places.</summary>
    public override void SetPlayerID(int id)
    {
        playerID = Math.Clamp(playerID + id, 0, Bosses.Count - 1);
        LiftButton.Interactable = playerID != 0;
        RightButton.Interactable = playerID != Bosses.Count - 1;
        GengXinMianBanXinXi();
        PanDuanCaiDanNeiRong();
    }

    public void SetNanDu(int nanDu)
    {
        nanDuID = nanDu;
        PanDuanNanDuButton();
        GengXinMianBanXinXi();
        PanDuanCaiDanNeiRong();
    }

    public void PanDuanNanDuButton() => Array.ForEach(NanDuButtons, button => button.PanDuanZhuangTai(nanDuID));

    /// <summary>Refreshes the name, the credit, the picture and the page number.</summary>
    public void GengXinMianBanXinXi()
    {
        PlayerNameText.Text = IsTongGuan ? Boss.shengWuName : Unknown;
        YuanHuaText.Text = "原画:" + (Boss.yuanHuaName == DefaultArtist ? GameSettings.Current.HeroArtist : Boss.yuanHuaName);
        PlayerLiHuiImage.Sprite = Boss.ShengWuSprite;
        PlayerLiHuiImage.Color = IsTongGuan ? Color.White : Color.Black;
        PlayerBianHaoText.Text = $"{playerID + 1}/{Bosses.Count}";
    }

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart()
    {
        SetCaiDanID(0);
        SetPlayerID(0);
        SetNanDu(0);
    }

    protected override void OnEnable() => SetPlayerID(0);
}
