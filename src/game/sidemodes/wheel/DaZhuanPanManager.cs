namespace Vexmoor.Game.SideModes;

/// <summary>The prize wheel: up to ten fills a visit, each good for one spin.</summary>
public sealed partial class DaZhuanPanManager() : CoinGame("购买成功，转转币+", "转转币即将到达上限，不能购买！")
{
    public const int Slots = 8;
    public const int CoinPack = 4;

    /// <summary>Fills in a visit.</summary>
    public const int gengXinCiShuMax = 10;

    /// <summary>Coins per spin.</summary>
    public const int needZhuanBi = 4;

    /// <summary>The last slot. The light passes it but never stops there.</summary>
    public const int zhuanPanShuMax = 7;

    /// <summary>Full turns before the light slows down.</summary>
    public const int zhuanPanZhouMax = 4;

    private const float FastestStep = 0.03f, Slowing = 0.03f, SlowestStep = 1.5f;
    private const string ComeBackTomorrow = "明天再来";

    /// <summary>Fills of the wheel during this visit.</summary>
    public int gengXinCiShu;

    /// <summary>The drawn winning slot.</summary>
    public int suiJiShu = -1;

    /// <summary>The slot under the light, and the light's full turns in this spin.</summary>
    public int zhuanPanShu, zhuanPanZhou;

    /// <summary>A spin is running.</summary>
    public bool isZhuan;

    internal Button StartButton = null!, GengXinButton = null!;
    internal Label GengXinCiShuText = null!;
    internal ZhuanPanGe[] ZhuanPanGes = [];

    /// <summary>Seconds per step of the light, and seconds since its last step.</summary>
    private float speed = FastestStep, z;

    public static DaZhuanPanManager Instens => Run.Get<DaZhuanPanManager>();

    public int NeedZhuanBi => needZhuanBi;

    /// <summary>Fills the slots with new prizes.</summary>
    public void GengXinWuPin()
    {
        if (gengXinCiShu >= gengXinCiShuMax)
        {
            Prompts.SetCuoWuTiShi("今天的转盘次数已经用尽，明天再来吧～");
            GengXinCiShuText.Text = ComeBackTomorrow;
            return;
        }

        int left = gengXinCiShuMax - ++gengXinCiShu;
        GengXinCiShuText.Text = left > 0 ? $"（{left}）\n再来一次" : ComeBackTomorrow;
        GengXinButton.Hide();
        Delay(0.6f, XianShiButton_ST);
        for (int i = 0; i < Slots; i++)
        {
            int kind = peiZhi_GeZis[i].Draw();
            zhuanPanDaoJu[i] = new ZhuanPanDaoJu(kind, peiZhi_ShuLiangs[kind].Draw());
            ZhuanPanGes[i].SetYangShi(kind, zhuanPanDaoJu[i].ShuLiang);
        }
    }

    /// <summary>Spins.</summary>
    public void Zhuan()
    {
        if (Player.waWaBiShuLiang < needZhuanBi)
        {
            Prompts.SetCuoWuTiShi("转转币不足！");
            return;
        }

        Prompts.SetTiShi("转起来～");
        Player.RemoveWaWaBi(needZhuanBi);
        suiJiShu = Rand.Range(0, zhuanPanShuMax);
        huoJiangDaoJu = zhuanPanDaoJu[suiJiShu];
        (zhuanPanShu, zhuanPanZhou, speed, isZhuan) = (0, 0, FastestStep, true);
        StartButton.Hide();
    }

    /// <summary>Ends a spin.</summary>
    public void GetWuPin()
    {
        ZhuanPanGes[suiJiShu].ChengGong();
        Delay(0.18f, TiShiJiangLi);
        Delay(0.8f, XianShiButton);
    }

    /// <summary>Shows the refill button.</summary>
    public void XianShiButton() => GengXinButton.Show();

    /// <summary>Shows the spin button.</summary>
    public void XianShiButton_ST() => StartButton.Show();

    /// <summary>Buys one pack of coins at the given price.</summary>
    public void ShopWaWaBi01(int zuanShi) => BuyWaWaBi(zuanShi, CoinPack);

    /// <summary>Buys ten packs.</summary>
    public void ShopWaWaBi02(int zuanShi) => BuyWaWaBi(zuanShi, 10 * CoinPack);

    public void OpenCloseUI(Node panel) => panel.Active = !panel.Active;

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart()
    {
        GengXinWuPin();
        StartMusic(BGMGO);
        StartButton.Clicked += Zhuan;
        GengXinButton.Clicked += GengXinWuPin;
        Prompts.SetWenBenTiShi("作者良心发现", $"获得:转转币+{GiveFreeCoins()}");
    }

    protected override void OnUpdate()
    {
        if (!isZhuan)
            return;
        z += Time.Delta;
        if (z < speed)
            return;
        z = 0;
        if (++zhuanPanShu > zhuanPanShuMax)
            (zhuanPanShu, zhuanPanZhou) = (0, zhuanPanZhou + 1);
        foreach (ZhuanPanGe slot in ZhuanPanGes)
            slot.SetZhuangTai(zhuanPanShu);
        if (zhuanPanZhou >= zhuanPanZhouMax)
            speed = Math.Min(speed + Slowing, SlowestStep);
        if (zhuanPanZhou > zhuanPanZhouMax && zhuanPanShu == suiJiShu)
        {
            isZhuan = false;
            GetWuPin();
        }
    }
}
