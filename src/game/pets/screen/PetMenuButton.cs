namespace Vexmoor.Game.Pets;

/// <summary>Keeps the menu's pet button grey until pets are unlocked, which happens in the middle of a battle.</summary>
internal sealed class PetMenuButton : Component
{
    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void Refresh() => ((Button)Node).Interactable = Player.ChongWuIsJieSuo;
}
