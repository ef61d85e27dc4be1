namespace Vexmoor.Game.Battle;

/// <summary>The urgent tasks: now and then, a damage to deal to the boss within seconds, for a reward.</summary>
public sealed partial class RenWuManager(SkarvelsManager skarvelsManager) : Component
{
    private const float CD_RenWu_Min = 30, CD_RenWu_Max = 50;
    private const int time_RenWu = 20;

    public bool isStart;

    /// <summary>The task's stars, 1 to 3.</summary>
    public int nanDu;

    /// <summary>The damage asked.</summary>
    public ulong muBiao_RenWu;

    /// <summary>The progress; 1 is done.</summary>
    public float jinDu;

    internal Image[] stars = [];

    /// <summary>Unlit and lit.</summary>
    internal Sprite[] xingXing = [];

    internal Image jiangLiImage = null!, progressBar = null!;
    internal Label taskText = null!, timeText = null!, amountText = null!;
    internal Animator animator = null!;

    /// <summary>The boss's HP and bars when the task began.</summary>
    private ulong skarvelsHP;
    private int barsAtStart;

    private int renWuShuLiang;
    private float CD_RenWu, i_CD, i_JinDu;

    /// <summary>The player's total of urgent tasks when the battle began.</summary>
    public int RenWuShuLiang => renWuShuLiang;

    /// <summary>Poses a task.</summary>
    public void RenWuKaiShi()
    {
        nanDu = Rand.Range(1, 4);
        foreach (var (index, star) in stars.Index())
            star.Sprite = xingXing[nanDu > index ? 1 : 0];
        DrawReward();
        muBiao_RenWu = (ulong)DamageMath.Product((long)PlayerDataModel.zhanDouLi, nanDu, nanDu, time_RenWu, 3);
        (skarvelsHP, barsAtStart) = (skarvelsManager.bossHP, skarvelsManager.bossHPShu);
        taskText.Text = $"紧急任务！{time_RenWu}秒内造成{Big(muBiao_RenWu)}伤害。";
        animator.Trigger("RW_ChuXian");
        isStart = true;
        i_CD = i_JinDu = 0;
    }

    /// <summary>Ends the task as done, and pays.</summary>
    public void RenWuChengGong()
    {
        Prompts.SetTiShi_R_WenBen(Resources.Sprite("UI_Icon/UI_RenWu"), true, "完成紧急任务", $"任务难度：{nanDu}星");
        Player.AddJinJiRenWuCiShu();
        isStart = false;
        animator.Trigger("RW_ChengGong");
        PayReward();
    }

    /// <summary>Ends the running task as failed; giving up does the same.</summary>
    public void RenWuShiBai()
    {
        if (!isStart)
            return;
        isStart = false;
        animator.Trigger("RW_ShiBai");
    }

    protected override void OnStart()
    {
        renWuShuLiang = Player.jinJiRenWuCiShu;
        CD_RenWu = Rand.Range(CD_RenWu_Min, CD_RenWu_Max);
    }

    protected override void OnUpdate()
    {
        if (isStart)
            StepTask();
        else if (!Player.isGameOver)
            StepWait();
    }

    private void StepWait()
    {
        i_CD += Time.Delta;
        if (i_CD < CD_RenWu || skarvelsManager.isDead || skarvelsManager.bossHP / 2 < PlayerDataModel.zhanDouLi)
            return;
        RenWuKaiShi();
        CD_RenWu = Rand.Range(CD_RenWu_Min, CD_RenWu_Max);
    }

    private void StepTask()
    {
        i_JinDu += Time.Delta;
        float emptiedBars = (barsAtStart - skarvelsManager.bossHPShu) * (float)skarvelsManager.bossHP_Max;
        progressBar.Fill = jinDu = ((float)skarvelsHP - skarvelsManager.bossHP + emptiedBars) / muBiao_RenWu;
        float timeOver_RenWu = time_RenWu - i_JinDu;
        timeText.Display((int)timeOver_RenWu, static seconds => $"{seconds}秒结束");
        if ((timeOver_RenWu > 0 && jinDu >= 1) || skarvelsManager.isDead)
            RenWuChengGong();
        else if (timeOver_RenWu <= 0 || Player.isGameOver)
            RenWuShiBai();
    }
}
