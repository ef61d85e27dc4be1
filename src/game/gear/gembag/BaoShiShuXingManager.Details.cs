/*
 * Fills the gem bag's detail card for a selected gem, or blanks it when none is selected.
 * XianShiBaoShiXinXi stores the gem and its cell, then prints its bonuses, yield and upgrade
 * costs. ChuShiShuJu also blanks the title and the capacity, so its callers run
 * GengXinNameHeRongLiang right after it.
 */
namespace Vexmoor.Game.Gear;

// The selected gem's details.
public sealed partial class BaoShiShuXingManager
{
    internal Label baoShiNameText = null!, baoShiLevelText = null!, baoShiJiaCheng_WQText = null!, baoShiJiaCheng_FJText = null!;
    internal Label baoShiNeedSuiPianText = null!, baoShiNeedMoShiText = null!, chengGongLvText = null!;
    internal Label baoShiHuoDeSuiPianText = null!, baoShiHuoDeMoShiText = null!;
    internal Button shengJiButton = null!, fenJieButton = null!;

    /// <summary>Selects the gem of a cell and shows its details.</summary>
    public void XianShiBaoShiXinXi(ShenQiBaoShiClass gem, byte geZiId)
    {
        (baoShiClass, this.geZiId) = (gem, geZiId);
        // Raised after the new gem and cell are stored, so that a handler reading GeZiId gets the
        // new selection.
        yinCangXuanZe?.Invoke();

        fenJieButton.Interactable = true;
        shengJiButton.Interactable = gem.baoShiLevel < Gems.BaoShiLevelMax;
        gem.PrintName(baoShiNameText);
        baoShiLevelText.Text = $"等级：{gem.baoShiLevel}";
        baoShiJiaCheng_WQText.Text = (gem.Multiplies ? "武器加成：x" : "武器加成：+") + gem.BonusAmount();
        baoShiJiaCheng_FJText.Text = (gem.Multiplies ? "防具加成：x" : "防具加成：+") + gem.BonusAmount();
        gem.PrintYield(baoShiHuoDeSuiPianText, baoShiHuoDeMoShiText);
        // A gem at BaoShiLevelMax has no next upgrade to price, but it can still be dismantled.
        if (!shengJiButton.Interactable)
        {
            GearStock.Blank("???", baoShiNeedSuiPianText, baoShiNeedMoShiText, chengGongLvText);
            return;
        }

        gem.PrintCosts(baoShiNeedSuiPianText, baoShiNeedMoShiText);
        chengGongLvText.Text = gem.ChanceText();
    }

    /// <summary>Blanks the details and disables their buttons.</summary>
    public void ChuShiShuJu()
    {
        // baoShiClass and geZiId keep the last gem, so both buttons have to be off while the card
        // shows none.
        shengJiButton.Interactable = fenJieButton.Interactable = false;
        baoShiNameText.Text = "???";
        baoShiNameText.Color = Color.Grey;
        baoShiLevelText.Text = "等级：???";
        baoShiJiaCheng_WQText.Text = "武器加成：???";
        baoShiJiaCheng_FJText.Text = "防具加成：???";
        GearStock.Blank("???", chengGongLvText, baoShiNeedSuiPianText, baoShiNeedMoShiText);
        GearStock.Blank("???", baoShiHuoDeSuiPianText, baoShiHuoDeMoShiText, baoShiRongLiangText);
        taiTouText.Text = "????";
        // The stocks do not depend on a selection, so they are refreshed instead of blanked.
        GengXinSuiPianShuText();
    }
}
