using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>The mystery shop's panel: which goods are on sale today, and the keeper.</summary>
public sealed class SMShopManager : Component
{
    /// <summary>The purchases from which the keeper dresses up for a regular customer.</summary>
    private const int RegularsPurchases = 101;

    internal SMShopShangPin[] suoYouShangPin = [];
    internal Node shangPinKuang = null!;
    internal Label duiBaiText = null!;
    internal Animator duiBaiAnimator = null!, jiaoSeAnimator = null!;
    internal Image jiaoSeShenTiImage = null!, jiaoSeXiongBuImage = null!;
    internal Sprite[] shenTiSprites = [], xiongBuSprites = [];
    internal string[] duiBai_HuanYing = [], duiBai_DaiJi = [], duiBai_KuaJiang = [];
    private int suiJiShangPinInt;
    private long chongZhiTime;
    private float jianGe, daiJiTime = 6;

    public void Load()
    {
        shangPinKuang.Active = IsTimeKnown;
        if (!IsTimeKnown)
        {
            DuiBaiDongHua("需要连接网络才可以购买哦～");
            return;
        }

        DuiBaiDongHua(Rand.Cosmetic.Pick(duiBai_HuanYing));
        chongZhiTime = Player.qiQiuChongZhiTime;
        if (Now >= chongZhiTime)
            Player.ChongZhiQiQiuShangPin();
        ChongZhiShangDian();
    }

    /// <summary>Shows today's goods with their stock.</summary>
    public void ChongZhiShangDian()
    {
        suiJiShangPinInt = Player.qiQiuSuiJiShangPinID;
        JiHuoSuiJiShangPin(suiJiShangPinInt);
        foreach (SMShopShangPin good in suoYouShangPin)
            good.ChongZhi();
    }

    /// <summary>Shows the fixed goods and good <paramref name="j"/>; all of them while the tree of life is active.</summary>
    public void JiHuoSuiJiShangPin(int j)
    {
        foreach (SMShopShangPin good in suoYouShangPin)
            good.Node.Active = Tree.IsJiHuo || good.shangPinID < PlayerDataModel.suiJiIdMin || good.shangPinID == j;
    }

    /// <summary>The keeper says a line.</summary>
    public void DuiBaiDongHua(string duiBai)
    {
        duiBaiText.Text = duiBai;
        duiBaiAnimator.Trigger("DuiBai");
        jianGe = 0;
    }

    /// <summary>The keeper jumps and praises the purchase.</summary>
    public void JiaoSeKuaJiang()
    {
        JiaoSeDongHua();
        DuiBaiDongHua(Rand.Cosmetic.Pick(duiBai_KuaJiang));
    }

    public void JiaoSeDongHua() => jiaoSeAnimator.Trigger("Tiao");

    public void OpenShuoMing() => Prompts.SetWenBenTiShi("神秘商店说明", """
        【商品显示】
        神秘商店每天只卖6种商品，前面5个是固定的，最后一个是随机的。（激活生命树的玩家会显示所有商品）。
        【欧气】
        当玩家开宝箱、获得同伴运气非常好的时候，可获得欧气。欧气是一种货币，可以在2周目的热气球里兑换特别的同伴。
        【非气】
        当玩家开宝箱、获得同伴运气非常差的时候，可获得非气。非气是一种货币，可以在2周目的热气球里兑换特别的同伴。
        """);

    /// <summary>Redraws every good, since one purchase can put the others out of reach.</summary>
    internal void RedrawGoods()
    {
        foreach (SMShopShangPin good in suoYouShangPin)
            good.GengXinXiXi();
    }

    protected override void OnEnable() => Load();

    protected override void OnStart()
    {
        int look = Player.heiShiGouMaiCiShu < RegularsPurchases ? 0 : Rand.Cosmetic.Range(1, shenTiSprites.Length);
        jiaoSeShenTiImage.Sprite = shenTiSprites[look];
        jiaoSeXiongBuImage.Sprite = xiongBuSprites[look];
    }

    protected override void OnUpdate()
    {
        jianGe += Time.Delta;
        if (jianGe < daiJiTime)
            return;
        DuiBaiDongHua(Rand.Cosmetic.Pick(duiBai_DaiJi));
        daiJiTime = Rand.Cosmetic.Range(6f, 12f);
    }
}
