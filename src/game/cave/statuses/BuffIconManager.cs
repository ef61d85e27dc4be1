namespace Vexmoor.Game.Cave;

/// <summary>The bar of status icons on a companion or a monster.</summary>
public sealed class BuffIconManager(List<BuffIcon> icons) : Component
{
    /// <summary>Shows and starts, or hides and ends, a status's icon, if it has one.</summary>
    public void SetBuff(Buff buff, Node go, bool b)
    {
        if (icons.Find(icon => icon.buffLeiXing == buff) is not { } found)
            return;
        found.Node.Active = b;
        if (b)
            found.SetBuffIcon(go);
        else
            found.BuffOver();
    }

    /// <summary>Whether any icon shows.</summary>
    public bool IsBuff() => icons.Exists(static icon => icon.Node.Active);

    /// <summary>Ends every status that shows.</summary>
    public void JieChuAllBuff()
    {
        foreach (BuffIcon icon in icons.Where(icon => icon.Node.Active))
            icon.BuffOver();
    }
}
