/*
 * Shows one item of the current hero and turns a click into the panel's selection. SetZhuangBei
 * has to come first, since the properties, GetLevel and OnClick read the item it stores. A click
 * subscribes the tile to YinCangXuanZe, and GengXinText then stores the selection and raises that
 * event. Subscribed tiles that no longer match hide their mark and unsubscribe.
 */
namespace Vexmoor.Game.Gear;

/// <summary>An item's tile on the equipment panel.</summary>
public sealed class ZhuangBeiAnNiu : Component
{
    private static readonly Color Orange = new(1, 0.5f, 0);

    internal Node[] baoShiDongGOs = [];
    internal Node levelGO = null!, xuanZeGO = null!, ziDongDuanZaoGO = null!;
    internal Image iconImage = null!;
    internal Label levelText = null!;

    /// <summary>
    /// Guards OnUpdate, which would otherwise read a null item before the first SetZhuangBei.
    /// </summary>
    private bool isOK;

    public ZhuangBei ZhuangBei { get; private set; } = null!;
    public int HeroID => ZhuangBei.heroId;

    /// <summary>The item's number.</summary>
    public int BaoWuID => ZhuangBei.zhuangBeiId;


    /// <summary>The stage that drops the item.</summary>
    public int DiaoLuoGuan => ZhuangBei.diaoLuoGuanKa;
    public int NanDu => ZhuangBei.nanDu;

    /// <summary>An item's picture, or its shadow while it is not owned.</summary>
    internal static void ShowPicture(Image picture, ZhuangBei item)
    {
        picture.Sprite = item.ZhuangBeiSprite;
        picture.Color = item.level > 0 ? Color.White : Color.Black.WithAlpha(0.5f);
    }

    public void SetZhuangBei(ZhuangBei item)
    {
        ZhuangBei = item;
        GetLevel();
        levelGO.Active = item.level > 0;
        ShowPicture(iconImage, item);
        isOK = true;
    }

    /// <summary>Redraws the level and the hole markers.</summary>
    public void GetLevel()
    {
        PrintLevel(Orange);
        for (byte hole = 0; hole < baoShiDongGOs.Length; hole++)
        {
            ShenQiBaoShiClass gem = ZhuangBei.GetDongBaoShi(hole)!;
            Image picture = baoShiDongGOs[hole].Find<Image>("BaoShi");
            // The marker follows the hole being open, while the picture inside it needs a gem;
            // level 0 stands for no gem.
            baoShiDongGOs[hole].Active = ZhuangBei.IsKaiDong(hole);
            picture.Active = gem.baoShiLevel != 0;
            picture.Sprite = Gems.GetBaoShiSprite(gem);
        }
    }

    public void OnClick()
    {
        ZhuangBeiManager panel = ZhuangBeiManager.Instens;
        // Removing first keeps a tile that is clicked again subscribed just once; removing an
        // absent handler does nothing.
        panel.YinCangXuanZe -= PanDuanXuanZe;
        panel.YinCangXuanZe += PanDuanXuanZe;
        panel.GengXinText(this);
        xuanZeGO.Show();
    }

    /// <summary>Drops the selection mark unless this is still the selected item.</summary>
    public void PanDuanXuanZe()
    {
        ZhuangBeiManager panel = ZhuangBeiManager.Instens;
        // Tiles are reused between heroes, so the item number alone would not identify the
        // selection.
        if (HeroID == panel.HeroID && BaoWuID == panel.xuanZeID)
            return;
        xuanZeGO.Hide();
        panel.YinCangXuanZe -= PanDuanXuanZe;
    }

    protected override void OnUpdate()
    {
        ziDongDuanZaoGO.Active = isOK && ZhuangBei.isZiDongDuanZao;
        if (ziDongDuanZaoGO.Active)
            PrintLevel(Color.Red);
    }

    private void PrintLevel(Color atCap)
    {
        levelText.Display(ZhuangBei.level, ZhuangBei.levelMax);
        // At level 29 of 30 the text is green; at 30 of 30 it takes the caller's colour.
        levelText.Color = ZhuangBei.level < ZhuangBei.levelMax ? Color.Green : atCap;
    }
}
