/*
 * Plays a hint in the caller's words and colour, then stops it and returns it to its pool.
 */
namespace Vexmoor.Game.Cave;

/// <summary>A floating hint in any colour.</summary>
public sealed class TX_WenBenTiShi : RisingText
{
    internal const string Trigger = "Play";
    /// <summary>
    /// Longer than the 1.6 and 2.2 seconds that EffectLayout gives hints and drops, so both have
    /// faded before their return.
    /// </summary>
    internal const float ReturnSeconds = 4.2f;

    public void PlayDiaoLuoWenZi(Color color, string neiRong) => Play(color, neiRong, Trigger, ReturnSeconds, AddPool);

    public void AddPool()
    {
        Stop();
        Pool.Instens.AddWenBenTiShiPool(this);
    }
}
