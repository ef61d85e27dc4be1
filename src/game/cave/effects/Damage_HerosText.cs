namespace Vexmoor.Game.Cave;

/// <summary>A floating number that returns to the pool of hero damage.</summary>
public sealed class Damage_HerosText : Damage_Text
{
    public override void DeleteText()
    {
        Stop();
        Pool.Instens.AddHeroText_Pool(this);
    }
}
