namespace Vexmoor.Game.Core;

/// <summary>The preview's advice on which pet to carry against a boss's element.</summary>
internal static class ElementHints
{
    public static string Disadvantage(ShuXing boss) =>
        Counter(boss) is { } pet ? $"温馨提示:\n你被怪物属性克制，推荐携带\n<color=#FF0000>【{pet}】属性的同伴</color>进行战斗。" : "";

    public static string Recommendation(ShuXing boss) =>
        $"温馨提示:\n推荐携带<color=#FF0000>【{Counter(boss) ?? "任意"}】属性的同伴</color>进行战斗,会更加轻松。";

    private static string? Counter(ShuXing boss) => boss switch
    {
        ShuXing.Feng => "地",
        ShuXing.Huo => "水",
        ShuXing.Shui => "风",
        ShuXing.Di => "火",
        ShuXing.Guang => "暗",
        ShuXing.An => "光",
        _ => null,
    };
}
