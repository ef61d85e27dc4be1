namespace Vexmoor.Game.Cave;

/// <summary>An ore. It never attacks, and every blow takes the pick's level from it.</summary>
public sealed class MoShiKuKuang : MoShiShengWuClass
{
    /// <summary>The sparkle.</summary>
    internal Node xingXingTeXiaoGO = null!;

    public override void Init()
    {
        base.Init();
        xingXingTeXiaoGO.Show();
    }

    public override void BeiGongJi(long damage)
    {
        base.BeiGongJi(Manager.MoGaoDamage);
        TeXiaoPool.Instens.PlayWaKuangTeXiao(EffectPoint);
        MSKMusicManager.Instens.PlayWaKuang();
        TeXiaoPool.Instens.PlayerHitWenZiTeXiao(EffectPoint, Manager.MoGaoDamage);
    }

    public override void SiWang()
    {
        base.SiWang();
        xingXingTeXiaoGO.Hide();
    }
}
