namespace Vexmoor.Game.Gear;

// Forging the selected item.
public sealed partial class ZhuangBeiManager
{
    /// <summary>The stage at which forging opens.</summary>
    public const int ForgeStage = 11;

    internal Node duanZaoJieSuoGO = null!;
    internal PriceRow needMuCai = null!, needKuangShi = null!;
    internal Button duanZaoButton = null!, ziDongButton = null!;

    /// <summary>The auto-forge button's face: off, then on.</summary>
    internal Sprite[] ziDongDuanZaoSprites = [];

    private int printedCap;

    private static bool IsForgeOpen => PlayerDataModel.guanKaLevel >= ForgeStage;

    /// <summary>Redraws the costs and the two forge buttons.</summary>
    public void GengXinDuanZao()
    {
        bool owned = zhuangBei.level > 0;
        bool automatic = owned && zhuangBei.isZiDongDuanZao;
        duanZaoButton.Interactable = ziDongButton.Interactable = owned;
        ziDongButton.Caption.Text = automatic ? "关闭自动锻造" : "开启自动锻造";
        ziDongButton.Sprite = ziDongDuanZaoSprites[automatic ? 1 : 0];
        if (!owned)
        {
            needMuCai.ShowUnknown();
            needKuangShi.ShowUnknown();
            return;
        }

        needMuCai.Show(zhuangBei.NeedMuCai, GearStock.Wood);
        needKuangShi.Show(zhuangBei.NeedKuangShi, GearStock.Ore);

        // The auto-forge raises the cap while the panel is open.
        if (printedCap != zhuangBei.levelMax)
            GengXinDengJiShangXian();
    }

    /// <summary>Forges the selected item.</summary>
    public void DuanZao()
    {
        if (!zhuangBei.DuanZao())
        {
            Prompts.SetCuoWuTiShi("资源不足！！");
            return;
        }

        GengXinDuanZao();
        zhuangBeiAnNiu.GetLevel();
        Prompts.SetTiShi($"{zhuangBei.zhuangBeiName} 等级上限 + {zhuangBei.LevelUpShu}");
    }

    /// <summary>Switches the auto-forge on or off for the selected item.</summary>
    public void ZiDongDuanZao() =>
        Village.SetZiDongDuanZao(zhuangBei.heroId, zhuangBei.zhuangBeiId, !zhuangBei.isZiDongDuanZao);
}
