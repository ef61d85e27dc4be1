/*
 * Runs a floor of the cave from the start panel to the return to the hub. OnStart prepares the
 * task, and GameStart resets Manager's counters and brings in the creatures. From then on OnUpdate
 * advances the clock and compares the collected essence with RenWuMax; the full amount summons the
 * lord, while running out of time ends the run. A win goes through OpenLingZhuJiangLiUI, and
 * leaving goes through FanHuiZhuJieMian, which lowers the gate before FanHui loads the hub.
 */
using System.Globalization;

namespace Vexmoor.Game.Cave;

/// <summary>The controller of a cave run: its start, clock, task, end and display.</summary>
public sealed partial class MoShiKuUIXianShi : CaveComponent
{
    private static readonly Color[] mapColors =
    [
        new(0.2f, 0.5f, 0.7f), new(0.3f, 0.5f, 0.8f), new(0.35f, 0.83f, 0.55f),
        new(0.68f, 0.83f, 0.34f), new(0.83f, 0.77f, 0.34f), new(0.76f, 0.42f, 0.69f),
    ];

    internal Node mapTransform = null!, renWuXianShiGO = null!, renWuWanChengGO = null!;
    internal TileMap map = null!;
    internal Image renWuJinDuImage = null!, shiJianJinDuImage = null!;
    internal Label renWuText = null!, daoJiShitext = null!, xianShiCengJiText = null!, moShiKuCengJiText = null!;
    internal Label moShiShuLiangText = null!, moGaoLevelText = null!, jinYaoShiShuLiangText = null!, moJingShuLiangText = null!;
    internal Animator tieMenDongHua = null!, cengJiDongHua = null!;

    /// <summary>
    /// The first flag lets the crosshair react, and the other two stop the clock and the
    /// crosshair's panels. Neither isGameOver nor isLeaving is ever set back, so a new run needs a
    /// new controller.
    /// </summary>
    private bool isGameStart, isGameOver, isLeaving;
    private float dangQianTime;
    private MSK_RenWu moShiKuRenWu;
    private int renWuShu, renWuMax_JiChu;

    /// <summary>Raised to remove every creature.</summary>
    public event XiaoHuiEventHandler? xiaoHuiEventHandler;

    public static MoShiKuUIXianShi Instens => Run.Get<MoShiKuUIXianShi>();

    public bool IsGameStart => isGameStart;
    public bool IsGameOver => isGameOver;
    public MSK_RenWu MoShiKuRenWu => moShiKuRenWu;

    /// <summary>Seconds since the start.</summary>
    public float DangQianTime => dangQianTime;

    /// <summary>The essence collected.</summary>
    public int RenWuShu => renWuShu;

    /// <summary>The essence that summons the lord.</summary>
    public int RenWuMax => (int)((1.0 + 0.3 * Floor) * (renWuMax_JiChu * Floor));

    /// <summary>The lord has been summoned.</summary>
    public bool IsRenWuWanCheng { get; private set; }

    public void GameStart()
    {
        IsRenWuWanCheng = false;
        isGameStart = true;
        Manager.ChongZhiSiWangConst();
        Manager.ChongZhiZengYiTa();
        Manager.QingKongTongJi();
        Manager.SetMaoXianBool(true);
        gameStartUIGO.Hide();
        renWuWanChengGO.Hide();
        renWuXianShiGO.Show();
        XianShiCengShu();
        // Comes last so that none of the resets above can wipe what the arriving creatures
        // register.
        ShengWuPool.Instens.ShengChengShengWu();
    }

    /// <summary>Sets the floor up: its tint, the starting point and the task.</summary>
    public void ChuangJianRenWu()
    {
        map.Color = Rand.Pick(mapColors);
        renWuShu = 0;
        Manager.SetMaoXianChengGongBool(false);
        // Slides the map's vertical position from 0 to 1664 within 0.1 seconds, with UpdateSetY
        // called for the steps.
        Tween(0, 1664, 0.1f, UpdateSetY);
        moShiKuRenWu = MSK_RenWu.JiSha;
        // The base from which RenWuMax grows with the floor, rounding down. With 35, floor 1 needs
        // 1.3 * 35 = 45.5, so 45, and floor 2 needs 1.6 * 70 = 112.
        renWuMax_JiChu = moShiKuRenWu == MSK_RenWu.JiSha ? 35 : 60;
        GengXinRenWu();
    }

    public void UpdateSetY(float y) => mapTransform.At(0, y);

    /// <summary>Adds essence.</summary>
    public void AddRenWuShu(int r)
    {
        // Only counts and redraws; OnUpdate notices the full total and summons the lord.
        renWuShu += r;
        GengXinRenWu();
    }

    /// <summary>Refreshes the task bar.</summary>
    public void GengXinRenWu()
    {
        // Tested first so that essence beyond the target shows a full bar and the call to beat the
        // lord, not more than 100%.
        if (renWuShu >= RenWuMax)
        {
            renWuJinDuImage.Fill = 1;
            renWuText.Text = "击败本层领主，可获得金钥匙";
        }
        else if (moShiKuRenWu == MSK_RenWu.ShouJiMoShi)
        {
            renWuText.Text = "本层任务 破碎魔矿 " + renWuShu + "/" + RenWuMax;
        }
        else
        {
            // The cast avoids integer division, which would give 0 until the target is met: 9 of
            // 45 fills 0.2 and reads 20.0%.
            renWuJinDuImage.Fill = (float)renWuShu / RenWuMax;
            renWuText.Text = "收集魔物精华:" + (renWuJinDuImage.Fill * 100).ToString("0.0", CultureInfo.InvariantCulture) + "%";
        }
    }

