namespace Vexmoor.Game.Core;

// The seven-day sign-in streak (QianDao). Each day asks for ten kills of one stage's boss.
public sealed partial class PlayerDataModel
{
    public const int qianDaoLevelMax = 15;
    public const int qianDaoJinDu_Max = 10;

    /// <summary>The task stage of each day.</summary>
    public readonly int[] renWuShuZu = [1, 6, 11, 16, 27, 36, 49];

    /// <summary>Each day's diamonds per sign-in level.</summary>
    public readonly int[] jiangLi_ZuanShi = [6, 10, 16, 24, 34, 46, 60];

    /// <summary>Each day's evolution stones per sign-in level.</summary>
    public readonly int[] jiangLi_JinHuaShi = [0, 0, 0, 0, 0, 0, 1];

    private static readonly IReadOnlyList<string> StoneNames = ["风之石", "火之石", "水之石", "地之石", "光之石", "暗之石"];

    /// <summary>The day of the streak, 0 to 6.</summary>
    public int QianDaoTianShu => qianDaoTianShu;

    /// <summary>Whether the streak is waiting for the next day, as 0 or 1.</summary>
    public int QianDaoDengDai => qianDaoDengDai;

    public int QianDaoLevel => qianDaoLevel;
    public int QianDaoZongShu => qianDaoZongShu;

    /// <summary>The instant from which the next day may be signed.</summary>
    public long TimeQianDao_MuBiao => timeQianDao_MuBiao;

    public int QianDaoLevelMax => qianDaoLevelMax;
    public int QianDaoJinDu_Max => qianDaoJinDu_Max;
    public string QianDaoJinDu_Str => $"{qianDaoJinDu}/{qianDaoJinDu_Max}";

    /// <summary>Progress of the day's task as a fraction; it passes 1 with further kills.</summary>
    public float QianDaoJinDu => (float)qianDaoJinDu / qianDaoJinDu_Max;

    /// <summary>The name of an element's evolution stone.</summary>
    public static string StoneName(ShuXing element) => StoneNames[(int)element - 1];

    /// <summary>The task text of a day.</summary>
    public string RenWuNeiRong(int id) => $"击败{qianDaoJinDu_Max}只{BossPool.Instens.suoYouBoss[renWuShuZu[id] - 1].shengWuName}";

    /// <summary>The task stage of a day; 0 for a day that the streak does not have.</summary>
    public int GetRenWuBossID(int id) => renWuShuZu.ElementAtOrDefault(id);

    public int QianDaoJiangLi_ZuanShi(int id) => jiangLi_ZuanShi[id] * qianDaoLevel;

    public int QianDaoJiangLi_JinHuaShi(int id) => jiangLi_JinHuaShi[id] * qianDaoLevel;

    /// <summary>Counts a defeated boss toward the day's task.</summary>
    public void AddQianDaoJinDu()
    {
        if (!Clock.Inited || loadLevel_Int != GetRenWuBossID(qianDaoTianShu) || qianDaoDengDai != 0)
            return;

        Save.qianDaoDate.QianDaoJinDu = (uint)++qianDaoJinDu;
        if (qianDaoJinDu == qianDaoJinDu_Max)
            Prompts.SetTiShi_R_WenBen(Resources.Sprite("UI_Icon/UI_RenWu"), true, "签到任务已完成", "请打开奖励界面领取奖品");
    }

    /// <summary>The state of a day's tile, one of <see cref="SignInTile"/>. Asking also opens the day or breaks the streak.</summary>
    public int PanDuanZhuangTai(int renWuTianShu)
    {
        var now = Clock.Time;
        if (renWuTianShu < qianDaoTianShu)
            return SignInTile.Done;

        if (renWuTianShu == qianDaoTianShu && now > timeQianDao_MuBiao)
        {
            if (QianDaoJinDu >= 1)
                return SignInTile.Claimable;

            SetQianDaoDengDai(0);
            return SignInTile.Open;
        }

        if (renWuTianShu == qianDaoTianShu && now < timeQianDao_MuBiao)
        {
            SetQianDaoDengDai(1);
            return SignInTile.Waiting;
        }

        if (qianDaoTianShu != 0 && now >= timeQianDao_MuBiao + TimeGetter.DayMs)
        {
            QianDaoShiBai();
            return SignInTile.Broken;
        }

        return SignInTile.Later;
    }

    /// <summary>Claims the day. Answers "-1" for a locked task stage, "0" for an unfinished task, else a text to show.</summary>
    public string QianDao()
    {
        var day = qianDaoTianShu;
        if (!Clock.Inited)
            return "网络链接失败！！！";

        if (guanKaLevel < renWuShuZu[day])
            return "-1";

        if (QianDaoJinDu < 1)
            return "0";

        var diamonds = QianDaoJiangLi_ZuanShi(day);
        AddZuanShi(diamonds);
        var result = $"签到成功，获得:钻石+{diamonds}";
        var stones = QianDaoJiangLi_JinHuaShi(day);
        if (stones > 0)
        {
            var element = Rand.Range(1, StoneNames.Count + 1);
            AddJinHuaShi((ShuXing)element, stones);
            result += $",{StoneName((ShuXing)element)}{stones}";
        }

        AddQianDaoTianShu();
        return result;
    }

    /// <summary>Moves the streak to the next day, which opens at the next daily reset.</summary>
    public void AddQianDaoTianShu()
    {
        var day = qianDaoTianShu + 1;
        if (day >= renWuShuZu.Length)
        {
            day = 0;
            if (QianDaoLevelUp())
                Prompts.SetTiShi("签到等级 + 1");
        }

        Save.qianDaoDate.QianDaoZongShu = (uint)++qianDaoZongShu;
        StartQianDaoDay(day, Clock.ChongZhiTime);
    }

    /// <summary>Raises the sign-in level; false when it is already the highest.</summary>
    public bool QianDaoLevelUp()
    {
        if (qianDaoLevel >= qianDaoLevelMax)
            return false;

        Save.qianDaoDate.QianDaoLevel = (uint)++qianDaoLevel;
        return true;
    }

    /// <summary>Breaks the streak; the level and the total stay.</summary>
    public void QianDaoShiBai() => StartQianDaoDay(0, 0);

    public void SetQianDaoDengDai(int b)
    {
        qianDaoDengDai = b;
        Save.qianDaoDate.QianDaoIsWanCheng = (uint)b;
    }

    public void LoadQianDaoDate()
    {
        Date_QianDao record = Save.qianDaoDate;
        qianDaoLevel = record.QianDaoLevel == 0 ? 1 : (int)record.QianDaoLevel;
        qianDaoTianShu = (int)record.QianDaoTianShu;
        qianDaoJinDu = (int)record.QianDaoJinDu;
        qianDaoDengDai = (int)record.QianDaoIsWanCheng;
        qianDaoZongShu = (int)record.QianDaoZongShu;
        timeQianDao_MuBiao = (long)record.QianDaoGuoQiTime;
    }

    private static void StartQianDaoDay(int day, long opensAt)
    {
        qianDaoJinDu = 0;
        qianDaoTianShu = day;
        timeQianDao_MuBiao = opensAt;
        Date_QianDao record = Save.qianDaoDate;
        record.QianDaoJinDu = 0;
        record.QianDaoTianShu = (uint)day;
        record.QianDaoGuoQiTime = (ulong)opensAt;
    }
}
