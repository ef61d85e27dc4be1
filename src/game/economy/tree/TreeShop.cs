/*
 * Sells the tree's activations, extension and golden upgrade for diamonds. Offers builds the
 * current list from the tree's state, OnUpdate draws it on the buttons, and Choose asks for
 * confirmation before Buy carries out the purchase. A slot number is an index into that list, so
 * buttons and offers must keep the same order. TreeLayout has to set slots and confirmation before
 * the shop is used.
 */
using static Vexmoor.Game.Economy.Ledger;

namespace Vexmoor.Game.Economy;

/// <summary>The tree panel's two purchase buttons, whose offers follow the tree's tier.</summary>
public sealed class TreeShop(ShengMingZhiShuUI panel) : Component
{
    internal (Button Button, Label Price)[] slots = [];
    internal QueRenUI confirmation = null!;
    private readonly TreePrices prices = TreePrices.Load();
    /// <summary>
    /// The figures drawn last. Null equals no figures, so the first update draws the buttons.
    /// </summary>
    private (bool IsActive, bool IsGolden, int Diamonds)? shown;

    /// <summary>Asks the player to confirm the offer on a button.</summary>
    public void Choose(int slot)
    {
        // The slot must lie within the current list. A golden tree has one offer, and OnUpdate
        // deactivates the button of slot 1 for it.
        Offer offer = Offers()[slot];
        if (!CanBuy(offer))
            return;
        confirmation.SetTiShiUI($"确定花费{offer.Price}钻石{offer.Caption}吗？\n{offer.Terms}", "确定", "取消", () => Buy(offer));
        confirmation.Node.Show();
    }

    protected override void OnUpdate()
    {
        // The diamonds belong to the comparison because the colour of a price depends on them,
        // even when the offers stay the same.
        var figures = (Tree.IsJiHuo, Tree.IsHuangJin, Player.baoShi);
        if (figures == shown)
            return;
        shown = figures;
        Offer[] offers = Offers();
        foreach (var (i, (button, price)) in slots.Index())
        {
            button.Active = i < offers.Length;
            if (!button.Active)
                continue;
            button.Caption.Text = offers[i].Caption;
            price.Text = $"{offers[i].Price}";
            price.Color = Palette.Price(Player.baoShi >= offers[i].Price);
        }
    }

    private Offer[] Offers()
    {
        if (!Tree.IsJiHuo)
        {
            string term = $"有效期{ShengMingShuDate.ActivationDays}天。";
            return
            [
                new("激活生命之树", term, prices.PlainPrice, Paid(Tree.JiHuoShengMingShu)),
                new("激活黄金之树", term, prices.GoldenPrice, Paid(Tree.JiHuoHuangJinShu)),
            ];
        }

        int days = prices.ExtensionDays;
        int tierPrice = Tree.IsHuangJin ? prices.GoldenPrice : prices.PlainPrice;
        var extension = new Offer($"续期{days}天", "在剩余时间上累加。", tierPrice, Paid(() => Tree.ShengMingShuXuMing(days)));
        // The price goes straight to the tree instead of through Paid, so this class removes no
        // diamonds for an upgrade.
        var upgrade = new Offer("升级为黄金之树", "剩余时间不变。", prices.UpgradePrice, price => Tree.UpHuangJinShu(price));
        return Tree.IsHuangJin ? [extension] : [extension, upgrade];
    }

    /// <summary>
    /// The confirmed offer is looked up by caption because Offers builds new records on each call,
    /// and the delegates made by Paid would make equal-looking records differ. CanBuy runs again
    /// since diamonds or network may have changed after Choose checked them.
    /// </summary>
    private void Buy(Offer offer)
    {
        // The tree may have withered while the question stood open.
        if (!Offers().Any(current => current.Caption == offer.Caption))
        {
            Prompts.SetCuoWuTiShi("生命之树已经枯萎，请重新激活！");
        }
        else if (CanBuy(offer))
        {
            offer.Purchase(offer.Price);
            Prompts.SetTiShi(offer.Caption + "成功！");
        }

        // The refresh also follows a refusal, so the panel catches up with a tree that withered
        // meanwhile.
        panel.GengXinShu();
        panel.shengMingZhiShu.PanDuanShouHuo();
    }

    /// <summary>
    /// The time is checked first. While it is unknown, the diamonds are not looked at and the
    /// player sees the network message.
    /// </summary>
    private static bool CanBuy(Offer offer)
    {
        if (IsTimeKnown)
            return Currency.Diamonds.Demand(offer.Price);
        Prompts.SetCuoWuTiShi("没有链接网络，激活失败！");
        return false;
    }

    private static Action<int> Paid(Action grant) => price =>
    {
        Player.RemoveZuanShi(price);
        grant();
    };

    private sealed record Offer(string Caption, string Terms, int Price, Action<int> Purchase);
}
