namespace Vexmoor.Game.SideModes;

/// <summary>Shows how much of one prize kind the wheel has paid during this visit.</summary>
public sealed class TongJiWenBen : Component
{
    public int ID;

    internal Label text = null!;

    protected override void OnEnable() =>
        text.Text = PlayerDataModel.HumanReadableByteCount(DaZhuanPanManager.Instens.JiangLiTongJi[ID]);
}
