namespace Vexmoor.Game.Gear;

/// <summary>A skill's row in the boss handbook.</summary>
public sealed class BossJiNengTiao : JiNengTiao
{
    public override void YinCang() => BossTuJian_JiNeng.Instance.bossJiNengTiaoPool.Return(this);
}
