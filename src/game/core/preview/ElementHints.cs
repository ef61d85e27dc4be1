/*
 * Turns a boss's element into the rich-text hint that ShowElementHint plays in the preview's
 * speech bubble. Disadvantage serves outcome -1, and Recommendation serves outcome 0 while
 * ChongWuIsJieSuo holds. Both tables pair the elements alike (earth against wind, water against
 * fire, wind against water, fire against earth, light and dark against each other), so a changed
 * pairing belongs in both.
 */
namespace Vexmoor.Game.Core;

/// <summary>The preview's advice on which pet to carry against a boss's element.</summary>
internal static class ElementHints
{
    public static string Disadvantage(ShuXing boss) => boss switch
    {
        ShuXing.Feng => "温馨提示:\n你被怪物属性克制，推荐携带\n<color=#FF0000>【地】属性的同伴</color>进行战斗。",
        ShuXing.Huo => "温馨提示:\n你被怪物属性克制，推荐携带\n<color=#FF0000>【水】属性的同伴</color>进行战斗。",
        ShuXing.Shui => "温馨提示:\n你被怪物属性克制，推荐携带\n<color=#FF0000>【风】属性的同伴</color>进行战斗。",
        ShuXing.Di => "温馨提示:\n你被怪物属性克制，推荐携带\n<color=#FF0000>【火】属性的同伴</color>进行战斗。",
        ShuXing.Guang => "温馨提示:\n你被怪物属性克制，推荐携带\n<color=#FF0000>【暗】属性的同伴</color>进行战斗。",
        ShuXing.An => "温馨提示:\n你被怪物属性克制，推荐携带\n<color=#FF0000>【光】属性的同伴</color>进行战斗。",
        _ => "",
    };

    /// <summary>
    /// Wu has no counter and falls to the last arm, which recommends any element.
    /// </summary>
    public static string Recommendation(ShuXing boss) => boss switch
    {
        ShuXing.Feng => "温馨提示:\n推荐携带<color=#FF0000>【地】属性的同伴</color>进行战斗,会更加轻松。",
        ShuXing.Huo => "温馨提示:\n推荐携带<color=#FF0000>【水】属性的同伴</color>进行战斗,会更加轻松。",
        ShuXing.Shui => "温馨提示:\n推荐携带<color=#FF0000>【风】属性的同伴</color>进行战斗,会更加轻松。",
        ShuXing.Di => "温馨提示:\n推荐携带<color=#FF0000>【火】属性的同伴</color>进行战斗,会更加轻松。",
        ShuXing.Guang => "温馨提示:\n推荐携带<color=#FF0000>【暗】属性的同伴</color>进行战斗,会更加轻松。",
        ShuXing.An => "温馨提示:\n推荐携带<color=#FF0000>【光】属性的同伴</color>进行战斗,会更加轻松。",
        _ => "温馨提示:\n推荐携带<color=#FF0000>【任意】属性的同伴</color>进行战斗,会更加轻松。",
    };
}
