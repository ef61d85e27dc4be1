/*
 * Shows one fusion pet in the list and opens the detail panel on it when tapped. OnCreate must
 * have looked the pet up before OnEnable runs GetXinXi, which reads it without a null check and
 * brings the icon up to date at each enabling.
 */
namespace Vexmoor.Game.Pets;

/// <summary>One fusion pet in the fusion screen's list.</summary>
public sealed class GaoJiChongWuIcon : Component
{
    /// <summary>The pet's position among the fusion pets, not in the roster.</summary>
    internal int chongWuID;
    internal Image chongWuTouXiangImage = null!, shuXingImage = null!, kuangZiXiYouDu = null!;
    internal Label chongWuLevelText = null!, nameText = null!;
    internal Node jinJieXingGO = null!;
    internal Button myButton = null!;
    internal HeChengManager heChengManager = null!;
    internal ChongWuClass_GaoJi chongWu = null!;

    /// <summary>Refreshes the icon.</summary>
    public void GetXinXi()
    {
        chongWuTouXiangImage.Sprite = chongWu.TouXiang;
        nameText.Text = chongWu.CWName;
        // Rank 0 or below means not yet fused and is tested first, so such a pet never shows a
        // level.
        if (chongWu.jinJie <= 0)
            chongWuLevelText.Write("未合成", Color.Grey);
        else if (chongWu.IsBeiHeCheng())
            chongWuLevelText.Write("满级", Color.Yellow);
        else
            chongWuLevelText.Write($"{chongWu.level}级", Color.Green);
        jinJieXingGO.Active = chongWu.IsTopRank;
        shuXingImage.Sprite = chongWu.ShuXingSprite;
        kuangZiXiYouDu.Color = XuanZeGuanKa.Instens.XiYouColor(chongWu.xiYouDu);
    }

    public void OnClick() => heChengManager.OpenHeChengUI(chongWu);

    protected override void OnCreate()
    {
        // An index outside the list throws here, so chongWuID has to be set beforehand.
        chongWu = Roster.heChengChongWu[chongWuID];
        myButton.Clicked += OnClick;
    }

    protected override void OnEnable() => GetXinXi();
}
