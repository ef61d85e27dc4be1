/*
 * Builds the guide's panel from the story table and gives the guide component its pages and the
 * nodes that show them. The texts start empty and are filled by SetText when the component starts.
 */
namespace Vexmoor.Game.Core;

/// <summary>The panel of the beginner's guide.</summary>
internal static class GuideLayout
{
    public static Panel Build()
    {
        string[] pages = StoryTable.Load().Guide;
        // Pictures are numbered from 1, so text 0 pairs with Page_1. SetText indexes both arrays
        // with one number, so their lengths must match.
        var guide = new XinShouZhiNan
        {
            neiRongString = pages,
            iconSprite = [.. pages.Select((_, page) => Resources.Sprite($"Guide/Page_{page + 1}"))],
        };
        return new Panel("新手指南", 960, 1440).Attach(guide).Body(
            Kit.Picture(840).At(0, 220).Out(out guide.iconImage),
            Kit.Well(864, 300).At(0, -366).With(Kit.Message("", 800, 270, 38).Out(out guide.neiRongText)),
            Kit.Button("上一页", guide.JianYeMian).At(-282, -606),
            Kit.Heading("", 46).At(0, -602).Out(out guide.yeMianText),
            Kit.Button("下一页", guide.AddYeMian, Tone.Green).At(282, -606));
    }
}
