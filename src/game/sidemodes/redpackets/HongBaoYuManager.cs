namespace Vexmoor.Game.SideModes;

/// <summary>The red-packet event: its configuration, pictures and time windows. Instants and spans are in ms.</summary>
public sealed partial class HongBaoYuManager : Component
{
    /// <summary>The gap between the end and the super packet.</summary>
    public const long chaoJiTime = 10_800_000;

    private const long NoticeSpan = 10 * TimeGetter.DayMs, SuperSpan = 7 * TimeGetter.DayMs;

    public string HuoDongKey = "", HuoDongName = "", huoDongNeiRong = "";

    /// <summary>The super packet's diamonds, and its pet's index in the roster.</summary>
    public int zhongJiJiangLi, chongWuID;

    public long startTime, chiXuTime, hongBaoJianGeTime;

    /// <summary>Empty until they arrive.</summary>
    public Sprite? HuoDongIcon;
    public Sprite?[] hongBaoSprites = new Sprite?[2];

    public long StartTime => startTime;
    public long OverTime => startTime + chiXuTime;

    /// <summary>From when the event is announced.</summary>
    public long YuGaoTime => startTime - NoticeSpan;

    /// <summary>The last instant of the super packet.</summary>
    public long ChaoJiOverTime => OverTime + SuperSpan;

    /// <summary>Whether the event is running.</summary>
    public bool IsKaiShi => IsNowWithin(startTime, OverTime);

    /// <summary>Whether it is the time of the super packet.</summary>
    public bool IsChaoJiHongBao => IsNowWithin(OverTime + chaoJiTime, ChaoJiOverTime);

    /// <summary>Packets grow from 1 to 3 as the event goes on. Early on, every reading is a new draw.</summary>
    public int HongBaoLevel
    {
        get
        {
            if (!IsKaiShi)
                return 1;
            if (Now <= startTime + (long)(chiXuTime * 0.3f))
                return Rand.Range(1, 3);
            return Now <= startTime + (long)(chiXuTime * 0.6f) ? 2 : 3;
        }
    }

    /// <summary>Applies an event and starts to download its pictures.</summary>
    public void PeiZhiHuoDong(HuoDongPeiZhi record)
    {
        HuoDongName = record.HuoDongName;
        StartTask(DownSprite_Icon(record.HuoDongIcon));
        huoDongNeiRong = record.HuoDongNeiRong;
        HuoDongKey = record.HuoDongKey;
        startTime = TimeGetter.Instance.ZhuanHuanShiJianChuo(record.HuoDongStartTime);
        chiXuTime = record.HuoDongChiXuTime;
        hongBaoJianGeTime = record.HongBaoJianGeTime;
        hongBaoSprites = new Sprite?[2];
        StartTask(DownSprite_00(record.HongBaoSprites[0]));
        StartTask(DownSprite_01(record.HongBaoSprites[1]));
        zhongJiJiangLi = record.SuperHongBaoJiangli_ZuanShi;
        chongWuID = record.SuperHongBaoJiangli_ChongWu;
    }

    public IEnumerator DownSprite_Icon(string address) => Download(address, picture => HuoDongIcon = picture);

    public IEnumerator DownSprite_00(string address) => Download(address, picture => hongBaoSprites[0] = picture);

    public IEnumerator DownSprite_01(string address) => Download(address, picture => hongBaoSprites[1] = picture);

    /// <summary>Fetches the description from an address of its own.</summary>
    public IEnumerator DownString_NeiRong(string address)
    {
        huoDongNeiRong = "\n正在获取内容，请稍等...\n";
        WebRequest request = Http.Get(address);
        yield return request;
        huoDongNeiRong = request.Failed ? "\n网络请求失败！或者网络错误！\n" : ServerText.Cut(request.Text, ServerText.Page);
    }

    private static bool IsNowWithin(long first, long last) => Now != -1 && first <= Now && Now <= last;

    private static IEnumerator Download(string address, Action<Sprite?> store)
    {
        WebRequest request = Http.Get(address);
        yield return request;
        if (!request.Failed)
            store(Sprite.Decode(request.Bytes));
    }
}
