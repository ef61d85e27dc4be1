namespace Vexmoor.Game.Economy;

/// <summary>Drives production in every scene, notes when the player leaves, and pays the absence on return.</summary>
public sealed class ShengChanDataController : Component
{
    private const float StartDelay = 1f;
    private const float ResumeDelay = 0.2f;
    private const long ShortestReportedAbsenceMs = 60_000;

    public static ShengChanDataController Instance => Run.Get<ShengChanDataController>();

    private static ShengChanDataModel Model => ShengChanDataModel.GetInstance();

    public void LoadShengChanDate()
    {
        Model.Load();
        Delay(StartDelay, LoadOver);
    }

    public void LoadOver() => Model.LoadOver();

    /// <summary>Claims the offline income. Only the hub and the battle pay it; elsewhere the absence stays owed.</summary>
    public void HouTaiLiXianZiYuan()
    {
        var now = TimeGetter.Instance.Time;
        if (now == -1)
            return;

        Model.LiXianZiYuan();
        if (Scenes.ActiveName is not (SceneNames.Hub or SceneNames.Battle))
            return;

        // Paying clears the instant and the gains, which the report still needs.
        var away = now - Model.ziYuanLiXianTime;
        var (exp, wood, ore) = (Model.liXianEXP, Model.liXianMuCai, Model.liXianKuangShi);
        Model.HuoQuLiXianZiYuan();
        if (away >= ShortestReportedAbsenceMs)
            LiXianZiYuanUIManager.Instens.SetLiXianZiYuan(away, exp, wood, ore);
    }

    protected override void OnCreate() => Run.Register(this);

    protected override void OnUpdate()
    {
        if (Model.isLoadOver)
            Model.ShengChanZiYuan();
    }

    protected override void OnPause(bool paused)
    {
        Log.Info(paused ? "进入后台" : "进入游戏");
        if (paused)
            Leave();
        else
            StartTask(ClaimAfterWaking());
    }

    protected override void OnQuit() => Leave();

    private IEnumerator ClaimAfterWaking()
    {
        yield return Wait.Seconds(ResumeDelay);

        // Claiming by a clock that has missed the sleep would pay nothing and write the absence off.
        while (TimeGetter.Instance.IsBehind)
            yield return null;
        HouTaiLiXianZiYuan();
    }

    private static void Leave()
    {
        Model.SaveTime();
        ShuJuDate.Instance.SaveGame();
    }
}
