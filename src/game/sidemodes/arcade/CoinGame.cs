namespace Vexmoor.Game.SideModes;

/// <summary>What the prize wheel and the claw machine share: the coins, their sale, the music and the way out.</summary>
/// <param name="coinName">Each game has its own name for the same coins.</param>
public abstract class CoinGame(string coinName) : MiniGame
{
    internal Node BGMGO = null!;

    /// <summary>Buys coins with diamonds.</summary>
    public void BuyWaWaBi(int zuanShi, int shuLiang)
    {
        if (Player.baoShi < zuanShi)
        {
            Prompts.SetCuoWuTiShi("钻石不足！");
        }
        else if (Player.waWaBiShuLiang + shuLiang > Player.WaWaBiMax)
        {
            Prompts.SetCuoWuTiShi($"{coinName}即将到达上限，不能购买！");
        }
        else
        {
            Player.RemoveZuanShi(zuanShi);
            Player.AddWaWaBi(shuLiang);
            Prompts.SetTiShi($"购买成功，{coinName}+{shuLiang}");
        }
    }

    /// <summary>Leaves for the hub.</summary>
    public void TuiChu() => ReturnToHub();

    /// <summary>Pays the visit's free coins and returns their number.</summary>
    protected static int GiveFreeCoins()
    {
        int coins = ShengMingShuDate.GetIntance().WaWaBiUp;
        Player.AddWaWaBi(coins);
        return coins;
    }
}
