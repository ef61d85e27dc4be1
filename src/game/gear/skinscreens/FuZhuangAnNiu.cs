namespace Vexmoor.Game.Gear;

/// <summary>A costume's button on <see cref="FuZhuangManager"/>.</summary>
/// <param name="heroID">The hero, 1 to 6.</param>
/// <param name="fuZhuangId">The skin's position, from 0.</param>
/// <param name="bianHaoID">The number of this button and of its buy button, from 1.</param>
public sealed class FuZhuangAnNiu(FuZhuangManager fuZhuangManager, int heroID, int fuZhuangId, int bianHaoID) : Component
{
    internal Node heroGO = null!, E_GO = null!, xuanZeKuang = null!, jiaGeGO = null!;

    /// <summary>The background of a costume for sale, then of any other.</summary>
    internal Sprite[] buttonSprite = [];

    private Heros Hero => HeroPool.Instens.suoYouHero[heroID - 1];
    private PiFu Skin => PiFuIcon.SkinsOf(heroID - 1)[fuZhuangId];
    private Sprite Picture => Hero.shengWuSprite[fuZhuangId];
    private HeroManager Unit => heroGO.Component<HeroManager>();
    private bool IsForSale => Skin.Level == 0 && Skin.NeedZuanShi != 0;
    private bool IsWorn => Hero.piFuXuanZe == fuZhuangId;
    private bool IsSelected => fuZhuangManager.xuanZeID == bianHaoID;

    /// <summary>Draws the background and the price tag.</summary>
    public void SetDiSe()
    {
        ((Image)Node).Sprite = buttonSprite[IsForSale ? 0 : 1];
        jiaGeGO.Active = IsForSale;
    }

    public void OnClick()
    {
        xuanZeKuang.Show();
        DianJi();
    }

    /// <summary>Shows the costume on the panel.</summary>
    public void DianJi()
    {
        fuZhuangManager.xuanZeID = bianHaoID;
        if (Hero.level <= 0)
            fuZhuangManager.WeiJieSuo(Picture);
        else if (IsForSale)
            fuZhuangManager.SetBuyContent(Hero.shengWuName, Skin, Picture, bianHaoID);
        else
            fuZhuangManager.SetContent(Hero.shengWuName, Skin, Picture, IsWorn);
    }

    /// <summary>Puts the costume on; every button hears the panel's equip button, and only the selected one acts.</summary>
    public void ZhuangBei()
    {
        if (!IsSelected || !heroGO.Active)
            return;
        ZhuangBeiPool.Instens.HeroZhuangBeiPiFu(heroID - 1, fuZhuangId);
        DianJi();
        PlayerUI_PiFu.Redress(Unit, Picture);
    }

    public void GouMai()
    {
        if (!Skin.BuyPiFu())
        {
            GameGUI.instance?.SetTiShi_01("钻石不足");
            return;
        }

        Unit.GetHeroShuXing();
        Unit.SetTexts();
        SetDiSe();
        OnClick();
        GameGUI.instance?.SetTiShi("皮肤购买成功");
    }

    protected override void OnStart()
    {
        fuZhuangManager.zhuangBeiButton.Clicked += ZhuangBei;
        jiaGeGO.Find<Label>("Text").Text = $"{Skin.NeedZuanShi}";
        SetDiSe();
        if (bianHaoID == 1)
            OnClick();
    }

    protected override void OnUpdate()
    {
        xuanZeKuang.Active = IsSelected;
        E_GO.Active = IsWorn;
    }
}
