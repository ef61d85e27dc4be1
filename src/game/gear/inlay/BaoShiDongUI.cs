/*
 * Draws one gem hole from the item and gem given to SetDong, which must run before any redraw
 * because the item starts as null. The hole's own number, fixed at construction, is used to ask
 * the item whether it is open. A tap either opens the inlay panel for this hole or takes the gem
 * out and has ZhuangBeiManager redraw.
 */
namespace Vexmoor.Game.Gear;

/// <summary>One gem hole of the selected item: locked, empty (a tap opens the inlay panel) or filled (a tap empties it).</summary>
public sealed class BaoShiDongUI(byte baoShiDongID) : Component
{
    internal Image baoShiImage = null!, zhuangTaiImage = null!, dongImage = null!;
    internal Label baoShiLevelText = null!, jieSuoText = null!;
    internal Button myButton = null!;
    internal Node lockTag = null!;

    /// <summary>The lock, then the empty hole.</summary>
    internal Sprite[] zhuangTaiSprite = [];

    private ZhuangBei zhuangBei = null!;
    private ShenQiBaoShiClass baoShiClass = ShenQiBaoShiDateModel.BaoShi_null;

    public void SetDong(ZhuangBei zb, ShenQiBaoShiClass baoShi)
    {
        (zhuangBei, baoShiClass) = (zb, baoShi);
        GengXinBaoShiDong();
    }

    public void GengXinBaoShiDong()
    {
        ShenQiBaoShiDateModel gems = ShenQiBaoShiDateModel.Instens;
        bool open = zhuangBei.IsKaiDong(baoShiDongID);
        // Level 0 stands for no gem. A locked hole never counts as filled, whatever gem it was
        // given.
        bool filled = open && baoShiClass.baoShiLevel != 0;
        myButton.Interactable = open;
        dongImage.Color = filled ? gems.BaoShiXiYouYanSe(baoShiClass.baoShiXiYouDu) : Color.White;
        baoShiImage.Active = baoShiLevelText.Active = filled;
        baoShiImage.Sprite = gems.GetBaoShiSprite(baoShiClass);
        baoShiLevelText.Text = $"{baoShiClass.baoShiLevel}";
        zhuangTaiImage.Active = !filled;
        zhuangTaiImage.Sprite = zhuangTaiSprite[open ? 1 : 0];
        zhuangTaiImage.Color = open ? Color.Green : Color.White;
        lockTag.Active = !open;
        jieSuoText.Text = $"{zhuangBei.GetJieSuoTiaoJian(baoShiDongID)}";
    }

    public void OnClick()
    {
        ZhuangBeiManager panel = ZhuangBeiManager.Instens;
        if (baoShiClass.baoShiLevel == 0)
        {
            panel.OpenXiangQianUI(baoShiDongID);
            return;
        }

        Gems.XiangQianBaoShi(baoShiClass, false, [-1, -1]);
        zhuangBei.BaXiaBaoShi(baoShiDongID);
        // This component still holds the removed gem here; only another SetDong replaces it.
        panel.GengXinXinXi();
        panel.GengXinZhuangBeiIconDong();
    }
}
