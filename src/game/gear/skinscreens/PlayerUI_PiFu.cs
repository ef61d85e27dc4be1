/*
 * Runs the skin list of the subject that PlayerUIManager shows, with one pooled icon per skin.
 * AddEntries binds the icons, and the icon of skin 0 clicks itself, which leads back to
 * SetDangQianPiFu to store the selection and redraw texts, buttons and frames. GouMaiPiFu and
 * ZhuangBeiPiFu act on that selection, then refresh icons before the panel. Icons reach the tab
 * through Instance, so OnCreate must have registered it first.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The character screen's skin tab: previews, sells and puts on the subject's skins.</summary>
public sealed class PlayerUI_PiFu(Func<PiFuIcon> PiFuIconPrefab) : ListTab<PiFuIcon>
{
    internal Label PiFuNameText = null!, PiFuMiaoShuText = null!, JiaGeText = null!;
    internal Node priceTag = null!;
    internal Button BuyButton = null!, ZhuangBeiButton = null!;

    private PiFuIcon? dangQianPiFu;
    private readonly ObjectPool<PiFuIcon> piFUIconPool = new(PiFuIconPrefab);

    public static PlayerUI_PiFu Instance => Run.Get<PlayerUI_PiFu>();

    /// <summary>The selected icon; none until the first refresh.</summary>
    public PiFuIcon? DangQianPiFu => dangQianPiFu;

    /// <summary>Whether the selected skin is the one worn.</summary>
    public bool IsZhuangBei { get; private set; }

    public void SetDangQianPiFu(PiFuIcon p, bool IsZB)
    {
        (dangQianPiFu, IsZhuangBei) = (p, IsZB);
        // The selection is stored before this, since each icon compares itself with DangQianPiFu
        // to set its frame.
        SetWenBen();
        GetSuoYouPiFuIcon().ForEach(icon => icon.PanDuanXuanZe());
    }

    /// <summary>Shows the texts and the button of the selected skin.</summary>
    public void SetWenBen()
    {
        if (dangQianPiFu?.PiFu is not { } skin)
            return;
        // A skin with JieSuoLevel 10 is on sale once guanKaLevel is 11; until then its name
        // carries the stage to pass.
        PiFuNameText.Text = skin.PiFuName + (skin.IsOnSale ? "" : $"(需通关第{skin.JieSuoLevel}关才可购买)");
        PiFuMiaoShuText.Text = skin.PiFuMiaoShu;
        BuyButton.Active = priceTag.Active = skin.Level == 0;
        BuyButton.Interactable = skin.IsOnSale;
        JiaGeText.ShowPrice(skin.NeedZuanShi, GearStock.Diamonds);
        ZhuangBeiButton.Active = skin.Level != 0;
        ZhuangBeiButton.Interactable = !IsZhuangBei;
        ZhuangBeiButton.Caption.Text = IsZhuangBei ? "已装备" : "装备";
    }

    public List<PiFuIcon> GetSuoYouPiFuIcon() => FuJi.Entries<PiFuIcon>();

    public void AddPiFuIcon(PiFuIcon g) => piFUIconPool.Return(g);

    /// <summary>Buys the selected skin.</summary>
    public void GouMaiPiFu()
    {
        if (DangQianPiFu is not { PiFu.Level: 0 } icon)
            return;
        if (!icon.PiFu.BuyPiFu())
        {
            // Owned skins returned above and the buy button is disabled before the sale opens,
            // which leaves too few diamonds as the reason.
            Prompts.SetCuoWuTiShi("钻石不足！");
            return;
        }

        Prompts.SetTiShi("皮肤购买成功,英雄属性增强～");
        icon.PanDuanIconNeiRong();
        SetWenBen();
    }

    /// <summary>Puts the selected skin on.</summary>
    public void ZhuangBeiPiFu()
    {
        if (dangQianPiFu?.PiFu is not { } skin || IsZhuangBei)
            return;
        PlayerUIManager screen = PlayerUIManager.Instance;
        // Without a hero the subject is the player, whose worn skin is kept in PlayerData.
        if (screen.Hero is { } hero)
            hero.SetPiFuXuanZe(skin.PiFuId);
        else
            PlayerData.GetInstance().SetPiFu(skin.PiFuId);
        // Set by hand: redrawing the icons updates their own IsZhuangBei, while SetWenBen reads
        // this one.
        IsZhuangBei = true;
        // The whole list is redrawn because the skin worn before must lose its mark.
        GetSuoYouPiFuIcon().ForEach(icon => icon.PanDuanIconNeiRong());
        SetWenBen();
        screen.GengXinLiHui();
        // The scene is tested first, so GameManager is asked for a unit only in battle; a player
        // skin skips this.
        bool fighting = screen.Hero is not null && Scenes.ActiveName == SceneNames.Battle;
        if (fighting && GameManager.instance.skarvels.GetHeroManager(screen.PlayerID) is { } unit)
            Redress(unit, skin.PiFuSprite);
    }

    /// <summary>Makes a battle unit show its hero's new skin at once.</summary>
    internal static void Redress(HeroManager unit, Sprite picture)
    {
        unit.heroSprite = picture;
        unit.GetHeroShuXing();
        unit.SetHeroTouXiang();
    }

    protected override void AddEntries()
    {
        int subject = PlayerUIManager.Instance.PlayerID;
        // Skin 0 comes first and selects itself, so the later icons already find this list's
        // selection and keep their frames off.
        for (int skin = 0; skin < PiFuIcon.SkinsOf(subject).Count; skin++)
            piFUIconPool.Take(FuJi).SetPiFuIcon(subject, skin);
    }

    protected override void OnCreate() => Run.Register(this);
}
