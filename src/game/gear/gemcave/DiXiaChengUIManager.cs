namespace Vexmoor.Game.Gear;

/// <summary>The gem cave's screen: the sprite's stamina, her house and the seven layers.</summary>
public sealed partial class DiXiaChengUIManager : Component
{
    public const int baoShiDongTiLiMax = 20;
    public const int cengJiMax = 6;
    private const string SacrificeKey = "XianJiNameKey";

    internal Node WangLuoLianJieGO = null!, jingLingDuiHuanGO = null!, fanHuiUIGo = null!, xianJiUIGO = null!;
    internal Image tiLiImage = null!;
    internal Label tiLiText = null!;
    internal Animator fangZiAnimator = null!;
    internal BaoShiDongCengUI[] cengJiUI = [];

    /// <summary>Stamina: none left, one left, some used, full.</summary>
    internal Sprite[] tiliIcon = [];

    /// <summary>The stamina used today.</summary>
    public int BaoShiDongTiLi => Gems.BaoShiDongTiLi;

    public int BaoShiDongTiLiMax => baoShiDongTiLiMax + ShengMingShuDate.GetIntance().BaoShiTiLiJiaCheng;

    /// <summary>The layer being dug, from 0.</summary>
    public int DangQianCengJi => Gems.BaoShiDongDangQianCengJi;

    /// <summary>More than the maximum can have been used, when the tree of life lapses during the day.</summary>
    public bool IsWornOut => BaoShiDongTiLi >= BaoShiDongTiLiMax;

    /// <summary>What is sacrificed for a great find; a fresh draw from the defaults while the player has named nothing.</summary>
    public string XianJiName => Prefs.GetString(SacrificeKey) is { Length: > 0 } named
        ? named
        : Rand.Pick(GameSettings.Current.DefaultSacrifices);

    public void SetXianJiName(string s) => Prefs.SetString(SacrificeKey, s);

    public void OpenXianJiSheZhi() => xianJiUIGO.Show();

    /// <summary>Opens the help.</summary>
    public void OpenShuoMing() => Prompts.SetWenBenTiShi("宝石洞穴说明", Help);

    /// <summary>Uses one point of stamina.</summary>
    public void RemoveTiLi()
    {
        if (!IsWornOut)
            Gems.AddBaoShiDongTiLi();
        GengXinTiLi();
        JingLingIsSleep();
    }

    public void GengXinTiLi()
    {
        int left = Math.Max(0, BaoShiDongTiLiMax - BaoShiDongTiLi);
        tiLiText.Text = $"{left}/{BaoShiDongTiLiMax}";
        tiLiImage.Sprite = tiliIcon[left <= 1 ? left : BaoShiDongTiLi == 0 ? 3 : 2];
    }

    /// <summary>Puts the sprite's house to sleep or to work.</summary>
    public void JingLingIsSleep()
    {
        fangZiAnimator.Trigger(IsWornOut ? "ShuiJiao" : "GanHuo");
        jingLingDuiHuanGO.Active = IsWornOut;
    }

    /// <summary>Restores the day's stamina.</summary>
    public void ChongZhiTiLi() => Gems.ChongZhiBaoShiDong();

    public void GengXinCengUI() => Array.ForEach(cengJiUI, row => row.PanDuanZheZhao());

    /// <summary>Shows or hides the question whether to go back to the first layer.</summary>
    public void OpenFanHuiUI(bool b)
    {
        if (b && IsWornOut)
            Prompts.SetCuoWuTiShi("宝石精灵正在睡美容觉，请勿打扰！");
        else
            fanHuiUIGo.Active = b;
    }

    /// <summary>Goes back to the first layer.</summary>
    public void FanHuiDiYiCeng()
    {
        fanHuiUIGo.Hide();
        MoveTo(0);
    }

    protected override void OnEnable()
    {
        long now = TimeGetter.Instance.Time;
        WangLuoLianJieGO.Active = now == -1;
        if (now != -1 && now >= Gems.BaoShiDongChongZhiTime)
            ChongZhiTiLi();
        GengXinTiLi();
        JingLingIsSleep();
        GengXinCengUI();
    }

    private void MoveTo(int layer)
    {
        Gems.SetBaoShiDongCengJi(layer);
        GengXinCengUI();
    }
}
