namespace Vexmoor.Game.Cave;

/// <summary>One good of the cave's shop. Its stock lasts for one visit to the cave.</summary>
public sealed class MoShiKuShangPinClass(int shangPinID, CaveTable.GoodRow row) : CaveComponent
{
    private const int Stones = 0, Healing = 1, Keys = 2, Mirrors = 3, FirstPet = 4, Pets = 4;
    private static readonly string[] PetTips = ["购买成功，获得小白", "购买成功，获得小青", "购买成功，获得小红", "购买成功，获得小黄"];

    internal Label shangPinNameText = null!, shangPinNeiRongText = null!, needZiYuanText = null!, kuCunText = null!;

    private readonly string shangPinName = row.Name;

    /// <summary>The description before and after the amount.</summary>
    private readonly string shangPinJieShao_01 = row.Before, shangPinJieShao_02 = row.After;

    /// <summary>The currency that it must be affordable in.</summary>
    private readonly XiaoHaoLeiXing xiaoHaoLeiXing = row.Currency;

    /// <summary>Its price, the amount received, and how many may be bought.</summary>
    private readonly int shangPinJiaGe = row.Price, duiHuanShuLiang = row.Amount, shangPinKuCunMax = row.Stock;

    /// <summary>How many have been bought.</summary>
    private int shangPinKuCun;

    public int ShangPinJiaGe => shangPinJiaGe;

    private int Left => shangPinKuCunMax - shangPinKuCun;

    /// <summary>Refreshes the labels.</summary>
    public void SetShangPinXinXi()
    {
        shangPinNameText.Text = shangPinName;
        shangPinNeiRongText.Text = shangPinJieShao_01 + duiHuanShuLiang + shangPinJieShao_02;
        needZiYuanText.Text = $"{shangPinJiaGe}";
        ColourPrice();
        kuCunText.Text = "库存:" + Left;
        kuCunText.Color = Left > 0 ? Color.Green : Color.Red;
    }

    /// <summary>Whether the player can afford it.</summary>
    public bool IsBuy() => xiaoHaoLeiXing switch
    {
        XiaoHaoLeiXing.zuanShi => Player.baoShi >= shangPinJiaGe,
        XiaoHaoLeiXing.moShi => Manager.moShiShuLiang >= shangPinJiaGe,
        XiaoHaoLeiXing.moWuSuiPian => Manager.moWuSuiPianShuLiang >= shangPinJiaGe,
        _ => false,
    };

    /// <summary>Buys one. The id decides which currency is paid.</summary>
    public void GouMaiShangPin()
    {
        if (Left <= 0)
            Prompts.SetCuoWuTiShi("商品库存不足！");
        else if (shangPinID is >= Stones and < FirstPet + Pets)
            Buy(forShards: shangPinID >= FirstPet);
    }

    /// <summary>Marks the good as sold out.</summary>
    public void ChongZhiKuCun()
    {
        shangPinKuCun = shangPinKuCunMax;
        SetShangPinXinXi();
    }

    protected override void OnCreate() => SetShangPinXinXi();

    // Buying another good, or a drop, changes what can be afforded.
    protected override void OnUpdate() => ColourPrice();

    private void ColourPrice() => needZiYuanText.Color = Palette.Price(IsBuy());

    private void Buy(bool forShards)
    {
        if (!IsBuy())
        {
            Prompts.SetCuoWuTiShi(forShards ? "魔物碎片不足！" : "钻石不足！");
            return;
        }

        if (forShards)
            Manager.RemoveMoWuSuiPian(shangPinJiaGe);
        else
            Player.RemoveZuanShi(shangPinJiaGe);
        shangPinKuCun++;
        Prompts.SetTiShi(Grant());
        SetShangPinXinXi();
    }

    private string Grant()
    {
        switch (shangPinID)
        {
            case Stones:
                Manager.AddMoShiShuLiang(duiHuanShuLiang);
                return "购买成功！魔石 + " + duiHuanShuLiang;
            case Healing:
                Manager.huoZheDeChongWu.ForEach(companion => companion.HuiFuHP(duiHuanShuLiang));
                return "购买成功，宠物的血量恢复了";
            case Keys:
                Manager.AddJinYaoShi(duiHuanShuLiang);
                return "购买成功，黄金钥匙:+" + duiHuanShuLiang;
            case Mirrors:
                Manager.AddMoJing(duiHuanShuLiang);
                return "购买成功，魔镜:+" + duiHuanShuLiang;
            default:
                ChongWuPool roster = ChongWuPool.Instens;
                roster.ZhuBuChengGong(roster.suoYouChongWu[MoShiKuManager.chongWuID[shangPinID - FirstPet]]);
                return PetTips[shangPinID - FirstPet];
        }
    }
}
