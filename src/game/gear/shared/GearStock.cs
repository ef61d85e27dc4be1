namespace Vexmoor.Game.Gear;

/// <summary>The stocks that gear is paid from, and the colour of a price.</summary>
internal static class GearStock
{
    public static long Wood => ShengChanDataModel.GetInstance().muCaiShuLiang;
    public static long Ore => ShengChanDataModel.GetInstance().kuangShiShuLiang;
    public static long Diamonds => PlayerDataModel.GetInstance().baoShi;
    public static long DemonStones => MoShiKuManager.Instens.moShiShuLiang;
    public static long Fragments => (long)ShenQiBaoShiDateModel.Instens.BaoShiSuiPian;

    public static Color PriceColor(long price, long stock) => stock < price ? Color.Red : Color.White;

    /// <summary>Prints a price in plain digits, red while the stock is short.</summary>
    public static void ShowPrice(this Label label, long price, long stock, string prefix = "")
    {
        label.Text = prefix + price;
        label.Color = PriceColor(price, stock);
    }

    /// <summary>Puts the same text, in white, on each label.</summary>
    public static void Blank(string text, params Label[] labels)
    {
        foreach (Label label in labels)
            (label.Text, label.Color) = (text, Color.White);
    }
}