    /// <summary>Plays the floor's title.</summary>
    public void XianShiCengShu()
    {
        xianShiCengJiText.Text = "魔石窟第" + Floor + "层";
        cengJiDongHua.Trigger("XianShiCengShu");
    }

    /// <summary>Refreshes the counters.</summary>
    public void SetText()
    {
        moShiKuCengJiText.Display(Floor, static floor => "第" + floor + "层");
        moShiShuLiangText.Display(Manager.moShiShuLiang);
        moGaoLevelText.Display(Manager.moGaoLevel, static level => "等级：" + level);
        jinYaoShiShuLiangText.Display(Manager.jinYaoShi);
        moJingShuLiangText.Display(Manager.moJing);
    }

    /// <summary>The clock has run out.</summary>
    public void GameOver()
    {
        // Stops the clock branch of OnUpdate, which would otherwise call this method again on the
        // next update.
        isGameOver = true;
        OpenUI(gameOverUIGO);
    }

    /// <summary>The floor is won.</summary>
    public void OpenLingZhuJiangLiUI()
    {
        // The music loops, so it is stopped before the victory sound plays.
        MSKMusicManager.Instens.StopBGM();
        MSKMusicManager.Instens.PlayShengYi();
        renWuWanChengGO.Show();
        renWuXianShiGO.Hide();
        // The first show runs the panel's OnStart, which takes DangQianTime as the floor's time;
        // OnUpdate must have stopped counting by then for the two to agree.
        lingZhuJiangLiUI.Node.Show();
        if (Manager.AddBestCeng())
            Prompts.SetWenBenTiShi("魔石窟新难度解锁", "下一层难度已解锁！，下次可以挑战更高层的魔物哦～");
    }

    /// <summary>Lowers the gate and leaves for the hub.</summary>
    public void FanHuiZhuJieMian()
    {
        // Set first so that no panel can pause the game again. The scale then goes back to 1
        // because this may be called from a paused panel, where the one-second delay would not run
        // out.
        isLeaving = true;
        Time.Scale = 1;
        TieMenGuan();
        Delay(1, FanHui);
    }

    public void FanHui()
    {
        // Golden keys and moJing belong to the run, so they are dropped before the hub loads.
        Manager.ClearJinYaoShi();
        Manager.ClearMoJing();
        Manager.SetMaoXianBool(false);
        Scenes.Load(SceneNames.Hub);
    }

    /// <summary>Raises the gate that covers the screen.</summary>
    public void TieMenKai() => tieMenDongHua.Trigger("TieMen_Sheng");

    /// <summary>Lowers the gate that covers the screen.</summary>
    public void TieMenGuan() => tieMenDongHua.Trigger("TieMen_Jiang");

    /// <summary>Removes every creature.</summary>
    public void XiaoHuiShengWu() => xiaoHuiEventHandler?.Invoke();

    /// <summary>Empties the floor and sets it up again behind the gate. No control leads here.</summary>
    public void NextCeng()
    {
        // The gate goes down first to hide the change. The title follows after 0.2 seconds and the
        // gate rises 0.3 seconds later, half a second in all.
        TieMenGuan();
        XiaoHuiShengWu();
        ChuangJianRenWu();
        Delay(0.2f, SetCengJiShuXiang);
    }

    public void SetCengJiShuXiang()
    {
        XianShiCengShu();
        Delay(0.3f, TieMenKai);
        MSKMusicManager.Instens.SuiJiPlayBGM();
    }

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart()
    {
        ChuangJianRenWu();
        isGameStart = false;
        gameStartUIGO.Show();
        SetText();
        ShowClock();
    }

    protected override void OnUpdate()
    {
        SetText();
        // Time counts only during a run that is neither won, lost nor being left. An open panel
        // needs no test of its own, since a time scale of 0 makes the step 0.
        if (Manager.isMoShiKuMaoXian && !isGameOver && !Manager.isMaoXianChengGong && !isLeaving)
        {
            dangQianTime += Time.Delta;
            ShowClock();
            if (dangQianTime >= Manager.MaoXianTime_Max)
                GameOver();
        }

        // IsRenWuWanCheng makes this happen once; without it, the lord would be summoned on each
        // update, as the total stays above the target.
        if (renWuShu >= RenWuMax && !isGameOver && !IsRenWuWanCheng)
        {
            IsRenWuWanCheng = true;
            Prompts.SetTiShi("领主已经被召唤！");
            MSKMusicManager.Instens.SuiJiPlayLingZhuBGM();
            ShengWuPool.Instens.ZhaoHuanLingZhu();
        }
    }

    private void ShowClock()
    {
        // The bar fills while the text counts down: 150 seconds into a limit of 600 gives 0.25 and
        // 450 seconds left. The lower bound keeps a last step past the limit from showing a
        // negative time.
        shiJianJinDuImage.Fill = dangQianTime / Manager.MaoXianTime_Max;
        long seconds = Math.Max(0, (long)(Manager.MaoXianTime_Max - dangQianTime));
        daoJiShitext.Display(seconds, static left => TimeGetter.Instance.JiSuanTime(left) + "后结束");
    }
}
