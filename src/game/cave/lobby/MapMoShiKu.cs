namespace Vexmoor.Game.Cave;

/// <summary>The cave's entrance on the world map. A boss's elite clear opens it; it shows the dispatch's state.</summary>
public sealed class MapMoShiKu(Button myButton, int jieSuoTiaoJian) : CaveComponent
{
    internal Animator paiQianDongHua = null!;

    protected override void OnStart()
    {
        myButton.Interactable = BossPool.Instens.suoYouBoss[jieSuoTiaoJian].tongGuan == 1;
        myButton.Color = myButton.Interactable ? Color.White : Color.Black;
    }

    protected override void OnUpdate() =>
        paiQianDongHua.Trigger(!Manager.IsPaiQian ? "WeiPaiQian" : Manager.PaiQianIsOver() ? "PaiQianOver" : "PaiQianZhong");
}
