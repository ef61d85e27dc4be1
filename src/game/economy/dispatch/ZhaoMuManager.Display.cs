/*
 * Draws the dispatch panel from the model: what the selection drops, costs and takes, and which
 * controls fit the state. SetWuZiAndText fills in the boss, the drops, the costs and, while idle,
 * the duration; PanDuanZhuangTai shows or locks the controls. Redraw runs both when the panel
 * opens and when the figures watched by OnUpdate change, while a changed selection calls
 * SetWuZiAndText directly. Drawing also prepares the start: KaiShiPaiQian relies on the costs and
 * flags noted here, and the hall counts down from the duration stored here.
 */
using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

// The selection with its drops, costs and duration, and the controls of each state.
public sealed partial class ZhaoMuManager
{
    private const float ShortestSeconds = 60;
    private const string NoNetwork = "请连接网络！！";

    internal Label guanKaText = null!, ciShuText = null!, paiQianTimeText = null!, tiShiText = null!;
    internal Label wuZi_MuCai_Text = null!, wuZi_KuangShi_Text = null!;
    internal Image bossImage = null!;
    internal Image[] diaoLuoGO = [];
    internal Node muCaiGO = null!, kuangShiGO = null!, diaoLuoSiLiaoGO = null!, wuZiGO = null!, tiShiGO = null!;
    internal Button paiQianButton = null!, quXiaoButton = null!, shouHuoButton = null!;
    internal Button button_NanDu00 = null!, button_NanDu01 = null!;

    // XuanGuan chooses the stage and XuanZeCiShu the runs; the "_01" buttons step by ten.
    internal Button xuanGuanButton_L = null!, xuanGuanButton_R = null!, xuanGuanButton_L_01 = null!, xuanGuanButton_R_01 = null!;
    internal Button xuanZeCiShuButton_L = null!, xuanZeCiShuButton_R = null!;
    internal Button xuanZeCiShuButton_L_01 = null!, xuanZeCiShuButton_R_01 = null!;

    /// <summary>
    /// KaiShiPaiQian deducts exactly these amounts, so the player is charged what was last drawn.
    /// </summary>
    private int wuZi_MuCai, wuZi_KuangShi;
    private bool muCaiBool, kuangShiBool;
    /// <summary>
    /// The figures at the last redraw made by OnUpdate. Stage, difficulty and runs are left out,
    /// because the methods that change them redraw the selection themselves.
    /// </summary>
    private (int State, long Remaining, long Wood, long Ore, int MostRuns, bool IsTimeKnown) shown;

    private Button[] SelectionButtons =>
    [
        xuanGuanButton_L, xuanGuanButton_R, xuanGuanButton_L_01, xuanGuanButton_R_01, button_NanDu00, button_NanDu01,
        xuanZeCiShuButton_L, xuanZeCiShuButton_R, xuanZeCiShuButton_L_01, xuanZeCiShuButton_R_01,
    ];

    /// <summary>Redraws the selection for difficulty <paramref name="n"/>.</summary>
    public void SetWuZiAndText(int n)
    {
        // Runs that were paid for are kept when the tree lapses; only a new selection follows the lower cap.
        if (State == DispatchState.Idle)
            Village.SetPaiQianCiShu(Math.Clamp(ciShu, 1, CiShuMax));

        bool isCleared = boss.zuiSuTongGuan[n] != Boss.NeverCleared;
        bossImage.Sprite = boss.ShengWuTouXiang;
        bossImage.Color = isCleared ? Color.Grey : Color.Black;
        guanKaText.Text = $"第{guanKa}关";
        ciShuText.Text = $"刷{ciShu}次";
        PreviewDrops(n, isCleared);
        PanDuanYanSe();

        // Difficulty 1 and the stages from 50 on each multiply the cost by ten. Ten runs of stage
        // 49 at difficulty 0 make 490 units, hence 39200 wood and 24500 ore; at stage 50 they make
        // 5000 units, hence 400000 and 250000.
        int units = guanKa * ciShu * (n == 0 ? 1 : 10) * (guanKa < 50 ? 1 : 10);
        (wuZi_MuCai, wuZi_KuangShi) = (units * 80, units * 50);
        GetWuZi(wuZi_MuCai, wuZi_KuangShi);
        // Must return before PrepareDuration while a dispatch is under way: that would store a new
        // PaiQianTime, from which the hall works out the time still left.
        if (State != DispatchState.Idle)
            return;

        paiQianButton.Interactable = isCleared && IsTimeKnown;
        paiQianTimeText.Text = isCleared ? PrepareDuration(boss.zuiSuTongGuan[n]) : "需要打败该关Kragmar";
    }

