namespace Vexmoor.Game.Economy;

/// <summary>One good on the shop's shelf, and its purchase.</summary>
public sealed class SMShopShangPin(SMShopManager sMShopManager, int id, ShopGood row) : Component
{
    public readonly int shangPinID = id;

    /// <summary>The price.</summary>
    public readonly int shangPinJiaGe = row.Price;

    /// <summary>The amount that one purchase brings.</summary>
    public readonly int shuLiang = row.Amount;

    /// <summary>The daily stock.</summary>
    public readonly int kuCunMax = row.Stock;

    /// <summary>How many were bought today.</summary>
    public int kuCun;

    internal Label kuCunText = null!, zuanShiText = null!, tiShiNeiRongText = null!;
    internal Button gouMaiButton = null!, quXiaoButton = null!;
    internal Button[] queDingButtons = [];
    internal Node tiShiUI = null!;

    internal Ware Ware { get; } = Ware.Of(id);

    public void GouMai()
    {
        if (Ware.Currency.Demand(shangPinJiaGe))
            ShangPinGouMai();
    }

    /// <summary>Buys the good unless the player has no room for it.</summary>
    public void ShangPinGouMai()
    {
        if (!Ware.IsFull(shuLiang))
            Sell();
        else if (Ware.Apology is { } apology)
            Refuse(Ware.FullText, apology);
        else
            OpenTiShi(Ware.FullText, shangPinID);
    }

    /// <summary>Buys wood although some of it will be lost.</summary>
    public void GouMaiMuCai() => BuyDespiteOverflow();

    /// <summary>Buys ore although some of it will be lost.</summary>
    public void GouMaiKuangShi() => BuyDespiteOverflow();

    /// <summary>Takes one unit of today's stock; false when none is left.</summary>
    public bool RemoveKuCun()
    {
        if (kuCun >= kuCunMax)
            return false;
        kuCun++;
        Player.AddQiQiuShangPinKuCun(shangPinID);
        return true;
    }

    public void LoadKuCun() => kuCun = Player.qiQiuShangPinKuCun[shangPinID];

    public void ChongZhi()
    {
        LoadKuCun();
        GengXinXiXi();
    }

    /// <summary>Redraws the stock and the price.</summary>
    public void GengXinXiXi()
    {
        int left = kuCunMax - kuCun;
        (kuCunText.Text, kuCunText.Color) = left <= 0 ? ("缺货", Color.Red) : ($"库存:{left}", Color.Green);
        zuanShiText.Text = $"{shangPinJiaGe}";
        zuanShiText.Color = Palette.Price(Ware.Currency.Balance() >= shangPinJiaGe);
    }

    /// <summary>Opens the overflow dialog with a text and the confirm button of good <paramref name="d"/>.</summary>
    public void OpenTiShi(string n, int d)
    {
        tiShiNeiRongText.Text = n;
        for (int i = 0; i < queDingButtons.Length; i++)
            queDingButtons[i].Active = i == d;
        tiShiUI.Show();
    }

    public void CloseTiShi() => tiShiUI.Hide();

    protected override void OnStart()
    {
        gouMaiButton.Clicked += GouMai;
        quXiaoButton.Clicked += CloseTiShi;
    }

    private void BuyDespiteOverflow()
    {
        CloseTiShi();
        if (Ware.Currency.Demand(shangPinJiaGe))
            Sell();
    }

    private void Sell()
    {
        if (!RemoveKuCun())
        {
            Refuse("这个商品已经卖完！", "这个商品已经卖完了，明天再补货。");
            return;
        }

        Ware.Currency.Pay(shangPinJiaGe);
        Ware.Grant(shuLiang);
        if (Ware.Receipt is { } receipt)
            Prompts.SetTiShi(receipt + shuLiang);
        sMShopManager.JiaoSeKuaJiang();
        Player.AddHeiShiCiShu();
        sMShopManager.RedrawGoods();
    }

    private void Refuse(string tip, string line)
    {
        Prompts.SetCuoWuTiShi(tip);
        sMShopManager.DuiBaiDongHua(line);
    }
}
