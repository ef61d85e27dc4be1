namespace Vexmoor.Game.Battle;

/// <summary>The summoned bomb: unless it is tapped to death in time, it blows up in the party's face.</summary>
public sealed class ZHW_GuiDan : BossZhaoHuanWuClass
{
    public override void JNGongJi()
    {
        base.JNGongJi();
        boss.EveryHero(unit => unit.ShangHaiBaiFenBi(0.6f));
        Leave();
    }
}
