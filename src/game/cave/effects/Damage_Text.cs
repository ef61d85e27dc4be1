namespace Vexmoor.Game.Cave;

/// <summary>A floating number, or a short coloured text.</summary>
public class Damage_Text : RisingText
{
    internal const string Trigger = "SuoFangDongHua";
    internal const float lifeTime = 1;

    public void SetDemage(ulong l) => SetText(Color.White, Big(l));

    /// <summary>A coloured number after a prefix.</summary>
    public void ShuXingDemage(Color color, string n, long l) => SetText(color, n + Big(l));

    public void SetText(Color color, string neiRong) => Play(color, neiRong, Trigger, lifeTime, DeleteText);

    public virtual void DeleteText()
    {
        Stop();
        Pool.Instens.AddDemageText_pool(this);
    }
}
