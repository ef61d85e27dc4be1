namespace Vexmoor.Game.Pets;

/// <summary>Keeps the label under a price on what the player holds, since the pet screen covers the top bar.</summary>
internal sealed class StockNote(Func<long> stock) : Component
{
    protected override void OnUpdate() => ((Label)Node).Display(stock(), static amount => "拥有 " + PetTexts.Big(amount));
}
