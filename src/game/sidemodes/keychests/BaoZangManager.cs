namespace Vexmoor.Game.SideModes;

/// <summary>The panel of the daily key chests: which are offered, and which one is selected.</summary>
public sealed partial class BaoZangManager : Component
{
    public const int ChestsPerShelf = 3;
    private const int NoChest = -1;

    /// <summary>The index of the selected chest.</summary>
    public int xuanZe = NoChest;

    /// <summary>Chests still closed among all nine, offered or not.</summary>
    public int kaiXiangCiShu;

    /// <summary>The next daily reset.</summary>
    public long chongZhiTime;

    internal BaoXiangXuanZe[] suoYouBaoZang = [];
    internal Node zhuJieMianGO = null!;
    internal Button kaiQiButton = null!;
    internal Label tiShiText = null!, anNiuWenBenText = null!, yaoShuText = null!;

    /// <summary>What stands in for the second and third shelf's chests, and for the whole room without network time.</summary>
    internal Node treeHint = null!, goldenTreeHint = null!, offlineHint = null!;

    private uint baoXiangLeiXing;

    /// <summary>The type of the selected chest.</summary>
    public uint BaoXiangLeiXing => baoXiangLeiXing;

    /// <summary>Starts a new day when one is due, and offers the shelves that the tree of life allows.</summary>
    public void Load()
    {
        long now = TimeGetter.Instance.Time;
        bool timeKnown = now != -1;
        zhuJieMianGO.Active = tiShiText.Active = timeKnown;
        offlineHint.Active = !timeKnown;
        if (timeKnown)
        {
            chongZhiTime = Player.chongZhiDaoZeiBaoXiangTime;
            if (now >= chongZhiTime)
                ChongZhiBaoXiang();
        }

        int shelves = !ShengMingShuDate.isJiHuo ? 1 : ShengMingShuDate.isHuangJin ? 3 : 2;
        foreach (var (index, chest) in suoYouBaoZang.Index())
            chest.Node.Active = index < shelves * ChestsPerShelf;
        (treeHint.Active, goldenTreeHint.Active) = (shelves < 2, shelves < 3);

        // An earlier selection may be yesterday's chest, or one that is no longer offered.
        Select(NoChest);
        SetTiShi();
    }

    /// <summary>Selects the chest at index <paramref name="x"/>, whose type is <paramref name="l"/>.</summary>
    public void BaoXiangXuanZe(int x, uint l)
    {
        baoXiangLeiXing = l;
        Select(x);
        anNiuWenBenText.Text = l switch
        {
            SideModes.BaoXiangXuanZe.Golden => "打开黄金宝箱",
            SideModes.BaoXiangXuanZe.Wooden => "打开木质宝箱",
            _ => "打开普通宝箱",
        };
        PanDuanYaoShiShuLiangYanSe(suoYouBaoZang[x].NeedYaoShi);
    }

    /// <summary>Shows a need of keys, in red when the player has fewer.</summary>
    public void PanDuanYaoShiShuLiangYanSe(int s)
    {
        yaoShuText.Text = $"{s}";
        yaoShuText.Color = Palette.Price(s, Player.daoZeiYaoShi);
    }

    /// <summary>Opens the selected chest.</summary>
    public void OpenBaoZang()
    {
        if (suoYouBaoZang.ElementAtOrDefault(xuanZe) is not { IsOpen: false } chest)
            return;
        if (Player.daoZeiYaoShi < chest.NeedYaoShi)
        {
            Prompts.SetCuoWuTiShi("神秘钥匙数量不足！！");
            return;
        }

        Player.RemovYaoShi(chest.NeedYaoShi);
        Player.AddKaiXiangCiShu();
        chest.OpenBaoXiang();
        Select(NoChest);
        SetTiShi();
        Pay(chest);
    }

    /// <summary>The number of closed chests.</summary>
    public int KeKaiBaoXiangShu() => Player.daoZeiBaoXiangIsOpen.Count(open => !open);

    /// <summary>Counts the closed chests and words the tip to match.</summary>
    public void SetTiShi()
    {
        kaiXiangCiShu = KeKaiBaoXiangShu();
        tiShiText.Text = kaiXiangCiShu > 0 ? "请选择一个宝箱" : "神秘宝箱已经全部开启，明天再来看看吧。";
    }

    /// <summary>The daily reset.</summary>
    public void ChongZhiBaoXiang()
    {
        Player.ChongZhiDaoZeiBaoXiang();
        foreach (BaoXiangXuanZe chest in suoYouBaoZang)
            chest.ChongZhiBaoXiang();
    }

    /// <summary>The help dialog.</summary>
    public void OpenJieShao() => Prompts.SetWenBenTiShi(
        "神秘的宝藏介绍",
        "这个神秘的地方藏着很多宝箱，如果身上有钥匙就可以打开它，祝你好运。\n【普通宝箱】:1～" +
        $"{ZuanShiMax}颗钻石、1~{SiLiaoMax}" +
        "个食物\n【木质宝箱】:1颗钻石、1个食物,但是会额外获得2股非气\n【黄金宝箱】:" +
        $"{ZuanShiMax}颗钻石、{SiLiaoMax}" +
        "个食物，并会额外获得2股欧气\n神秘钥匙可在战斗中的紧急任务、精灵祝福、通关的额外奖励中获得，钥匙的数量有上限，激活树后会提升上限，一旦有足够的钥匙就来这里开宝箱吧，不然溢出就浪费了哦～这里每天凌晨会准时更新宝箱。");

    protected override void OnEnable() => Load();

    protected override void OnStart()
    {
        Load();
        kaiQiButton.Clicked += OpenBaoZang;
    }

    private void Select(int index)
    {
        xuanZe = index;
        kaiQiButton.Active = index != NoChest;
        foreach (BaoXiangXuanZe chest in suoYouBaoZang.Where((_, other) => other != index))
            chest.CloseXuanZeKuang();
    }
}
