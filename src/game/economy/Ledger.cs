namespace Vexmoor.Game.Economy;

/// <summary>Short names for the models and services that every economy screen uses.</summary>
internal static class Ledger
{
    public static PlayerDataModel Player => PlayerDataModel.GetInstance();
    public static ShengChanDataModel Production => ShengChanDataModel.GetInstance();
    public static ShengMingShuDate Tree => ShengMingShuDate.GetIntance();
    public static TiShiManager Prompts => TiShiManager.Instens;

    /// <summary>The network time, or -1.</summary>
    public static long Now => TimeGetter.Instance.Time;

    public static bool IsTimeKnown => Now != -1;

    public static string Big(long amount) => PlayerDataModel.HumanReadableByteCount(amount);

    public static string Duration(long seconds) => TimeGetter.Instance.JiSuanTime(seconds);

    /// <summary>The colour of a price: red when the player cannot pay it.</summary>
    public static Color PriceColor(bool affordable) => affordable ? Color.White : Color.Red;

    /// <summary>Gives catches back for today, and lets the map's bush grow again if it was used up.</summary>
    public static void GrantBushes(int count)
    {
        ChongWuPool.Instens.RemoveCiShu(count);
        ShuaChongWuDian.Instens.SuiJiDiDian();
    }
}
