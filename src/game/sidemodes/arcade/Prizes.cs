namespace Vexmoor.Game.SideModes;

/// <summary>The prizes that several games of chance pay in the same way.</summary>
internal static class Prizes
{
    public const string GemBagFull = "宝石袋装已经满了！";

    private static readonly ShuXing[] Elements = [ShuXing.Shui, ShuXing.Huo, ShuXing.Feng, ShuXing.Di, ShuXing.Guang, ShuXing.An];

    public static Sprite StoneIcon => Icons.Of("AnyStone");
    public static Sprite GemIcon => Icons.Of("AnyGem");
    public static Sprite LuckIcon => Icons.Of("Luck");
    public static Sprite BadLuckIcon => Icons.Of("BadLuck");

    public static string StoneName(ShuXing element) => Player.ShuXingString(element) + "之石";

    /// <summary>Grants one evolution stone of a random element.</summary>
    public static ShuXing GiveStone()
    {
        ShuXing element = Rand.Pick(Elements);
        Player.AddJinHuaShi(element, 1);
        return element;
    }

    /// <summary>Grants a gem as found on a level of the gem cave. Returns its name, or null when its bag is full.</summary>
    public static string? GiveGem(uint caveLevel)
    {
        ShenQiBaoShiDateModel gems = ShenQiBaoShiDateModel.Instens;
        ShenQiBaoShiClass gem = gems.GetRandomBaoShi(caveLevel);
        return gems.AddBaoShi(gem) ? gems.GetBaoShiName(gem) : null;
    }

    /// <summary>Grants a random catchable pet; null when none is left.</summary>
    public static ChongWuClass? GivePet()
    {
        ChongWuPool pets = ChongWuPool.Instens;
        if (pets.keZhuaChongWu.Count == 0)
            return null;
        ChongWuClass pet = Rand.Pick(pets.keZhuaChongWu);
        pets.ZhuBuChengGong(pet);
        return pet;
    }
}
