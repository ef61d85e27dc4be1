namespace Vexmoor.Game.Core;

/// <summary>An element: none, wind, fire, water, earth, light or dark.</summary>
public enum ShuXing
{
    Wu,
    Feng,
    Huo,
    Shui,
    Di,
    Guang,
    An,
}
