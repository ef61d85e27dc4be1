namespace Vexmoor.Game.Cave;

/// <summary>The floating number of a critical hit, which keeps its label's colour.</summary>
public sealed class Damage_BaoJi_Text : RisingText
{
    public void SetDemage(long l) =>
        Play(ziTiText.Color, Big(l), Damage_Text.Trigger, Damage_Text.lifeTime, DeleteText);

    public void DeleteText()
    {
        Stop();
        Pool.Instens.AddBaoJiText_Pool(this);
    }
}
