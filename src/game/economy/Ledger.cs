namespace Vexmoor.Game.Economy;

/// <summary>What the economy's screens share beyond the <see cref="Models"/>.</summary>
internal static class Ledger
{
    public static ShengMingShuDate Tree => ShengMingShuDate.GetIntance();

    public static bool IsTimeKnown => Now != -1;

    public static string Duration(long seconds) => TimeGetter.Instance.JiSuanTime(seconds);

    /// <summary>Gives catches back for today, and lets the map's bush grow again if it was used up.</summary>
    public static void GrantBushes(int count)
    {
        Roster.RemoveCiShu(count);
        ShuaChongWuDian.Instens.SuiJiDiDian();
    }
}
