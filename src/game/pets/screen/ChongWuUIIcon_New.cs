/*
 * Draws one owned pet as a reusable list entry and reports clicks to the pet screen. The screen
 * takes an icon from its pool and calls SetIcon, which writes what stays fixed while the icon is
 * listed and leaves the rest to GengXinIcon. GengXinIcon can be called again alone after a
 * level-up or a change of carried pet. YinCang ends the cycle by returning the icon to the pool.
 */
namespace Vexmoor.Game.Pets;

/// <summary>One pet in the pet screen's list.</summary>
public sealed class ChongWuUIIcon_New : Component
{
    internal Image KuangImage = null!, TouXiangImage = null!, ShuXingImage = null!;
    internal Node JueBanGO = null!, ManJieGO = null!, ZhuangTaiGO = null!, XuanZeGO = null!;
    internal Label JinJieText = null!, LevelText = null!, ZhuangTaiText = null!;
    internal Button myButton = null!;
    internal ChongWuClass? chongWuClass;

    public void SetIcon(ChongWuClass chongWu)
    {
        chongWuClass = chongWu;
        KuangImage.Color = Roster.GetColor(chongWu.xiYouDu);
        ManJieGO.Active = chongWu.IsTopRank;
        JinJieText.Active = !chongWu.IsTopRank;
        JinJieText.Text = chongWu.jinJie >= 2 ? $"+{chongWu.jinJie}" : "";
        JueBanGO.Active = chongWu.isXianLiangBool;
        ShuXingImage.Sprite = chongWu.ShuXingSprite;
        GengXinIcon();
        // A pooled icon may still bear the mark of its last use; the list clicks the selected
        // pet's icon again after this call.
        SetXuanZe(false);
    }

    /// <summary>Refreshes what the screen's buttons can change: level, portrait and status tag.</summary>
    public void GengXinIcon()
    {
        if (chongWuClass is not { } pet)
            return;

        if (pet.IsBeiHeCheng())
            LevelText.Write("满级", Color.Yellow);
        else
            LevelText.Write(pet.IsReadyToEvolve ? "可进化" : $"{pet.level}级", Color.Green);
        TouXiangImage.Sprite = pet.TouXiang;
        ZhuangTaiGO.Active = pet.xieDai == 1 || pet.isMaoXian;
        // Carrying wins when both states hold; when neither does, the text is still written but
        // the tag is hidden.
        ZhuangTaiText.Text = pet.xieDai == 1 ? "携带中" : "冒险中";
        // The screen then refreshes the icon that showed the carried pet before, so two icons do
        // not both keep the tag.
        if (pet.xieDai == 1)
            ChongWuUIManager_New.Instance.SetXieDai(this);
    }

    public void OnClick()
    {
        SetXuanZe(true);
        ChongWuUIManager_New.Instance.SetXuanZeChongWu(this, chongWuClass);
    }

    /// <summary>Shows or hides the selection mark.</summary>
    public void SetXuanZe(bool selected) => XuanZeGO.Active = selected;

    /// <summary>Hides the icon and hands it back to the screen.</summary>
    public void YinCang() => ChongWuUIManager_New.Instance.AddChongWuUIPool(this);

    protected override void OnStart() => myButton.Clicked += OnClick;
}
