/*
 * Keeps the keys, the opening total and the chests both in fields, which the getters read, and in
 * the save record, which the methods write along with them. Loading fills the fields from the
 * record, then either keeps the stored chests or draws a new set once their reset time has come.
 * It must run before a chest is opened, as it pads the record's arrays to nine entries. Opening a
 * chest touches neither the keys nor the total; those are separate calls.
 */
namespace Vexmoor.Game.Core;

// Keys (YaoShi) and the nine daily chests (DaoZeiBaoXiang) that they open.
public sealed partial class PlayerDataModel
{
    public const int daoZeiYaoShi_Max = 25;
    private const int DailyChests = 9;
    private const float SpecialChestChance = 0.1f;

    /// <summary>Keys held.</summary>
    public int daoZeiYaoShi;

    /// <summary>Chests opened in total.</summary>
    public int kaiXiangCiShu;

    public readonly bool[] daoZeiBaoXiangIsOpen = new bool[DailyChests];

    /// <summary>The kind of each chest: 0 ordinary, 1 or 2 special.</summary>
    public readonly uint[] daoZeiBaoXiangLeiXingInt = new uint[DailyChests];

    public long chongZhiDaoZeiBaoXiangTime;

    public int DaoZeiYaoShi => daoZeiYaoShi;
    public int DaoZeiYaoShi_Max => daoZeiYaoShi_Max + ShengMingShuDate.GetIntance().YaoShiMaxUP;
    public int KaiXiangCiShu => kaiXiangCiShu;
    public bool[] DaoZeiBaoXiangIsOpen => daoZeiBaoXiangIsOpen;
    public uint[] DaoZeiBaoXiangLeiXingInt => daoZeiBaoXiangLeiXingInt;
    public long ChongZhiDaoZeiBaoXiangTime => chongZhiDaoZeiBaoXiangTime;

    /// <summary>
    /// A sum above the limit is cut to it: with no bonus, 24 keys plus 3 give 25.
    /// </summary>
    public void AddYaoShi(int d) => SetYaoShi(AddCapped(daoZeiYaoShi, d, DaoZeiYaoShi_Max));

    /// <summary>
    /// Spend stops at zero and ignores a negative amount, so 3 keys minus 5 leave 0.
    /// </summary>
    public void RemovYaoShi(int d) => SetYaoShi(Spend(daoZeiYaoShi, d));

    public void AddKaiXiangCiShu() => Save.daoZeiBaoZangDate.KaiXiangCiShu = (uint)++kaiXiangCiShu;

    /// <summary>Marks a chest as opened today.</summary>
    public void OpenDaoZeiBaoXiang(int id)
    {
        daoZeiBaoXiangIsOpen[id] = true;
        Save.daoZeiBaoZangDate.BaoXiangIsOpen[id] = 1;
    }

    /// <summary>The chests' daily reset: all closed, with newly drawn kinds.</summary>
    public void ChongZhiDaoZeiBaoXiang()
    {
        Date_DaoZeiBaoZang record = Save.daoZeiBaoZangDate;
        for (var i = 0; i < DailyChests; i++)
        {
            record.BaoXiangIsOpen[i] = 0;
            // About one chest in ten is special; the second draw gives 0 or 1, and the added 1
            // keeps 0 free for ordinary.
            record.BaoXiangLeiXingInt[i] = Rand.Range(0f, 1f) <= SpecialChestChance ? (uint)Rand.Range(0, 2) + 1 : 0;
        }

        CopyChests(record);
        chongZhiDaoZeiBaoXiangTime = Clock.ChongZhiTime;
        record.ChongZhiTime = (ulong)chongZhiDaoZeiBaoXiangTime;
    }

    public void LoadDaoZaiBaoXiang()
    {
        Date_DaoZeiBaoZang record = Save.daoZeiBaoZangDate;
        record.BaoXiangIsOpen = SavedArray.Padded(record.BaoXiangIsOpen, DailyChests);
        record.BaoXiangLeiXingInt = SavedArray.Padded(record.BaoXiangLeiXingInt, DailyChests);
        daoZeiYaoShi = (int)record.DaoZeiYaoShi;
        kaiXiangCiShu = (int)record.KaiXiangCiShu;
        chongZhiDaoZeiBaoXiangTime = (long)record.ChongZhiTime;
        // A reset time equal to the clock already counts as passed, so the stored chests are
        // dropped.
        if (Clock.Time < chongZhiDaoZeiBaoXiangTime)
            CopyChests(record);
        else
            ChongZhiDaoZeiBaoXiang();
    }

    private void CopyChests(Date_DaoZeiBaoZang record)
    {
        for (var i = 0; i < DailyChests; i++)
        {
            daoZeiBaoXiangIsOpen[i] = record.BaoXiangIsOpen[i] != 0;
            daoZeiBaoXiangLeiXingInt[i] = record.BaoXiangLeiXingInt[i];
        }
    }

    private void SetYaoShi(int keys)
    {
        daoZeiYaoShi = keys;
        Save.daoZeiBaoZangDate.DaoZeiYaoShi = (uint)keys;
    }
}
