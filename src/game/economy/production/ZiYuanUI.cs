/*
 * Shows one building's level, its population or rate, and its costs, and levels it up on a click.
 * With an Id outside 0 to 2 it neither draws a building nor buys a level. ShowBuilding colours the
 * costs by what the player can pay, and SetText then reads those colours to set the button, so
 * that order must stay.
 */
namespace Vexmoor.Game.Economy;

/// <summary>A building's card on the production panel: its level, its costs and its level-up.</summary>
public class ZiYuanUI : ProductionView
{
    /// <summary>0 the home, 1 the lumber yard, 2 the mine.</summary>
    public int ziYuanID;

    /// <summary>The card is locked up to and including this highest stage.</summary>
    public int jieSuoTiaoJian;

    internal Button shengJiButton = null!;
    internal Label levelText = null!, renKouText = null!, needMuCaiText = null!, needKuangShiText = null!, needZuanShiText = null!;
    internal Node jieSuoGO = null!;

    private protected Building Building => new(ziYuanID);

    public virtual void LevelUP()
    {
        if (Building.Exists)
            Building.LevelUp();
        SetText();
    }

    public override void SetText()
    {
        if (Building.Exists)
            ShowBuilding();
        // White means payable, so one cost in another colour disables the button. Changing the
        // price colours changes this test too.
        shengJiButton.Interactable =
            needMuCaiText.Color == Color.White && needKuangShiText.Color == Color.White && needZuanShiText.Color == Color.White;
    }

    protected override void OnEnable()
    {
        // Stage 10 still shows the plate for a limit of 10, and stage 11 hides it.
        jieSuoGO.Active = PlayerDataModel.guanKaLevel <= jieSuoTiaoJian;
        base.OnEnable();
    }

    private void ShowBuilding()
    {
        levelText.Text = $"等级：{Building.Level}";
        renKouText.Text = Building == Building.Home
            ? $"人口：{Village.RenKou_JiaYuan}/{Village.JiaYuanRenKouMax}"
            : Building.RateText;
        // A cost of 0 stays visible here, while CostRow would hide it.
        needMuCaiText.Text = Big(Building.WoodCost);
        needMuCaiText.Color = Palette.Price(Village.muCaiShuLiang >= Building.WoodCost);
        needKuangShiText.Text = Big(Building.OreCost);
        needKuangShiText.Color = Palette.Price(Village.kuangShiShuLiang >= Building.OreCost);
        needZuanShiText.Text = $"{Building.DiamondCost}";
        needZuanShiText.Color = Palette.Price(Player.baoShi >= Building.DiamondCost);
    }
}
