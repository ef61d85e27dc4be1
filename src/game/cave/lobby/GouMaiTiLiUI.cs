/*
 * Sells stamina one point at a time through the manager and tells the player how it went. Price
 * and stock are read again on each update, so a purchase shows without any call to refresh them.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The dialog that sells stamina.</summary>
public sealed class GouMaiTiLiUI : CaveComponent
{
    internal Label needZuanShiText = null!, kuCunText = null!;

    public void GouMaiTiLi()
    {
        const int Amount = 1;
        int result = Manager.GouMaiTiLi(Amount);
        if (result == 1)
        {
            Prompts.SetTiShi("购买成功，体力+" + Amount);
            return;
        }

        // Only 0, 1 and 2 are told apart; any other result is reported as sold out.
        Prompts.SetCuoWuTiShi(result switch
        {
            0 => "钻石不足！",
            2 => "体力即将到极限！",
            _ => "库存不足！",
        });
    }

    /// <summary>A cheat that no control leads to: one stamina for nothing.</summary>
    public void ZuoBiTiLi() => Manager.ZuoBiGouMai();

    protected override void OnUpdate()
    {
        needZuanShiText.Display(Manager.TiLiDanJia);
        needZuanShiText.Color = Palette.Price(Manager.TiLiDanJia, Player.baoShi);
        kuCunText.Display(Manager.GouMaiTiLiKuCun, static left => "库存:" + left);
        kuCunText.Color = Manager.GouMaiTiLiKuCun != 0 ? Color.Green : Color.Red;
    }
}
