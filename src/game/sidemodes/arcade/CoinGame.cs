namespace Vexmoor.Game.SideModes;

/// <summary>What the prize wheel and the claw machine share: the coins, their sale, the music and the way out.</summary>
/// <remarks>Each game has its own name for the same coins, and so its own tips.</remarks>
public abstract class CoinGame(string boughtTip, string capTip) : MiniGame
{
    private const int DiamondsPerCoin = 10;

    internal Node BGMGO = null!;

    internal static int PriceOfPack(int coins) => coins * DiamondsPerCoin;

    /// <summary>Ten packs at once cost as much as nine.</summary>
    internal static int PriceOfTenPacks(int coinsPerPack) => 9 * PriceOfPack(coinsPerPack);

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
