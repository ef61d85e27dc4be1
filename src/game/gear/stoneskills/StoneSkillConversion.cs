namespace Vexmoor.Game.Gear;

/// <summary>Moves a slot's level to another of its stone skills, at a price that grows with every use on this device.</summary>
public static class StoneSkillConversion
{
    /// <summary>The price of the first conversion.</summary>
    public const int ZhuanHuanNeedZuanShi_JiChu = 50;

    private const int PriceMax = 5000;

    /// <summary>The conversions made so far, by all accounts of the device.</summary>
    public static int ZhuanHuanCiShu => Store.Load(ZhuanHuanKey, 0);

    /// <summary>The price of the next conversion: demon stones, despite the name.</summary>
    public static int ZhuanHuanNeedZuanShi => Price(ZhuanHuanCiShu);

    private static string ZhuanHuanKey => JiaMi.Encrypt_New("ZhuanHuan_Key", GameSettings.Current.Keys.StoneSkill);

    public static int Price(int conversions) =>
        Math.Clamp((int)((1f + conversions * 0.2f) * ZhuanHuanNeedZuanShi_JiChu), ZhuanHuanNeedZuanShi_JiChu, PriceMax);

    /// <summary>Counts one conversion and stores the count at once.</summary>
    public static void AddZhuanHuanCiShu() => Store.Save(ZhuanHuanKey, ZhuanHuanCiShu + 1);

    /// <summary>Converts into <paramref name="target"/>: 1 done, -1 cannot pay, 0 no other skill of the slot is chosen.</summary>
    public static int Convert(ShenQi artifact, int slot, int target)
    {
        MoShiJiNengArrays skills = artifact.mSJiNeng[slot];
        if (!skills[target].IsPassedOver)
            return 0;

        int price = ZhuanHuanNeedZuanShi;
        if (MoShiKuManager.Instens.moShiShuLiang < price)
            return -1;

        MoShiKuManager.Instens.RemoveMoShiShuLiang(price);
        skills[target].ZhuanHuanLevel(skills[artifact.jiNengXuanZe[slot]].jiNengLevel);
        artifact.XuanZeJiNeng(slot, target);
        artifact.LoadOrChongZhi();
        AddZhuanHuanCiShu();
        return 1;
    }
}
