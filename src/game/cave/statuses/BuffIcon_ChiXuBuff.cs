namespace Vexmoor.Game.Cave;

/// <summary>The icon of a status that hurts its carrier at an interval.</summary>
public sealed class BuffIcon_ChiXuBuff(float jianGeTime, long buffDamage_JiBen) : BuffIcon
{
    private float i_JianGeTime;

    public long BuffDamage => buffDamage_JiBen * Floor;

    protected override void OnDisable() => i_JianGeTime = 0;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isStart)
            return;
        i_JianGeTime += Time.Delta;
        if (i_JianGeTime < jianGeTime)
            return;
        i_JianGeTime = 0;
        Carrier?.BuffGongJi(buffLeiXing, BuffDamage);
    }
}
