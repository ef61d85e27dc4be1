namespace Vexmoor.Game.Cave;

/// <summary>One good of the cave's shop. Its stock lasts for one visit to the cave.</summary>
public sealed class MoShiKuShangPinClass(int shangPinID, CaveTable.GoodRow row) : CaveComponent
{
    private const int Stones = 0, Healing = 1, Keys = 2, Mirrors = 3, FirstPet = 4;
    private static readonly string[] PetTips = ["购买成功，获得小白", "购买成功，获得小青", "购买成功，获得小红", "购买成功，获得小黄"];

    internal Label shangPinNameText = null!, shangPinNeiRongText = null!, needZiYuanText = null!, kuCunText = null!;

    /// <summary>How many have been bought.</summary>
    private int shangPinKuCun;

    public int ShangPinJiaGe => row.Price;

    private int Left => row.Stock - shangPinKuCun;

    /// <summary>Refreshes the labels.</summary>
    public void SetShangPinXinXi()
    {
        shangPinNameText.Text = row.Name;
        shangPinNeiRongText.Text = row.Before + row.Amount + row.After;
        needZiYuanText.Text = $"{row.Price}";
        ColourPrice();
        kuCunText.Text = "库存:" + Left;
        kuCunText.Color = Left > 0 ? Color.Green : Color.Red;
    }

    /// <summary>Whether the player can afford it.</summary>
    public bool IsBuy() => row.Currency switch
    {
        XiaoHaoLeiXing.zuanShi => Player.baoShi >= row.Price,
        XiaoHaoLeiXing.moShi => Manager.moShiShuLiang >= row.Price,
        XiaoHaoLeiXing.moWuSuiPian => Manager.moWuSuiPianShuLiang >= row.Price,
        _ => false,
    };

    /// <summary>Buys one. The id decides which currency is paid.</summary>
    public void GouMaiShangPin()
    {
        if (Left <= 0)
            Prompts.SetCuoWuTiShi("商品库存不足！");
        else if (shangPinID is >= Stones and < FirstPet + 4)
            Buy(forShards: shangPinID >= FirstPet);
    }

    /// <summary>Marks the good as sold out.</summary>
    public void ChongZhiKuCun()
    {
        shangPinKuCun = row.Stock;
        SetShangPinXinXi();
    }

    protected override void OnCreate() => SetShangPinXinXi();

    // Buying another good, or a drop, changes what can be afforded.
    protected override void OnUpdate() => ColourPrice();

    private void ColourPrice() => needZiYuanText.Color = IsBuy() ? Color.White : Color.Red;

    private void Buy(bool forShards)
    {
        if (!IsBuy())
        {
            Prompts.SetCuoWuTiShi(forShards ? "魔物碎片不足！" : "钻石不足！");
            return;
        }

        if (forShards)
            Manager.RemoveMoWuSuiPian(row.Price);
        else
            Player.RemoveZuanShi(row.Price);
        shangPinKuCun++;
        Prompts.SetTiShi(Grant());
        SetShangPinXinXi();
    }

    private string Grant()
    {
        switch (shangPinID)
        {
            case Stones:
                Manager.AddMoShiShuLiang(row.Amount);
                return "购买成功！魔石 + " + row.Amount;
            case Healing:
                Manager.huoZheDeChongWu.ForEach(companion => companion.HuiFuHP(row.Amount));
                return "购买成功，宠物的血量恢复了";
            case Keys:
                Manager.AddJinYaoShi(row.Amount);
                return "购买成功，黄金钥匙:+" + row.Amount;
            case Mirrors:
                Manager.AddMoJing(row.Amount);
                return "购买成功，魔镜:+" + row.Amount;
            default:
                ChongWuPool.Instens.ZhuBuChengGong(ChongWuPool.Instens.suoYouChongWu[MoShiKuManager.chongWuID[shangPinID - FirstPet]]);
                return PetTips[shangPinID - FirstPet];
        }
    }
}
