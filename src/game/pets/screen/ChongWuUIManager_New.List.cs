namespace Vexmoor.Game.Pets;

// The list of pets.
public sealed partial class ChongWuUIManager_New
{
    private static readonly ShuXing[] ListOrder =
        [ShuXing.Wu, ShuXing.Feng, ShuXing.Shui, ShuXing.Huo, ShuXing.Di, ShuXing.Guang, ShuXing.An];

    /// <summary>The element filter: 0 is all, any other value the element one below it.</summary>
    internal Dropdown XiaLaCaiDan = null!;
    internal Func<ChongWuUIIcon_New> ChongWuUIPrefab = null!;
    internal Node LieBiaoFuJi = null!;
    private readonly ObjectPool<ChongWuUIIcon_New> ChongWuIconPool;

    /// <summary>The icon last seen showing the carried pet.</summary>
    private ChongWuUIIcon_New? xieDaiChongWuUI;
    private ChongWuUIIcon_New? xuanZeChongWuUI;

    /// <summary>The selected pet's icon.</summary>
    public ChongWuUIIcon_New? XuanZeChongWuUI => xuanZeChongWuUI;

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
        if (xuanZeChongWuUI != icon)
            xuanZeChongWuUI?.SetXuanZe(false);
        xuanZeChongWu = chongWu;
        xuanZeChongWuUI = icon;
        ShuaXinMianBan();
    }

    /// <summary>Notes the icon that shows the carried pet, and has the previous one drop its tag.</summary>
    public void SetXieDai(ChongWuUIIcon_New icon)
    {
        if (xieDaiChongWuUI is { Node.Active: true } previous && previous != icon)
            previous.GengXinIcon();
        xieDaiChongWuUI = icon;
    }

    /// <summary>An idle icon, or a new one.</summary>
    public ChongWuUIIcon_New GetChongWuUI() => ChongWuIconPool.Take();

    /// <summary>An icon at the end of the list.</summary>
    public ChongWuUIIcon_New GatChongWuIcon() => Append(GetChongWuUI(), LieBiaoFuJi);

    public void AddChongWuUIPool(ChongWuUIIcon_New icon) => ChongWuIconPool.Return(icon);
}
