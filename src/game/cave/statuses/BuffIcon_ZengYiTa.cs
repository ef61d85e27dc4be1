namespace Vexmoor.Game.Cave;

/// <summary>The icon of a tower's boost, which lasts as long as the icon runs.</summary>
public sealed class BuffIcon_ZengYiTa : BuffIcon
{
    public override void SetBuffIcon()
    {
        Manager.SetQuanJuZengYi(buffLeiXing, true);
        SetQuanJuBuffIcon();
    }

    public override void BuffOver()
    {
        Manager.SetQuanJuZengYi(buffLeiXing, false);
        QuanJuBuffOver();
    }
}
