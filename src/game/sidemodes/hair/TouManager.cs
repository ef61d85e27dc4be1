namespace Vexmoor.Game.SideModes;

/// <summary>Hair pulling: a minute to pluck the twenty hairs of a head, each of which pays at once.</summary>
public sealed class TouManager : MiniGame
{
    /// <summary>Hairs in a game.</summary>
    public const int touFaMax = 20;

    private const float daoJiShiMax = 60;
    private const float SettlementDelay = 2;

    /// <summary>1 while muted.</summary>
    public int isJingYin;

    internal Label timeText = null!, zuanShiText = null!;
    internal AudioChannel BGM = null!, yinXiao = null!;
    internal Animator huoDeZuanShiDongHua = null!;
    internal Node youXiKaiShiUI = null!, jieSuanUI = null!;

    private readonly AudioClip[] baDuanYinXiao = [MiniGameKit.Effect("HairSnap_00"), MiniGameKit.Effect("HairSnap_01")];
    private readonly AudioClip[] baDiaoYinXiao = [MiniGameKit.Effect("HairPull_00"), MiniGameKit.Effect("HairPull_01")];
    private readonly AudioClip timeUp = MiniGameKit.Effect("TimeUp");
    private Animator animator = null!;
    private bool isStart;

    /// <summary>Seconds played.</summary>
    private float daoJiShi;

    private int dangQianCiShu, baDuanCiShu, baChengGongCiShu, huoDeZuanShi;

    public static TouManager Instens => Run.Get<TouManager>();

    public bool IsStart => isStart;

    /// <summary>Completed steps: snaps and pull-outs.</summary>
    public int BaDuanCiShu => baDuanCiShu;

    /// <summary>Hairs pulled out.</summary>
    public int BaChengGongCiShu => baChengGongCiShu;

    /// <summary>Diamonds paid in this game.</summary>
    public int HuoDeZuanShi => huoDeZuanShi;

    public void GameStart()
    {
        isStart = true;
        Prompts.SetTiShi("开始！！");
        youXiKaiShiUI.Hide();
    }

    /// <summary>Counts a completed step.</summary>
    public void AddBaDuan() => baDuanCiShu++;

    /// <summary>Pays for a hair that came out.</summary>
    public void AddBaChengGong(int zuanShi)
    {
        baChengGongCiShu++;
        huoDeZuanShi += zuanShi;
        Player.AddZuanShi(zuanShi);
        Player.AddBaMaoCiShu();
        huoDeZuanShiDongHua.Node.Find<Label>("Text").Text = $"+{zuanShi}";
        huoDeZuanShiDongHua.Trigger("HuoDeZuanShi");
    }

    /// <summary>Counts a hair as gone; the last one ends the game.</summary>
    public void BaDiaoTouFa()
    {
        if (++dangQianCiShu >= touFaMax && isStart)
            JieSuan();
    }

    /// <summary>Ends the game.</summary>
    public void JieSuan()
    {
        isStart = false;
        Prompts.SetTiShi("结束！！");
        yinXiao.Play(timeUp);
        animator.Trigger("Tou_JieSuan");
        Delay(SettlementDelay, jieSuanUI.Show);
    }

    /// <summary>The head feels a pull.</summary>
    public void BaTouFa() => animator.Trigger("Tou_Ba");

    /// <summary>The head feels a hair spring back.</summary>
    public void BaDuan() => animator.Trigger("Tou_BaDuan");

    /// <summary>The head is let go.</summary>
    public void SongKai() => animator.Trigger("Tou_SongKai");

    internal void PlayStepSound(bool pulledOut) => yinXiao.Play(Rand.Cosmetic.Pick(pulledOut ? baDiaoYinXiao : baDuanYinXiao));

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart()
    {
        animator = Node.Component<Animator>();
        isJingYin = StartSound(BGM, yinXiao);
        youXiKaiShiUI.Show();
    }

    protected override void OnUpdate()
    {
        if (isStart)
        {
            daoJiShi += Time.Delta;
            timeText.Display(WholeSeconds(daoJiShiMax - daoJiShi), static seconds => $"{seconds:00}");
            if (daoJiShi >= daoJiShiMax)
                JieSuan();
        }
        zuanShiText.Display(Player.baoShi);
    }
}
