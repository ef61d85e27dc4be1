namespace Vexmoor.Game.SideModes;

/// <summary>The red-packet event on the hub: its icon and countdowns, and the launching of packets.</summary>
public sealed partial class HongBaoYuView : Component
{
    private const int Flights = 4, SuperSize = 3;
    private const float NoticeDelay = 0.5f;

    /// <summary>An event has been started on this visit.</summary>
    public bool isHuoDong;

    internal HongBaoYuManager hongBaoYuManager = null!;
    internal Node tiShiIconGO = null!, nextTiShiUI = null!, yanHuaGO = null!;

    /// <summary>The advance notice and the event panel.</summary>
    internal Node tiShiUI01 = null!, tiShiUI02 = null!;

    /// <summary>Every place that shows the event's icon, and its description.</summary>
    internal readonly List<Image> huoDongIcon = [];
    internal readonly List<Label> huoDongNeiRongText = [];

    internal Label tiShiText = null!, nextTiShiText = null!;
    internal Animator hongBaoDongHua = null!;
    internal HongBaoImageDongHua packetPicture = null!;

    /// <summary>A packet has been launched and not yet opened.</summary>
    private bool isPacketOut;

    private static TimeGetter Clock => TimeGetter.Instance;

    /// <summary>Nothing of the event opens or sets off while a beginner reads the guide.</summary>
    private static bool IsGuideOpen => XuanZeGuanKa.Instens.UI_XinShouYinDaoGO.Active;

    private HongBaoYuManager Event => hongBaoYuManager;

    /// <summary>Asks the server for the event.</summary>
    public IEnumerator GetHuoDong()
    {
        WebRequest request = GameServer.Broadcast("GetHuoDong_HongBaoYu");
        yield return request;
        if (request.Failed)
            yield break;
        if (HuoDongPeiZhi.FromReply(request.Text) is not { } record)
        {
            Node.Hide();
            yield break;
        }

        Event.PeiZhiHuoDong(record);
        HuoDongStart();
    }

    /// <summary>Starts the configured event.</summary>
    public void HuoDongStart()
    {
        Event.Load();
        isHuoDong = true;
        Log.Info($"The red-packet event starts on {Clock.ZhuanHuanRiQi(Event.StartTime)}.");
        long now = Clock.Time;
        if (now > Event.ChaoJiOverTime)
            Node.Hide();
        else if (now >= Event.YuGaoTime && now <= Event.StartTime && !Event.isTiShiHuoDong)
            Delay(NoticeDelay, AnnounceAfterGuide);
    }

    /// <summary>Shows the advance notice, which opens by itself only once.</summary>
    public void OpenHuoDongTiShi()
    {
        tiShiUI01.Show();
        Event.TiShiHuoDong();
    }

    /// <summary>Toggles the event panel, or before the start the advance notice.</summary>
    public void OpenHongBaoTiShiUI() =>
        XuanZeGuanKa.Instens.OpenCloseUI(Clock.Time > Event.OverTime || Event.IsKaiShi ? tiShiUI02 : tiShiUI01);

    /// <summary>Launches a packet.</summary>
    public void FaHongBao()
    {
        Prompts.SetTiShi($"注意！{Event.HuoDongName} 出现啦～");
        hongBaoDongHua.Node.Scaled(Event.IsChaoJiHongBao ? SuperSize : Event.HongBaoLevel);
        hongBaoDongHua.Trigger($"HongBao_{Rand.Range(1, Flights + 1):00}");
        isPacketOut = true;
        Event.HongBaoFei();
    }

    protected override void OnCreate() => hongBaoYuManager ??= Node.Component<HongBaoYuManager>();

    protected override void OnStart() => StartTask(GetHuoDong());

    protected override void OnUpdate()
    {
        if (!isHuoDong)
            return;
        long now = Clock.Time;
        tiShiIconGO.Active = now >= Event.YuGaoTime;
        if (tiShiIconGO.Active)
        {
            ShowContent();
            ShowCountdowns(now);
        }

        bool packetsFly = Event.IsKaiShi || (Event.IsChaoJiHongBao && !Event.isLingQuChaoJiHongBao);
        if (packetsFly && now >= Event.NextTime && !IsGuideOpen)
            FaHongBao();
        yanHuaGO.Active = Event.IsKaiShi || Event.IsChaoJiHongBao;
    }

    private void AnnounceAfterGuide()
    {
        if (IsGuideOpen)
            Delay(NoticeDelay, AnnounceAfterGuide);
        else
            OpenHuoDongTiShi();
    }

    private void ShowContent()
    {
        foreach (Image icon in huoDongIcon)
            icon.Sprite = Event.HuoDongIcon;
        foreach (Label description in huoDongNeiRongText)
            description.Text = Event.huoDongNeiRong;
        packetPicture.HongBaoSprites = Event.hongBaoSprites;
    }

    private void ShowCountdowns(long now)
    {
        nextTiShiUI.Active = now > Event.StartTime && now <= Event.OverTime;
        if (now > Event.OverTime)
        {
            tiShiText.Text = "已经结束";
        }
        else if (now <= Event.StartTime)
        {
            tiShiText.Display((Event.StartTime - now) / 1000, static left => Clock.JiSuanTime(left) + "后开始");
        }
        else
        {
            tiShiText.Display((Event.OverTime - now) / 1000, static left => Clock.JiSuanTime(left) + "后结束");
            nextTiShiText.Display((Event.NextTime - now) / 1000, static left => $"下一个{Clock.JiSuanTime(left)}后出现");
        }
    }
}
