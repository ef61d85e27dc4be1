namespace Vexmoor.Game.Gear;

/// <summary>The equipment panel of the hub and the battle: a hero's items, and the selected one's stats, holes and forge.</summary>
public sealed partial class ZhuangBeiManager : Component
{
    internal ZhuangBeiAnNiu[] AllAnNiu = [];
    internal BaoShiDongUI[] baoShiDongUIs = [];
    internal Node baoShiXiangQianUIGO = null!;
    internal Label zhuangBeiJinDuText = null!, baoShiJiaChengText = null!, nameText = null!, neiRongText = null!;

    /// <summary>The number of the selected item.</summary>
    internal int xuanZeID = 1;

    private ZhuangBei zhuangBei = null!;
    private bool isStart, isXuanZe;
    private ZhuangBeiAnNiu zhuangBeiAnNiu = null!;

    /// <summary>Raised after every selection, so that the other tiles drop their marks.</summary>
    public event Action? YinCangXuanZe;

    public static ZhuangBeiManager Instens => Run.Get<ZhuangBeiManager>();

    /// <summary>The tile of the selected item.</summary>
    public ZhuangBeiAnNiu ZhuangBeiAnNiu => zhuangBeiAnNiu;

    public int HeroID { get; private set; } = 1;

    /// <summary>Shows the items of hero 1 to 6 and selects the first.</summary>
    public void GengXinJinDu(int id)
    {
        if (!isStart)
            return;
        IReadOnlyList<ZhuangBei> items = ZhuangBeiPool.Instens.ItemsOf(id);
        if (items.Count > 0)
            zhuangBeiJinDuText.Text = $"{ZhuangBeiPool.Instens.GetHeroZhuangBeiShu(id)}/{items.Count}";
        foreach (var (index, item) in items.Index())
            AllAnNiu[index].SetZhuangBei(item);
        AllAnNiu[0].OnClick();
    }

    /// <summary>Makes a tile's item the selection.</summary>
    public void GengXinText(ZhuangBeiAnNiu button)
    {
        isXuanZe = true;
        zhuangBeiAnNiu = button;
        zhuangBei = button.ZhuangBei;
        HeroID = button.HeroID;
        xuanZeID = button.BaoWuID;
        diaoLuoLevel = button.DiaoLuoGuan;
        nanDu = button.NanDu;
        GengXinXinXi();
        YinCangXuanZe?.Invoke();
    }

    /// <summary>Redraws the selected item's details.</summary>
    public void GengXinXinXi()
    {
        bool owned = zhuangBei.level != 0;
        GengXinDengJiShangXian();
        neiRongText.Text = owned ? zhuangBei.NeiRong() : "??????";
        ShowTravelButtons(owned);
        GengXinBaoShiDong();
        duanZaoButton.Active = IsForgeOpen;
        GengXinDuanZao();
    }

    /// <summary>Redraws the name with its level cap.</summary>
    public void GengXinDengJiShangXian()
    {
        printedCap = zhuangBei.levelMax;
        nameText.Text = zhuangBei.level != 0 ? $"{zhuangBei.zhuangBeiName}(等级上限: {zhuangBei.levelMax})" : "????";
    }

    /// <summary>Redraws the holes and the gem bonus.</summary>
    public void GengXinBaoShiDong()
    {
        for (byte hole = 0; hole < baoShiDongUIs.Length; hole++)
            baoShiDongUIs[hole].SetDong(zhuangBei, zhuangBei.GetDongBaoShi(hole)!);
        string multiplier = zhuangBei.BaoShiUP_Cheng > 0 ? $"x{zhuangBei.BaoShiUP_Cheng:G7}倍 " : "";
        string flat = zhuangBei.BaoShiUP_Jia > 0 ? $"+{zhuangBei.BaoShiUP_Jia}" : "";
        baoShiJiaChengText.Text = "宝石加成:" + multiplier + flat;
    }

    /// <summary>Redraws the selected item's tile.</summary>
    public void GengXinZhuangBeiIconDong() => zhuangBeiAnNiu.GetLevel();

    /// <summary>Opens the inlay panel for a hole of the selected item.</summary>
    public void OpenXiangQianUI(byte dongId)
    {
        baoShiXiangQianUIGO.Show();
        BaoShiXiangQianManager.Instens.ShengChengBaoShi(zhuangBei, dongId);
    }

    public void CloseUI(Node g)
    {
        g.Hide();
        Time.Scale = 1;
    }

    protected override void OnCreate() => Run.Register(this);

    protected override void OnEnable()
    {
        GengXinJinDu(HeroID);
        duanZaoJieSuoGO.Active = !IsForgeOpen;
    }

    protected override void OnStart()
    {
        isStart = true;
        GengXinJinDu(1);
    }

    protected override void OnUpdate()
    {
        if (isXuanZe)
            GengXinDuanZao();
    }
}