    /// <summary>Shows the costs in wood and ore, and notes which of them the player can pay.</summary>
    public void GetWuZi(long m, long k)
    {
        // The flags are only as fresh as the last drawing, which is why OnUpdate also watches the
        // stocks of wood and ore.
        muCaiBool = CostRow.Show(muCaiGO, wuZi_MuCai_Text, m, Village.muCaiShuLiang);
        kuangShiBool = CostRow.Show(kuangShiGO, wuZi_KuangShi_Text, k, Village.kuangShiShuLiang);
    }

    /// <summary>Shows the controls of the dispatch's state.</summary>
    public void PanDuanZhuangTai()
    {
        // An unknown state leaves the controls as they were.
        if (State is < DispatchState.Idle or > DispatchState.Finished)
            return;
        bool isIdle = State == DispatchState.Idle;
        foreach (Button button in SelectionButtons)
            button.Interactable = isIdle;
        wuZiGO.Active = paiQianButton.Active = isIdle;
        tiShiGO.Active = !isIdle;
        quXiaoButton.Active = State == DispatchState.Running;
        shouHuoButton.Active = State == DispatchState.Finished;
        if (State == DispatchState.Finished)
            tiShiText.Text = "派遣完成！！";
        else if (State == DispatchState.Running)
            tiShiText.Text = IsTimeKnown ? "正在派遣中，请等待:" + Duration(zhaoMuDaTing.ShiJianCha) : NoNetwork;
    }

    /// <summary>Lights the chosen difficulty's button.</summary>
    public void PanDuanYanSe()
    {
        button_NanDu00.Color = nanDu == 0 ? Color.White : Color.Grey;
        button_NanDu01.Color = nanDu == 1 ? Color.White : Color.Grey;
    }

    protected override void OnEnable() => Redraw();

    protected override void OnUpdate()
    {
        var figures = (State, zhaoMuDaTing.ShiJianCha, Village.muCaiShuLiang, Village.kuangShiShuLiang, CiShuMax, IsTimeKnown);
        if (figures == shown)
            return;
        shown = figures;
        Redraw();
    }

    private void Redraw()
    {
        SetWuZiAndText(nanDu);
        PanDuanZhuangTai();
    }

    private static string PrepareDuration(float fastestClear)
    {
        Player.GetZhanDouLi();
        // A fastest clear of 12 seconds, a factor of 20 and 3 runs give 720 seconds. One run of a
        // 2 second clear gives 40, which is raised to 60.
        float paiQianTime = Math.Max(fastestClear * Tree.PaiQianTime * ciShu, ShortestSeconds);
        // Without a known time nothing is stored, and SetWuZiAndText keeps the start button
        // disabled.
        if (!IsTimeKnown)
            return NoNetwork;
        Village.SetPaiQianTimes((long)paiQianTime);
        return $"派遣(耗时：{Duration(Village.PaiQianTime)})";
    }

    private void PreviewDrops(int n, bool isCleared)
    {
        // A chance above 1 is shown as 100.0%; Roll compares it with a number from 0 to 1, so such
        // a run succeeds in any case.
        string chance = $"{Math.Min(100, 100 * DropChance(n)):0.0}%";
        diaoLuoSiLiaoGO.Active = isCleared && guanKa == FoodStage;
        CaptionOf(diaoLuoSiLiaoGO).Text = "宠物饲料\n" + chance;

        ZhuangBei[] drops = isCleared && guanKa != FoodStage ? boss.GetDiaoLuoZhuangBei(n) : [];
        for (int i = 0; i < diaoLuoGO.Length; i++)
        {
            // Slots beyond the boss's drops are hidden and skipped. With 2 drops, slots 0 and 1
            // are filled and slot 2 is switched off.
            diaoLuoGO[i].Active = i < drops.Length;
            if (drops.ElementAtOrDefault(i) is not { } item)
                continue;
            diaoLuoGO[i].Sprite = item.ZhuangBeiSprite;
            CaptionOf(diaoLuoGO[i]).Text = $"{item.zhuangBeiName}\n({chance})\n({item.level}/{item.levelMax})";
        }
    }

    private static Label CaptionOf(Node widget) => widget.Find<Label>("Name/Name_Text");
}
