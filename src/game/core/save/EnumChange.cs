namespace Vexmoor.Game.Core;

/// <summary>Converts between the values of an enumeration and their names.</summary>
public static class EnumChange<T> where T : struct, Enum
{
    /// <summary>The value's name, or its number when it has none.</summary>
    public static string EnumToString(T value) => value.ToString();

    /// <summary>The value with exactly this name or number; throws for any other text.</summary>
    public static T StringToEnum(string text) => Enum.Parse<T>(text);
}
