namespace Vexmoor.Game.Cave;

/// <summary>A floating number that returns to the pool of healing.</summary>
public sealed class Damage_HealingText : Damage_Text
{
    public override void DeleteText()
    {
        Stop();
        Pool.Instens.AddHealingList_Pool(this);
    }
}
