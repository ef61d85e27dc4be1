namespace Vexmoor.Game.Cave;

/// <summary>A floating number that returns to the pool of boss damage.</summary>
public sealed class Damage_BossText : Damage_Text
{
    public override void DeleteText()
    {
        Stop();
        Pool.Instens.AddBossText_Pool(this);
    }
}
