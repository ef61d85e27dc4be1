namespace Vexmoor.Game.Economy;

/// <summary>The dispatch hall on the map: it shows the dispatch's state and notices when its time is up.</summary>
public sealed class ZhaoMuDaTing : Component
{
    /// <summary>The preference that holds the running dispatch's start instant. All accounts of the device share it.</summary>
    public const string timeKey = "Time_PaiQian_Key";

    /// <summary>A start far in the past, so that a dispatch whose start is lost finishes at once.</summary>
    private const long LostStart = 1500983977614;

    internal Animator paiQianDongHua = null!;
    private long shiJianCha;
    private long start;

    /// <summary>The seconds that the running dispatch still needs.</summary>
    public long ShiJianCha => shiJianCha;

    /// <summary>Notes the present as the dispatch's start.</summary>
    public void GetTime()
    {
        start = Now;
        Prefs.SetString(timeKey, $"{start}");
    }

    /// <summary>Works out the remaining time, and finishes the dispatch when none is left.</summary>
    public void KaiShiTimeSpan()
    {
        shiJianCha = Village.PaiQianTime - (Now - start) / 1000;
        if (shiJianCha <= 0)
            Village.SetPaiQianZhuangTai(DispatchState.Finished);
    }

    protected override void OnEnable()
    {
        start = long.TryParse(Prefs.GetString(timeKey), out long stored) && stored >= 0 ? stored : LostStart;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (Village.paiQianZhuangTai == DispatchState.Running)
            KaiShiTimeSpan();
        paiQianDongHua.Trigger(Village.paiQianZhuangTai switch
        {
            DispatchState.Running => "PaiQianZhong",
            DispatchState.Finished => "PaiQianOK",
            _ => "WuPaiQian",
        });
    }
}
