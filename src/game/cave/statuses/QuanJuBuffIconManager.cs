namespace Vexmoor.Game.Cave;

/// <summary>The bar of the states that hold for the whole party, and of the tower's boosts.</summary>
public sealed class QuanJuBuffIconManager(List<BuffIcon> icons) : Component
{
    public void SetQuanJuBuff(Buff b, bool isOpen)
    {
        if (icons.Find(icon => icon.buffLeiXing == b) is not { } found)
            return;
        found.Node.Active = isOpen;
        if (isOpen)
            found.SetBuffIcon();
        else
            found.BuffOver();
    }
}
