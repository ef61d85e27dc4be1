/*
 * Fills one detail panel with the skin chosen among the PiFuAnNiu buttons, and buys it or puts it
 * on. A click reaches XuanZePiFu, which stores the selection that GouMai and ZhuangBei act on, so
 * it must run before them. After either succeeds, Redraw refreshes the buttons and then the panel.
 */
namespace Vexmoor.Game.Gear;

/// <summary>A screen of all hero skins at once. It needs the battle, and no scene places it.</summary>
public sealed class PiFuUIManager : Component
{
    internal HeroManager[] heroManager = [];
    internal PiFuAnNiu[] piFuAnNiuArray = [];
    internal Label zhiYeName = null!, piFuName = null!, piFuNeiRong = null!, zuanShiText = null!;
    internal Image piFuImage = null!;
    internal Button gouMaiButton = null!, zhuangBeiButton = null!;
    internal Node yiZhuangBeiGO = null!;

    private PiFu piFu = null!;
    private int heroID, piFuID;

    /// <summary>Shows skin <paramref name="p"/> of hero <paramref name="h"/>; both count from 0.</summary>
    public void XuanZePiFu(int h, int p)
    {
        (heroID, piFuID, piFu) = (h, p, PiFuIcon.SkinsOf(h)[p]);
        Heros hero = HeroPool.Instens.suoYouHero[h];
        zhiYeName.Text = hero.shengWuName;
        piFuName.Text = piFu.PiFuName;
        piFuNeiRong.Text = piFu.PiFuMiaoShu;
        // Level 0 means not recruited: the texts just set are masked, and the picture below is
        // tinted black.
        if (hero.level == 0)
            zhiYeName.Text = piFuName.Text = piFuNeiRong.Text = "？？？";
        piFuImage.Sprite = piFu.PiFuSprite;
        piFuImage.Color = hero.level == 0 ? Color.Black : Color.White;

        int[] state = GetZhuangTai(h, p);
        bool owned = state[0] != 0, worn = state[1] != 0;
        // Exactly one of buy button, equip button and worn mark shows: state [0, 0] gives buy, [1,
        // 0] equip, [1, 1] the mark.
        gouMaiButton.Active = !owned;
        zuanShiText.ShowPrice(piFu.NeedZuanShi, GearStock.Diamonds);
        zhuangBeiButton.Active = owned && !worn;
        yiZhuangBeiGO.Active = owned && worn;
    }

    public void GouMai()
    {
        // A refusal changes nothing; IsOnSale then tells a lack of diamonds from a stage not yet
        // passed.
        if (!piFu.BuyPiFu())
        {
            GameGUI.instance?.SetTiShi_01(piFu.IsOnSale ? "钻石不足！" : "二周目解锁！");
            return;
        }

        GameGUI.instance?.SetTiShi("皮肤购买成功！");
        Redraw();
    }

    public void ZhuangBei()
    {
        ZhuangBeiPool.Instens.HeroZhuangBeiPiFu(heroID, piFuID);
        // With a stage loaded, the hero's unit must read its stats again; the array is indexed by
        // hero from 0.
        if (PlayerDataModel.loadLevel_Int > 0)
            heroManager[heroID].GetHeroShuXing();
        Redraw();
    }

    /// <summary>[owned, worn] of a skin, each 0 or 1.</summary>
    public int[] GetZhuangTai(int h, int p) =>
        [PiFuIcon.SkinsOf(h)[p].Level, HeroPool.Instens.suoYouHero[h].piFuXuanZe == p ? 1 : 0];

    private void Redraw()
    {
        Array.ForEach(piFuAnNiuArray, button => button.PanDuanZhuangTai());
        XuanZePiFu(heroID, piFuID);
    }
}
