namespace Vexmoor.Game.Gear;

/// <summary>What the gem screens print about a gem.</summary>
internal static class GemTexts
{
    private static ShenQiBaoShiDateModel Gems => ShenQiBaoShiDateModel.Instens;

    extension(ShenQiBaoShiClass gem)
    {
        /// <summary>The bonus as "+20", or from legendary on as "x1.5倍".</summary>
        public string BonusText(string multiplierFormat = "G7") => gem.baoShiXiYouDu >= BaoShiXiYouDu.ChuanShuo
            ? $"x{(Gems.GetBaoShiJiaCheng(gem) / 1000f).ToString(multiplierFormat)}倍"
            : $"+{Gems.GetBaoShiJiaCheng(gem)}";

        public string ChanceText() => $"{Gems.GetLevelUpChengGongLv(gem) * 100:0.00}%";

        public void PrintName(Label label) =>
            (label.Text, label.Color) = (Gems.GetBaoShiName(gem), Gems.BaoShiXiYouYanSe(gem.baoShiXiYouDu));

        public void PrintCosts(Label fragments, Label stones)
        {
            fragments.ShowPrice((long)Gems.GetLevelUpSuiPianShu(gem), GearStock.Fragments, "-");
            stones.ShowPrice((long)Gems.GetLevelUpMoShi(gem), GearStock.DemonStones, "-");
        }

        public void PrintYield(Label fragments, Label stones)
        {
            fragments.Text = $"+{Gems.GetFenJieSuiPianShu(gem)}";
            stones.Text = $"+{Gems.GetFenJieMoShiShu(gem)}";
        }
    }
}
