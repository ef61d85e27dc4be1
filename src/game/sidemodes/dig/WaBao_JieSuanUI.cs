namespace Vexmoor.Game.SideModes;

/// <summary>The dig's result panel.</summary>
public sealed class WaBao_JieSuanUI : Component
{
    /// <summary>The remark, the score, and the keys needed over the keys held.</summary>
    internal Label DuiBaiText = null!, JiFenText = null!, YaoShiShuLiangText = null!;

    /// <summary>Gem fragments, despite its name.</summary>
    internal Label ZuanShiText = null!;

    internal Label MuCaiText = null!, KuangShiText = null!, JingYanText = null!, ShiWuText = null!, YaoShiText = null!;
    internal Node ChengGongGO = null!, ShiBaiGO = null!;

    /// <summary>Fills the panel from the board that has just ended.</summary>
    public void Show(WaBaoManager game)
    {
        int missed = game.jiangLiMax - game.jiangLiConst;
        (ChengGongGO.Active, ShiBaiGO.Active) = (missed <= 0, missed > 0);
        DuiBaiText.Text = missed <= 0 ? "恭喜！挑战成功啦～" : $"很遗憾！还有{missed}步，就成功了，下次努力！";
        JiFenText.Display(game.jiangLiConst_JiFen);
        ZuanShiText.Display(game.jiangLiConst_BaoShiSuiPian);
        MuCaiText.DisplayBig(game.jiangLiConst_MuCai);
        KuangShiText.DisplayBig(game.jiangLiConst_KuangShi);
        JingYanText.DisplayBig(game.jiangLiConst_EXP);
        ShiWuText.Display(game.jiangLiConst_ShiWu);
        YaoShiText.Display(game.jiangLiConst_YaoShi);
        WaBaoManager.ShowKeys(YaoShiShuLiangText);
    }
}
