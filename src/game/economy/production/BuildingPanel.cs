namespace Vexmoor.Game.Economy;

/// <summary>A panel of a single building, with the three cost rows (WuZi) of its next level.</summary>
public abstract class BuildingPanel : ProductionView
{
    internal Node muCaiGO = null!, kuangShiGO = null!, zuanShiGO = null!;
    private Label muCaiShuLiangText = null!, kuangShiShuLiangText = null!, zuanShiShuLiangText = null!;
    private bool muCaiBool, kuangShiBool, zuanShiBool;

    private protected abstract Building Building { get; }

    private protected bool CanPay => muCaiBool && kuangShiBool && zuanShiBool;

    /// <summary>Finds the rows' amount texts.</summary>
    public void Init()
    {
        muCaiShuLiangText = muCaiGO.Find<Label>("Text");
        kuangShiShuLiangText = kuangShiGO.Find<Label>("Text");
        zuanShiShuLiangText = zuanShiGO.Find<Label>("Text");
    }

    public void SetWuZi() => GetWuZi(Building.WoodCost, Building.OreCost, Building.DiamondCost);

    /// <summary>Shows the costs in wood, ore and diamonds, and notes which of them the player can pay.</summary>
    public void GetWuZi(long m, long k, int z)
    {
        muCaiBool = CostRow.Show(muCaiGO, muCaiShuLiangText, m, Village.muCaiShuLiang);
        kuangShiBool = CostRow.Show(kuangShiGO, kuangShiShuLiangText, k, Village.kuangShiShuLiang);
        zuanShiBool = CostRow.Show(zuanShiGO, zuanShiShuLiangText, z, Player.baoShi);
    }

    protected override void OnCreate() => Init();
}
