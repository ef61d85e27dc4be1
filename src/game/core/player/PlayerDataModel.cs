namespace Vexmoor.Game.Core;

/// <summary>The player model: stage progress, tap, experience, diamonds, and the counters of many features.</summary>
/// <remarks>Every change is written through to the save records at once; only diamonds also ask for a save.</remarks>
public sealed partial class PlayerDataModel
{
    public const int baoShi_Max = 100000;

    /// <summary>Pets are unlocked beyond this stage.</summary>
    public const int jieSuoChongWuLevel = 20;

    internal const long ExpMax = 9_000_000_000_000_000_000;

    /// <summary>1 while the anti-addiction rules apply.</summary>
    public int IsKaiQiFangChenMi = 1;

    /// <summary>1 while rewarded adverts are shown.</summary>
    public int IsPlayADS;

    public long Exp;

    /// <summary>Experience multiplier.</summary>
    public uint ExpBeiShu = 1;

    /// <summary>Diamonds; everywhere outside this type the word means a gem.</summary>
    public int baoShi;

    public static int anZhuoQuDaoID => GameSettings.Current.ChannelId;

    /// <summary>Channel number of the build.</summary>
    public int AnZhuoQuDaoID => anZhuoQuDaoID;

    public long EXP => Exp;
    public uint EXPBeiShu { get => ExpBeiShu; set => ExpBeiShu = value; }
    public int BaoShi => baoShi;
    public int BaoShi_Max => baoShi_Max;

    /// <summary>Spirits whose gift was taken, in total.</summary>
    public int JingLingGeShu => jingLingGeShu;

    public long GameStartTime => gameStartTime;

    private static ShuJuDate Save => ShuJuDate.Instance;
    private static TimeGetter Clock => TimeGetter.Instance;

    public static PlayerDataModel GetInstance() => Run.Own<PlayerDataModel>();

    /// <summary>Copies the model out of the save records and runs the daily resets that are due.</summary>
    public void LoadPlayerDataModel()
    {
        LoadGameStartTime();
        baoShi = (int)Save.tongJiDate.ZuanShi;
        LoadGuangGaoDate();
        LoadQianDaoDate();
        jingLingGeShu = (int)Save.tongJiDate.JingLingGeShu;
        gameMiMiShuLiang = (int)Save.tongJiDate.GameMiMiShu;
        tapLevel = (int)Save.zhuJiaoDate.TapLevel;
        tapCiShu = (long)Save.zhuJiaoDate.TapZongShu;
        Exp = (long)Save.tongJiDate.JingYan;
        guanKaLevel = (int)Save.guanKaLevelDate.GuanKaLevel;
        loadLevel_Int = (int)Save.guanKaLevelDate.GuanKaLoad;
        levelNanDu = (int)Save.guanKaLevelDate.GuanKaNaDu;
        lianJiShu_Best = (long)Save.tongJiDate.LianJiBest;
        LoadOuQiFeiQi();
        LoadZhuaChongWuDate();
        LoadJinHuaShiDate();
        LoadDaoZaiBaoXiang();
        LoadQiQiuShangDianDate();
        LoadBaMao();
        LoadWaWaJi();
        LoadBaYa();
        LoadCaiBaoXiang();
        LoadWaBao();
    }

    /// <summary>Adds experience, times the current multiplier.</summary>
    public void AddJingYan(long exp)
    {
        // In 64 bits a large gain near the cap would wrap negative and wipe the balance.
        Exp = (long)Int128.Clamp(Exp + (Int128)exp * ExpBeiShu, 0, ExpMax);
        Save.tongJiDate.JingYan = (ulong)Exp;
    }

    /// <summary>Spends experience; the caller has checked the balance.</summary>
    public void RemoveJingYan(long exp)
    {
        Exp -= exp;
        Save.tongJiDate.JingYan = (ulong)Exp;
    }

    /// <summary>Adds diamonds, up to the cap.</summary>
    public void AddZuanShi(int a) => SetZuanShi(AddCapped(baoShi, a, baoShi_Max));

    /// <summary>Spends diamonds, down to none.</summary>
    public void RemoveZuanShi(int a)
    {
        if (a > 0)
            SetZuanShi(Math.Max(baoShi - a, 0));
    }

    /// <summary>Counts a spirit whose gift was taken.</summary>
    public void AddJingLingGeShu() => Save.tongJiDate.JingLingGeShu = (uint)++jingLingGeShu;

    /// <summary>The smallest element of a non-empty array.</summary>
    public int PanDuanIntMin(int[] a) => a.Min();

    private static int AddCapped(int balance, int amount, int cap) => (int)Math.Min((long)balance + amount, cap);

    private static void LoadGameStartTime()
    {
        if (!Clock.Inited)
            return;

        if (Save.tongJiDate.GameStartTime == 0)
            Save.tongJiDate.GameStartTime = (ulong)Clock.Time;

        gameStartTime = (long)Save.tongJiDate.GameStartTime;
    }

    private void SetZuanShi(int balance)
    {
        baoShi = balance;
        Save.tongJiDate.ZuanShi = (uint)balance;
        Save.YanShiSaveGame();
    }
}
