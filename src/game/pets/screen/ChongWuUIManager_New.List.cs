namespace Vexmoor.Game.Pets;

public sealed partial class ChongWuUIManager_New
{
    private static readonly ShuXing[] ListOrder =
        [ShuXing.Wu, ShuXing.Feng, ShuXing.Shui, ShuXing.Huo, ShuXing.Di, ShuXing.Guang, ShuXing.An];

    /// <summary>The element filter: 0 is all, any other value the element one below it.</summary>
    internal Dropdown XiaLaCaiDan = null!;
    internal ObjectPool<ChongWuUIIcon_New> ChongWuIconPool = null!;
    internal Node LieBiaoFuJi = null!;

    /// <summary>The icon last seen showing the carried pet.</summary>
    private ChongWuUIIcon_New? xieDaiChongWuUI;

    /// <summary>The selected pet's icon.</summary>
    public ChongWuUIIcon_New? XuanZeChongWuUI { get; private set; }

    /// <summary>Applies the drop-down's filter.</summary>
    public void GuoLv(int _) => SetChongWuLieBiao(XiaLaCaiDan.Value);

    /// <summary>Rebuilds the list for a filter.</summary>
    public void SetChongWuLieBiao(int guoLvID)
    {
        ChongWuPool roster = ChongWuPool.Instens;
        roster.PaiXu();
        foreach (Node listed in LieBiaoFuJi.Children.Where(child => child.Active))
            listed.Component<ChongWuUIIcon_New>().YinCang();

        ShuXing[] elements = guoLvID == 0 ? ListOrder : [(ShuXing)(guoLvID - 1)];
        foreach (ChongWuClass pet in elements.SelectMany(element => roster.yiZhuaChongWu[element]))
        {
            ChongWuUIIcon_New icon = GatChongWuIcon();
            icon.SetIcon(pet);
            if (pet == xuanZeChongWu)
                icon.OnClick();
        }
    }

    /// <summary>Makes a pet the selection.</summary>
    public void SetXuanZeChongWu(ChongWuUIIcon_New icon, ChongWuClass? chongWu)
    {
        if (XuanZeChongWuUI != icon)
            XuanZeChongWuUI?.SetXuanZe(false);
        xuanZeChongWu = chongWu;
        XuanZeChongWuUI = icon;
        ShuaXinMianBan();
    }

    /// <summary>Notes the icon that shows the carried pet, and has the previous one drop its tag.</summary>
    public void SetXieDai(ChongWuUIIcon_New icon)
    {
        if (xieDaiChongWuUI is { Node.Active: true } previous && previous != icon)
            previous.GengXinIcon();
        xieDaiChongWuUI = icon;
    }

    public ChongWuUIIcon_New GatChongWuIcon() => ChongWuIconPool.Take(LieBiaoFuJi);

    public void AddChongWuUIPool(ChongWuUIIcon_New icon) => ChongWuIconPool.Return(icon);
}
