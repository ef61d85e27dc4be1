namespace Vexmoor.Game.SideModes;

/// <summary>Tooth pulling: every good tooth climbs a ladder of diamonds, and the one bad tooth loses them all.</summary>
public sealed partial class BaYaManager : MiniGame
{
    public const int Teeth = 12;

    private const int GoodTeeth = Teeth - 1;
    private const float PullSeconds = 0.6f;
    private const float BiteSeconds = 1;

    /// <summary>The bad tooth.</summary>
    internal int suiJiYaChiID;

    internal AudioChannel BGM = null!, YinXiao = null!;
    internal QueRenUI queRenUI = null!;
    internal Label dangQianText = null!, nestText = null!, yaChiText = null!, zuanShiText = null!;
    internal Label jieSuanTiShiText = null!, baYaCiShuText = null!, huoDeZuanShiShuText = null!;
    internal Node jiangLiGO = null!, jieSuanUIGO = null!, wanMeiTiShiGO = null!, shuoMingUIGO = null!;
    internal Animator moWaDongHua = null!, jiangLiDongHua = null!;

    private readonly int[] jiangLis = [0, 1, 2, 3, 4, 8, 16, 32, 64, 128, 256, 512];
    private readonly AudioClip[] BaYaSEs = [MiniGameKit.Effect("ToothPull_00"), MiniGameKit.Effect("ToothPull_01")];
    private readonly AudioClip YaoSE = MiniGameKit.Effect("Bite");

    /// <summary>Good teeth pulled, and the diamonds that settling would pay now.</summary>
    private int baYaShu, huoDeZuanShi;

    /// <summary>The tooth being pulled. The bad one stays here for good.</summary>
    private YaChi? dangQianYaChi;

    private int isJingYin;
    private bool settled;

    /// <summary>The diamonds paid for each number of good teeth.</summary>
    public IReadOnlyList<int> JiangLis => jiangLis;

    private bool MayChoose => dangQianYaChi is null && !settled;

    /// <summary>Starts pulling a tooth.</summary>
    public void XuanZeYaChi(YaChi yaChi)
    {
        if (!MayChoose)
            return;
        dangQianYaChi = yaChi;
        yaChi.BaYaDongHua();
        Delay(PullSeconds, yaChi.yaChiID == suiJiYaChiID ? BaYaShiBai : BaYaChengGong);
    }

    /// <summary>Asks whether to settle now.</summary>
    public void QueDingJieSuanTiShi()
    {
        if (MayChoose)
            Confirm("确定现在结算目前的奖励吗？", "确定", "再贪一下", () => JieSuan(success: true));
    }

    /// <summary>Asks whether to leave with nothing.</summary>
    public void QueDingFanHuiTiShi() =>
        Confirm("如果现在返回关卡界面，你这次的拔牙数据将无法保存！确定吗？", "已决定", "后悔了", FanHuiGuanKaJieMian);

    /// <summary>Shows or hides the instructions.</summary>
    public void OpenCloseShuoMing(bool shown) => shuoMingUIGO.Active = shown;

    /// <summary>Leaves for the hub.</summary>
    public void FanHuiGuanKaJieMian() => ReturnToHub();

    protected override void OnStart()
    {
        suiJiYaChiID = Rand.Range(0, Teeth);
        ShowCount();
        ShowLadder();
        zuanShiText.Display(Player.baoShi);
        OpenCloseShuoMing(true);
        isJingYin = StartSound(BGM, YinXiao);
    }

    /// <summary>A good tooth has come out.</summary>
    private void BaYaChengGong()
    {
        Play(Rand.Cosmetic.Pick(BaYaSEs));
        huoDeZuanShi = jiangLis[++baYaShu];
        ShowCount();
        if (baYaShu == GoodTeeth)
        {
            JieSuan(success: true);
        }
        else
        {
            jiangLiDongHua.Trigger("JiangLi");
            ShowLadder();
        }
        dangQianYaChi = null;
    }

    /// <summary>The bad tooth has woken the monster.</summary>
    private void BaYaShiBai()
    {
        Play(YaoSE);
        moWaDongHua.Trigger("BaYaShiBai");
        huoDeZuanShi = 0;
        Delay(BiteSeconds, () => JieSuan(success: false));
    }

    private void Confirm(string question, string yes, string no, QueRen action)
    {
        queRenUI.SetTiShiUI(question, yes, no, action);
        queRenUI.Node.Show();
    }

    private void ShowCount() => yaChiText.Display(baYaShu, GoodTeeth);

    private void ShowLadder()
    {
        dangQianText.Display(jiangLis[baYaShu]);
        nestText.Display(jiangLis[baYaShu + 1]);
    }

    private void Play(AudioClip sound)
    {
        if (isJingYin != 1)
            YinXiao.Play(sound);
    }
}
