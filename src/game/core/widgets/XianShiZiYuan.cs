/*
 * Rewrites a label on every frame from the live models, so code that changes a stock need not
 * notify the label. OnUpdate turns ID into a Stock, reads that stock's amount and cap, and passes
 * both to one of three Show methods, which differ only in how the number is written and all finish
 * with Tint. ID and text must be set before the first update, as WidgetLayouts.Counter does.
 */
namespace Vexmoor.Game.Core;

/// <summary>Keeps a label on one of the player's stocks, red while the stock is full.</summary>
public sealed class XianShiZiYuan : Component
{
    /// <summary>Which stock: a <see cref="Stock"/>.</summary>
    public int ID;

    internal Label text = null!;

    protected override void OnUpdate()
    {
        PlayerDataModel player = PlayerDataModel.GetInstance();
        ShengChanDataModel village = ShengChanDataModel.GetInstance();
        // The cast is unchecked: an ID outside Stock matches no case, and the label keeps its text
        // and colour.
        switch ((Stock)ID)
        {
            case Stock.Coins:
                ShowAmount(player.waWaBiShuLiang, player.WaWaBiMax);
                break;
            case Stock.Diamonds:
                ShowAmount(player.baoShi, player.BaoShi_Max);
                break;
            case Stock.Experience:
                // Experience is shown without a cap, so Tint is not called and the label's colour
                // is left alone.
                text.DisplayBig(player.Exp);
                break;
            case Stock.Wood:
                ShowBigShare(village.muCaiShuLiang, village.FaMuChangKuCun_Max);
                break;
            case Stock.Ore:
                ShowBigShare(village.kuangShiShuLiang, village.KuangShiChangKuCun_Max);
                break;
            case Stock.Keys:
                ShowShare(player.daoZeiYaoShi, player.DaoZeiYaoShi_Max);
                break;
            case Stock.Food:
                ShowShare(player.chongWuSiLiao, player.ChongWuSiLiao_Max);
                break;
            case Stock.Pets:
                ShowShare(Roster.YiYouShuLiang, Roster.suoYouChongWu.Count);
                break;
            case Stock.DemonStones:
                ShowShare(MoShiKuManager.Instens.moShiShuLiang, MoShiKuManager.Instens.MoShiShuLiangMax);
                break;
            case Stock.Luck:
                ShowShare(player.ouQiShuLiang, player.QiTiShuMax);
                break;
            case Stock.BadLuck:
                ShowShare(player.feiQiShuLiang, player.QiTiShuMax);
                break;
            case Stock.MonsterShards:
                ShowAmount(MoShiKuManager.Instens.moWuSuiPianShuLiang, MoShiKuManager.Instens.MoWuSuiPianMax);
                break;
        }
    }

    private void ShowAmount(long amount, long cap)
    {
        text.Display(amount);
        Tint(amount, cap);
    }

    private void ShowShare(long amount, long cap)
    {
        text.Display(amount, cap);
        Tint(amount, cap);
    }

    private void ShowBigShare(long amount, long cap)
    {
        text.DisplayBig(amount, cap);
        Tint(amount, cap);
    }

    /// <summary>
    /// Works on the raw numbers, not on the label's text, so the form that DisplayBig writes cannot
    /// change the colour.
    /// </summary>
    private void Tint(long amount, long cap) => text.Color = Palette.Capped(amount, cap);
}
