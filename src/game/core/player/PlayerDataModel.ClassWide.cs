namespace Vexmoor.Game.Core;

// Values that other code reads without the instance. They live in the instance, so that they end with the run.
public sealed partial class PlayerDataModel
{
    private readonly ClassWideValues values = new();

    /// <summary>Highest stage reached, from 1.</summary>
    public static int guanKaLevel { get => Values.guanKaLevel; set => Values.guanKaLevel = value; }

    /// <summary>Stage to play next; 0 is the hub.</summary>
    public static int loadLevel_Int { get => Values.loadLevel_Int; set => Values.loadLevel_Int = value; }

    /// <summary>Difficulty of the stage to play: 0 normal, 1 elite.</summary>
    public static int levelNanDu { get => Values.levelNanDu; set => Values.levelNanDu = value; }

    /// <summary>Playthrough tier, 1 to 4.</summary>
    public static int gameZhouMu { get => Values.gameZhouMu; set => Values.gameZhouMu = value; }

    public static int tapLevel { get => Values.tapLevel; set => Values.tapLevel = value; }

    /// <summary>Taps in total.</summary>
    public static long tapCiShu { get => Values.tapCiShu; set => Values.tapCiShu = value; }

    /// <summary>Best combo.</summary>
    public static long lianJiShu_Best { get => Values.lianJiShu_Best; set => Values.lianJiShu_Best = value; }

    /// <summary>Damage multiplier of the combo.</summary>
    public static long lianJiJiaCheng { get => Values.lianJiJiaCheng; set => Values.lianJiJiaCheng = value; }

    /// <summary>Damage multiplier while the boss is a sheep.</summary>
    public static long bianYangJiaCheng { get => Values.bianYangJiaCheng; set => Values.bianYangJiaCheng = value; }

    /// <summary>Damage multiplier while the boss is trapped.</summary>
    public static long xianJingJiaCheng { get => Values.xianJingJiaCheng; set => Values.xianJingJiaCheng = value; }

    /// <summary>Combat power as last computed.</summary>
    public static ulong zhanDouLi { get => Values.zhanDouLi; set => Values.zhanDouLi = value; }

    /// <summary>Outcome of the last element check: 1 advantage, 0 neutral, -1 disadvantage.</summary>
    public static int xiangKe { get => Values.xiangKe; set => Values.xiangKe = value; }

    /// <summary>Spirits met in battle.</summary>
    public static int jingLingGeShu { get => Values.jingLingGeShu; set => Values.jingLingGeShu = value; }

    /// <summary>Secrets found.</summary>
    public static int gameMiMiShuLiang { get => Values.gameMiMiShuLiang; set => Values.gameMiMiShuLiang = value; }

    /// <summary>Instant of the first load with network time.</summary>
    public static long gameStartTime { get => Values.gameStartTime; set => Values.gameStartTime = value; }

    /// <summary>1 while special effects are switched off.</summary>
    public static int isTeXiao { get => Values.isTeXiao; set => Values.isTeXiao = value; }

    /// <summary>1 while floating texts are switched off.</summary>
    public static int isWenBenTeXiao { get => Values.isWenBenTeXiao; set => Values.isWenBenTeXiao = value; }

    /// <summary>1 for the tall-screen layout.</summary>
    public static int isQuanMianPing { get => Values.isQuanMianPing; set => Values.isQuanMianPing = value; }

    /// <summary>Teeth pulled in total.</summary>
    public static int baYaZongShu { get => Values.baYaZongShu; set => Values.baYaZongShu = value; }

    /// <summary>Teeth in stock.</summary>
    public static int yaConst { get => Values.yaConst; set => Values.yaConst = value; }

    /// <summary>Perfect tooth pulls.</summary>
    public static int wanMeiBaYaConst { get => Values.wanMeiBaYaConst; set => Values.wanMeiBaYaConst = value; }

    /// <summary>Adverts watched in total.</summary>
    public static int kanGuangGaoCiShu { get => Values.kanGuangGaoCiShu; set => Values.kanGuangGaoCiShu = value; }

    /// <summary>Sign-in level, which multiplies its rewards.</summary>
    public static int qianDaoLevel { get => Values.qianDaoLevel; set => Values.qianDaoLevel = value; }

    /// <summary>Current day of the sign-in streak, 0 to 6.</summary>
    public static int qianDaoTianShu { get => Values.qianDaoTianShu; set => Values.qianDaoTianShu = value; }

    /// <summary>Bosses defeated toward the day's sign-in task.</summary>
    public static int qianDaoJinDu { get => Values.qianDaoJinDu; set => Values.qianDaoJinDu = value; }

    /// <summary>1 while the sign-in day waits for its midnight.</summary>
    public static int qianDaoDengDai { get => Values.qianDaoDengDai; set => Values.qianDaoDengDai = value; }

    /// <summary>Sign-in days claimed in total.</summary>
    public static int qianDaoZongShu { get => Values.qianDaoZongShu; set => Values.qianDaoZongShu = value; }

    /// <summary>Instant from which the sign-in day is open.</summary>
    public static long timeQianDao_MuBiao { get => Values.timeQianDao_MuBiao; set => Values.timeQianDao_MuBiao = value; }

    private static ClassWideValues Values => GetInstance().values;

    private sealed class ClassWideValues
    {
        public int guanKaLevel;
        public int loadLevel_Int;
        public int levelNanDu;
        public int gameZhouMu;
        public int tapLevel;
        public long tapCiShu;
        public long lianJiShu_Best;
        public long lianJiJiaCheng = 1;
        public long bianYangJiaCheng = 1;
        public long xianJingJiaCheng = 1;
        public ulong zhanDouLi;
        public int xiangKe;
        public int jingLingGeShu;
        public int gameMiMiShuLiang;
        public long gameStartTime;
        public int isTeXiao;
        public int isWenBenTeXiao;
        public int isQuanMianPing;
        public int baYaZongShu;
        public int yaConst;
        public int wanMeiBaYaConst;
        public int kanGuangGaoCiShu;
        public int qianDaoLevel;
        public int qianDaoTianShu;
        public int qianDaoJinDu;
        public int qianDaoDengDai;
        public int qianDaoZongShu;
        public long timeQianDao_MuBiao;
    }
}
