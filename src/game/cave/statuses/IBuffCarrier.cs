namespace Vexmoor.Game.Cave;

/// <summary>A companion or a monster, as its status icons see it.</summary>
public interface IBuffCarrier
{
    /// <summary>Starts or ends a status.</summary>
    void ZhongBuff(Buff buff, bool isBuff);

    /// <summary>Takes one hit of a lasting status.</summary>
    void BuffGongJi(Buff buff, long damage);
}
