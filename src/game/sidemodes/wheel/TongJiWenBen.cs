namespace Vexmoor.Game.SideModes;

/// <summary>Shows how much of one prize kind the wheel has paid during this visit.</summary>
public sealed class TongJiWenBen : Component
{
    public int ID;

    internal Label text = null!;

    protected override void OnEnable() =>
        text.Text = Big(DaZhuanPanManager.Instens.JiangLiTongJi[ID]);
}
