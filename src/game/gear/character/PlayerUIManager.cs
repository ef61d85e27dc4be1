namespace Vexmoor.Game.Gear;

/// <summary>The character screen: one subject, the player or a hero, with a portrait and a row of tabs.</summary>
public class PlayerUIManager : Component
{
    /// <summary>The subject that stands for the player; heroes are 0 to 5.</summary>
    public const int Player = -1;

    internal JiHuoButton[] CaiDanButtons = [], PlayerButtons = [];
    internal Node[] CaiDanNeiRongs = [];
    internal Node PlayerNeiRongGO = null!, YinCangButtonRT = null!;
    internal Label PlayerNameText = null!, YuanHuaText = null!;
    internal Image PlayerLiHuiImage = null!;

    private bool opened;
    private int caiDanID;
    private bool caiDanIsYinCang;
    protected int playerID;

    public static PlayerUIManager Instance => Run.Get<PlayerUIManager>();

    /// <summary>The current tab.</summary>
    public int CaiDanID => caiDanID;

    /// <summary>Whether the tabs are collapsed.</summary>
    public bool CaiDanIsYinCang => caiDanIsYinCang;

    /// <summary>The current subject.</summary>
    public int PlayerID => playerID;

    /// <summary>The current subject's record; null for the player.</summary>
    public Heros? Hero => HeroPool.Instens.suoYouHero.ElementAtOrDefault(playerID);

    /// <summary>Selects a subject.</summary>
    public virtual void SetPlayerID(int id)
    {
        playerID = id;
        PlayerNameText.Text = Hero?.shengWuName ?? PlayerData.GetInstance().XianShiName;
        YuanHuaText.Text = "原画：" + (id == Player ? GameSettings.Current.PlayerArtist : GameSettings.Current.HeroArtist);
        GengXinLiHui();
        PanDuanPlayerButton();
        PanDuanCaiDanNeiRong();
    }

    /// <summary>Shows the subject as now dressed.</summary>
    public virtual void GengXinLiHui() => YuLanLiHui(Hero?.HeroSprite ?? PlayerData.GetInstance().PlayerSprite);

    /// <summary>Shows a picture as the portrait, as a silhouette while the subject is not recruited.</summary>
    public void YuLanLiHui(Sprite picture)
    {
        PlayerLiHuiImage.Sprite = picture;
        PlayerLiHuiImage.Color = (Hero?.level ?? PlayerDataModel.tapLevel) != 0 ? Color.White : Color.Black;
    }

    /// <summary>Selects a tab.</summary>
    public void SetCaiDanID(int id)
    {
        caiDanID = id;
        PanDuanCaiDanButton();
        PanDuanCaiDanNeiRong();
    }

    /// <summary>Collapses or expands the tabs.</summary>
    public void SetCaiDanXianYin()
    {
        caiDanIsYinCang = !caiDanIsYinCang;
        PlayerNeiRongGO.Active = !caiDanIsYinCang;
        YinCangButtonRT.Scale = new Vector2(1, caiDanIsYinCang ? 1 : -1);
    }

    /// <summary>Lights the button of the current tab.</summary>
    public void PanDuanCaiDanButton() => Array.ForEach(CaiDanButtons, button => button.PanDuanZhuangTai(caiDanID));

    /// <summary>Lights the button of the current subject.</summary>
    public void PanDuanPlayerButton() => Array.ForEach(PlayerButtons, button => button.PanDuanZhuangTai(playerID));

    /// <summary>Shows the current tab and refreshes it.</summary>
    public void PanDuanCaiDanNeiRong()
    {
        foreach (var (index, tab) in CaiDanNeiRongs.Index())
            tab.Active = index == caiDanID;
        CaiDanNeiRongs[caiDanID].Component<GengXinNeiRong>().GengXin();
    }

    public void CloseUI(Node panel)
    {
        panel.Hide();
        if (Time.Scale == 0)
            Time.Scale = 1;
    }

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart()
    {
        SetCaiDanID(0);
        SetPlayerID(Player);
        opened = true;
    }

    // Levels, gear and the player's name may have changed while the screen was closed.
    protected override void OnEnable()
    {
        if (opened)
            SetPlayerID(playerID);
    }
}
