namespace Vexmoor.Game.Look;

/// <summary>The colours that every screen is made of.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2b1b3d);
    public static readonly Color Well = Color.Hex(0x1d1430);
    public static readonly Color PanelTop = Color.Hex(0x4a3a73);
    public static readonly Color PanelBottom = Color.Hex(0x2e2350);
    public static readonly Color CardTop = Color.Hex(0x5d4b8f);
    public static readonly Color Gold = Color.Hex(0xffc83d);
    public static readonly Color GoldDark = Color.Hex(0xe08a1e);
    public static readonly Color Green = Color.Hex(0x5fcf65);
    public static readonly Color GreenDark = Color.Hex(0x2f8a5b);
    public static readonly Color Blue = Color.Hex(0x4db8ff);
    public static readonly Color BlueDark = Color.Hex(0x2878d0);
    public static readonly Color Red = Color.Hex(0xf2545b);
    public static readonly Color RedDark = Color.Hex(0xa82a4c);
    public static readonly Color Violet = Color.Hex(0xb57bff);
    public static readonly Color VioletDark = Color.Hex(0x7445c4);

    /// <summary>Secondary text on a panel.</summary>
    public static readonly Color Muted = Color.Hex(0xc4b8e6);

    /// <summary>The colour of a price: red while the player cannot pay it.</summary>
    public static Color Price(bool affordable) => affordable ? Color.White : Color.Red;

    /// <inheritdoc cref="Price(bool)"/>
    public static Color Price(long price, long stock) => Price(stock >= price);

    /// <summary>The colour of a stock or a level: red once it has reached its cap.</summary>
    public static Color Capped<T>(T amount, T cap) where T : IComparable<T> => amount.CompareTo(cap) < 0 ? Color.White : Color.Red;
}
