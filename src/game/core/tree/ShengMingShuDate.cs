namespace Vexmoor.Game.Core;

/// <summary>The tree of life: a timed status, plain or golden, that raises many limits and bears a daily fruit.</summary>
public sealed partial class ShengMingShuDate
{
    public const int ActivationDays = 30;

    /// <summary>How often the tree has been activated.</summary>
    public int jiHuoCiShu;

    /// <summary>Whether today's fruit has been taken.</summary>
    public bool guoShiIsLingQu;

    /// <summary>The instant at which the next fruit grows.</summary>
    public long chongZhiGuoShiTime;

    public static ShengMingShuDate GetIntance() => Run.Own<ShengMingShuDate>();

    public static bool isJiHuo { get => GetIntance().IsJiHuo; set => GetIntance().IsJiHuo = value; }
    public static bool isHuangJin { get => GetIntance().IsHuangJin; set => GetIntance().IsHuangJin = value; }
    public static long guoQiTime { get => GetIntance().GuoQiTime; set => GetIntance().GuoQiTime = value; }

    /// <summary>Whether the tree is active.</summary>
    public bool IsJiHuo { get; private set; }

    /// <summary>Whether the tree is golden.</summary>
    public bool IsHuangJin { get; private set; }

    /// <summary>The instant at which the tree withers.</summary>
    public long GuoQiTime { get; private set; }

    /// <summary>Whole days until the tree withers; 0 without network time.</summary>
    public long GuoQiDay => Now == -1 ? 0 : (GuoQiTime - Now) / TimeGetter.DayMs;

    public int JiHuoCiShu => jiHuoCiShu;
    public bool GuoShiIsLingQu => guoShiIsLingQu;
    public long ChongZhiGuoShiTime => chongZhiGuoShiTime;

    private static Date_ShengMingShu Record => ShuJuDate.Instance.shengMingShuDate;

    public void Load()
    {
        jiHuoCiShu = (int)Record.JiHuoCiShu;
        GuoQiTime = (long)Record.GuoQiTime;
        if (Now != -1)
            LoadStatus();

        LoadSettings();
    }

    /// <summary>Activates the plain tree.</summary>
    public void JiHuoShengMingShu() => JiHuoShu(true, false);

    /// <summary>Activates the golden tree.</summary>
    public void JiHuoHuangJinShu() => JiHuoShu(true, true);

    /// <summary>Starts 30 fresh days, as active (<paramref name="l"/>) and golden (<paramref name="h"/>).</summary>
    public void JiHuoShu(bool l, bool h)
    {
        if (RefusedWithoutClock())
            return;

        jiHuoCiShu++;
        Record.JiHuoCiShu = (uint)jiHuoCiShu;
        SetActive(l);
        SetGolden(h);
        SetExpiry(Now + ActivationDays * TimeGetter.DayMs);
        ShuJuDate.Instance.YanShiSaveGame();
    }

    /// <summary>Extends an active tree by whole days (true), or starts an inactive one for that long (false).</summary>
    public bool ShengMingShuXuMing(int day)
    {
        if (IsJiHuo)
        {
            SetExpiry(GuoQiTime + day * TimeGetter.DayMs);
            return true;
        }

        if (!RefusedWithoutClock())
        {
            SetActive(true);
            SetExpiry(Now + day * TimeGetter.DayMs);
        }

        return false;
    }

    /// <summary>Buys the golden tier: 1 when paid, 0 when the diamonds fall short.</summary>
    public int UpHuangJinShu(int needZuanShi)
    {
        var player = PlayerDataModel.GetInstance();
        if (player.BaoShi < needZuanShi)
            return 0;

        player.RemoveZuanShi(needZuanShi);
        SetGolden(true);
        return 1;
    }

    /// <summary>Whether the time has run out; if so, the tree withers.</summary>
    public bool IsGuoQi()
    {
        if (Now <= GuoQiTime)
            return false;

        SMSKuWei();
        return true;
    }

    /// <summary>Withers the tree.</summary>
    public void SMSKuWei()
    {
        SetActive(false);
        SetGolden(false);
    }

    /// <summary>Marks today's fruit as taken.</summary>
    public void ZhaiGuoShi()
    {
        guoShiIsLingQu = true;
        Record.GuoShiIsLingQu = 1;
    }

    /// <summary>Grows the day's fruit.</summary>
    public void ChongZhiGuoShi()
    {
        guoShiIsLingQu = false;
        Record.GuoShiIsLingQu = 0;
        chongZhiGuoShiTime = TimeGetter.Instance.ChongZhiTime;
        Record.GuoShiChongZhiTime = (ulong)chongZhiGuoShiTime;
    }

    private void LoadStatus()
    {
        if (Now >= GuoQiTime)
        {
            SMSKuWei();
            return;
        }

        IsJiHuo = Record.IsJiHuo == 1;
        IsHuangJin = IsJiHuo && Record.IsHuangJin == 1;
        chongZhiGuoShiTime = (long)Record.GuoShiChongZhiTime;
        if (IsJiHuo && Now < chongZhiGuoShiTime)
            guoShiIsLingQu = Record.GuoShiIsLingQu == 1;
        else
            ChongZhiGuoShi();
    }

    // Counted from a clock that reads -1, the expiry would land in 1970 and the days would be lost.
    private static bool RefusedWithoutClock()
    {
        if (Now != -1)
            return false;

        Prompts.SetCuoWuTiShi("没有链接网络，激活失败！");
        return true;
    }

    private void SetActive(bool active)
    {
        IsJiHuo = active;
        Record.IsJiHuo = active ? 1u : 0u;
    }

    private void SetGolden(bool golden)
    {
        IsHuangJin = golden;
        Record.IsHuangJin = golden ? 1u : 0u;
    }

    private void SetExpiry(long instant)
    {
        GuoQiTime = instant;
        Record.GuoQiTime = (ulong)instant;
    }
}
