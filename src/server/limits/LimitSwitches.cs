using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Vexmoor.Server;

/// <summary>The command-line switch of each of <see cref="ServerLimits"/>: its name in words, as "--wrong-password-window".</summary>
/// <remarks>A count or a size is a whole number, bytes for a size; a time is in seconds.</remarks>
internal static partial class LimitSwitches
{
    private static readonly Dictionary<string, PropertyInfo> Switches = typeof(ServerLimits)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .ToDictionary(property => "--" + WordStart().Replace(property.Name, "-$1").ToLowerInvariant(), StringComparer.Ordinal);

    /// <summary>Every switch with its default, for the usage text.</summary>
    public static string Describe()
    {
        var defaults = new ServerLimits();
        return string.Join(' ', Switches.Select(pair => $"[{pair.Key} {Format(pair.Value.GetValue(defaults)) ?? "N"}]"));
    }

    /// <summary>The switch that sets the limit of this name, as "--body-bytes" for <see cref="ServerLimits.BodyBytes"/>.</summary>
    public static string NameOf(string limit) => Switches.First(pair => pair.Value.Name == limit).Key;

    /// <summary>The limits with one changed, or null when the switch is not a limit's or its value does not fit it.</summary>
    public static ServerLimits? TryApply(ServerLimits limits, string name, string text)
    {
        if (!Switches.TryGetValue(name, out PropertyInfo? property) || Parse(property.PropertyType, text) is not { } value)
            return null;

        // A copy, since a record's properties can be set once only from code, and the one passed in may be shared.
        ServerLimits changed = limits with { };
        property.SetValue(changed, value);
        return changed;
    }

    private static object? Parse(Type type, string text)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        const NumberStyles whole = NumberStyles.None;
        if (type == typeof(int))
            return int.TryParse(text, whole, CultureInfo.InvariantCulture, out int count) && count > 0 ? count : null;

        if (type == typeof(long))
            return long.TryParse(text, whole, CultureInfo.InvariantCulture, out long size) && size > 0 ? size : null;

        if (type == typeof(TimeSpan))
        {
            return double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double seconds)
                   && seconds is > 0 and < 1e9 ? TimeSpan.FromSeconds(seconds) : null;
        }

        throw new InvalidOperationException($"A limit of type {type.Name} has no switch.");
    }

    private static string? Format(object? value) => value switch
    {
        TimeSpan time => time.TotalSeconds.ToString(CultureInfo.InvariantCulture),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => null,
    };

    [GeneratedRegex("(?<!^)([A-Z])")]
    private static partial Regex WordStart();
}
