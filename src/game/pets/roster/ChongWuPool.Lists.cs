namespace Vexmoor.Game.Pets;

// The lists that sort the roster: owned, catchable, fused and fighting pets.
public sealed partial class ChongWuPool
{
    /// <summary>Limited pets below the highest rank.</summary>
    public readonly List<ChongWuClass> suoYouXianShiChongWu = [];

    /// <summary>Catchable pets below the highest rank; empty once the player has completed them all.</summary>
    public readonly List<ChongWuClass> keZhuaChongWu = [];

    /// <summary>The fusion pets, owned or not.</summary>
    public readonly List<ChongWuClass_GaoJi> heChengChongWu = [];

    /// <summary>Owned pets by element.</summary>
    public readonly Dictionary<ShuXing, List<ChongWuClass>> yiZhuaChongWu =
        Enum.GetValues<ShuXing>().ToDictionary(element => element, _ => new List<ChongWuClass>());

    /// <summary>Owned attack-type pets.</summary>
    public readonly List<ChongWuClass> zhanDouChongWu = [];

    public List<ChongWuClass> SuoYouXianShiChongWu => suoYouXianShiChongWu;
    public List<ChongWuClass> KeZhuaChongWu => keZhuaChongWu;
    public List<ChongWuClass_GaoJi> HeChengChongWu => heChengChongWu;
    public Dictionary<ShuXing, List<ChongWuClass>> YiZhuaChongWu => yiZhuaChongWu;
    public List<ChongWuClass> ZhanDouChongWu => zhanDouChongWu;

    /// <summary>The attack bonus of all owned pets.</summary>
    public ulong chongWuDamageUp => SumOwned(static pet => pet.DamageUp);

    /// <summary>The HP bonus of all owned pets.</summary>
    public ulong chongWuHpUp => SumOwned(static pet => pet.HPUp);

    /// <summary>The number of owned pets.</summary>
    public int YiYouShuLiang => (int)SumOwned(static _ => 1);

    /// <summary>The pet's position among the owned pets of its element, -1 when it is not owned.</summary>
    public int ChongWuBianHao(ChongWuClass chongWu) => yiZhuaChongWu[chongWu.shuXing].IndexOf(chongWu);

    /// <summary>Sorts the owned pets of each element, rarest first.</summary>
    public void PaiXu()
    {
        // Ties go by id, so that icons do not change places from one sort to the next.
        foreach (List<ChongWuClass> owned in yiZhuaChongWu.Values)
            owned.Sort((x, y) => x.xiYouDu == y.xiYouDu ? x.chongWuID - y.chongWuID : BiJiaoXiYouDu(x, y));
    }

    public int BiJiaoXiYouDu(ChongWuClass x, ChongWuClass y) => y.xiYouDu - x.xiYouDu;

    public void AddYiYouChongWu(ChongWuClass chongWu) => AddOnce(yiZhuaChongWu[chongWu.shuXing], chongWu);
    public void RemoveYiYouChongWu(ChongWuClass chongWu) => yiZhuaChongWu[chongWu.shuXing].Remove(chongWu);
    public void AddZhanDouChongWu(ChongWuClass chongWu) => AddOnce(zhanDouChongWu, chongWu);
    public void RemoveZhanDouChongWu(ChongWuClass chongWu) => zhanDouChongWu.Remove(chongWu);
    public void AddKeZhuaChongWu(ChongWuClass chongWu) => AddOnce(keZhuaChongWu, chongWu);
    public void RemoveKeZhuaChongWu(ChongWuClass chongWu) => keZhuaChongWu.Remove(chongWu);
    public void AddXianLiangChongWu(ChongWuClass chongWu) => AddOnce(suoYouXianShiChongWu, chongWu);
    public void RemoveXianLiangChongWu(ChongWuClass chongWu) => suoYouXianShiChongWu.Remove(chongWu);
    public void AddHeChengChongWu(ChongWuClass_GaoJi chongWu) => AddOnce(heChengChongWu, chongWu);

    private static void AddOnce<T>(List<T> list, T pet)
    {
        if (!list.Contains(pet))
            list.Add(pet);
    }

    // Plain loops: every hit in a fight reads these sums.
    private ulong SumOwned(Func<ChongWuClass, long> value)
    {
        long sum = 0;
        foreach (List<ChongWuClass> owned in yiZhuaChongWu.Values)
        {
            foreach (ChongWuClass pet in owned)
                sum += value(pet);
        }
        return (ulong)sum;
    }

    private void ClearLists()
    {
        suoYouXianShiChongWu.Clear();
        keZhuaChongWu.Clear();
        heChengChongWu.Clear();
        zhanDouChongWu.Clear();
        foreach (List<ChongWuClass> owned in yiZhuaChongWu.Values)
            owned.Clear();
    }
}
