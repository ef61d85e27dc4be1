using System.Text.Json;

namespace Vexmoor.Game.Core;

/// <summary>The preset saves of the test accounts.</summary>
public sealed class CeShiDate : Component
{
    /// <summary>Plain save texts; entry i is preset i.</summary>
    public string[] dateTxts = [];

    /// <summary>The shipped presets, after an empty one for index 0. The table lists each as its records, in save order.</summary>
    public static string[] LoadPresets() =>
        ["", .. Tables.Load<JsonElement[][]>("test-saves").Select(records => string.Join('$', records))];

    /// <summary>The text of a preset; empty when there is no such preset.</summary>
    public string GetString(int id) => dateTxts.ElementAtOrDefault(id) ?? "";
}
