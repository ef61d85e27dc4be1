namespace Vexmoor.Game.SideModes;

/// <summary>The claw machine: its button, timer and panels. What the claw catches is left to the physics.</summary>
public sealed partial class WaWaJiManager() : CoinGame("购买成功，娃娃币+", "娃娃币即将到达上限，不能购买！")
{
    public const int CoinPack = 1;

    /// <summary>Coins per play.</summary>
    public const int waWaJiaGe = 1;

    /// <summary>Seconds until the claw drops by itself.</summary>
    public const float zhuaTime = 15;

    /// <summary>A play is running.</summary>
    public bool isStart;

    internal Button button = null!;
    internal Label buttonText = null!, buttonWaWaBiText = null!, timeText = null!;
    internal Node anNiuWaWaBi = null!;
    internal Node ziYuanUIGO = null!, shuoMingUIGO = null!, shangDianUIGO = null!;
    internal Node tuiChuUIGO = null!, zhuangBeiUIGO = null!, baoShiUIGO = null!;

    private int waWaBi;

    /// <summary>Seconds since the play started.</summary>
    private float f;

    /// <summary>The timer has stopped; it has run out.</summary>
    private bool isTimeTingZhi, isTimeOver;

    public static WaWaJiManager Instens => Run.Get<WaWaJiManager>();

    /// <summary>The coin balance.</summary>
    public int WaWaBi => waWaBi;

    /// <summary>Copies the coin balance.</summary>
    public void Load() => waWaBi = Player.waWaBiShuLiang;

    /// <summary>Starts a play, or grabs during one.</summary>
    public void OnClick()
    {
        Load();
        if (isStart)
        {
            isTimeTingZhi = true;
            ZhuaZiXiaJiang();
        }
        else if (WaWaPool.Instens.IsBuHuo)
        {
            Prompts.SetCuoWuTiShi("正在补货中，请稍等");
        }
        else if (waWaBi <= 0)
        {
            Prompts.SetCuoWuTiShi("娃娃币不足！");
        }
        else
        {
            Player.RemoveWaWaBi(waWaJiaGe);
            isStart = true;
            ZhuaZiMove_ToRight();
            isLiftMax = false;
            Load();
        }
    }

    /// <summary>Buys one coin at the given price.</summary>
    public void ShopWaWaBi01(int zuanShi) => BuyWaWaBi(zuanShi, CoinPack);

    /// <summary>Buys ten coins.</summary>
    public void ShopWaWaBi02(int zuanShi) => BuyWaWaBi(zuanShi, 10 * CoinPack);

    /// <summary>Shows or hides the resources.</summary>
    public void OpenZiYuan(bool shown) => ziYuanUIGO.Active = shown;

    /// <summary>Shows or hides the instructions.</summary>
    public void OpenShuoMing(bool shown) => shuoMingUIGO.Active = shown;

    /// <summary>Shows or hides the coin shop.</summary>
    public void OpenShangDian(bool shown) => shangDianUIGO.Active = shown;

    /// <summary>Shows or hides the question before leaving.</summary>
    public void OpenTuiChu(bool shown) => tuiChuUIGO.Active = shown;

    /// <summary>Shows or hides the equipment.</summary>
    public void OpenZhuangBei(bool shown) => zhuangBeiUIGO.Active = shown;

    /// <summary>Shows or hides the gem bags.</summary>
    public void OpenBaoShiUI(bool shown) => baoShiUIGO.Active = shown;

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart()
    {
        StartMusic(BGMGO);
        button.Clicked += OnClick;
        Prompts.SetTiShi($"获得{GiveFreeCoins()}枚免费娃娃币！");
        Load();
    }

    protected override void OnUpdate()
    {
        // The wheel next door gives, sells and spends the same coins.
        Load();
        buttonText.Text = isStart ? "抓" : "启动";
        anNiuWaWaBi.Active = !isStart;
        if (!isStart)
        {
            buttonWaWaBiText.Color = Palette.Price(waWaBi > 0);
            timeText.Text = "欢迎";
        }
        else if (!isTimeTingZhi && !isTimeOver)
        {
            CountDown();
        }

        MoveClaw(Time.Delta);
    }

    private void CountDown()
    {
        f += Time.Delta;
        timeText.Display((int)(zhuaTime - f));
        if (f <= zhuaTime)
            return;
        (f, isTimeTingZhi, isTimeOver) = (0, true, true);
        ZhuaZiXiaJiang();
        timeText.Text = "时间到";
    }

    private void EndPlay()
    {
        button.Interactable = true;
        isStart = isZhuaZhu = isTimeTingZhi = isTimeOver = false;
        f = 0;
    }
}
