namespace Vexmoor.Game.Gear;

/// <summary>The stocks that gear is paid from.</summary>
internal static class GearStock
{
    public static long Wood => Village.muCaiShuLiang;
    public static long Ore => Village.kuangShiShuLiang;
    public static long Diamonds => Player.baoShi;
    public static long DemonStones => MoShiKuManager.Instens.moShiShuLiang;
    public static long Fragments => (long)Gems.BaoShiSuiPian;

    /// <summary>Puts the same text, in white, on each label.</summary>
    public static void Blank(string text, params Label[] labels)
    {
        foreach (Label label in labels)
            (label.Text, label.Color) = (text, Color.White);
    }
}
