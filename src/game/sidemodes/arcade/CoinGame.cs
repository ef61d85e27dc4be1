namespace Vexmoor.Game.SideModes;

/// <summary>What the prize wheel and the claw machine share: the coins, their sale, the music and the way out.</summary>
/// <remarks>Each game has its own name for the same coins, and so its own tips.</remarks>
public abstract class CoinGame(string boughtTip, string capTip) : MiniGame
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
            Prompts.SetCuoWuTiShi(capTip);
        }
        else
        {
            Player.RemoveZuanShi(zuanShi);
            Player.AddWaWaBi(shuLiang);
            Prompts.SetTiShi(boughtTip + shuLiang);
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
