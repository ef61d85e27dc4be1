namespace Vexmoor.Game.Gear;

/// <summary>What the gem screens print about a gem.</summary>
internal static class GemTexts
{
    /// <summary>The kinds of gem, by colour.</summary>
    public static readonly string[] Colours = ["红宝石", "绿宝石", "蓝宝石", "黄宝石", "紫宝石", "玉石"];

    extension(ShenQiBaoShiClass gem)
    {
        /// <summary>Whether the bonus is a multiplier, as it is from legendary on.</summary>
        public bool Multiplies => gem.baoShiXiYouDu >= BaoShiXiYouDu.ChuanShuo;

        /// <summary>The bonus without its sign: "20" or "1.5倍".</summary>
        public string BonusAmount(string multiplierFormat = "G7") => gem.Multiplies
            ? (Gems.GetBaoShiJiaCheng(gem) / 1000f).ToString(multiplierFormat) + "倍"
            : $"{Gems.GetBaoShiJiaCheng(gem)}";

        /// <summary>The bonus as "+20" or "x1.5倍".</summary>
        public string BonusText(string multiplierFormat = "G7") => (gem.Multiplies ? "x" : "+") + gem.BonusAmount(multiplierFormat);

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
