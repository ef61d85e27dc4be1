/*
 * Joins the fixed paragraphs with a blank line between neighbours and shows them through Prompts
 * as one text under the age-rating title.
 */
namespace Vexmoor.Game.Online;

/// <summary>The age-rating notice of the first screen and the title.</summary>
public static class AgeNotice
{
    private static readonly string[] Paragraphs =
    [
        "1、本游戏是一款挂机放置类休闲游戏，适用于年满16周岁及以上用户，建议未成年人在家长监护下使用游戏产品。",
        "2、本游戏通过游戏环境内的交互、打怪、刷装备等玩法推进关卡，游戏中没有社交系统。",
        "3、本游戏中有用户实名认证系统，认证为未成年人的用户将接受以下管理：只能在规定的时段内游戏，时段结束后必须退出。",
        "4、未实名账号不可体验游戏，未成年人用户只能在周五、周六、周日和法定节假日，20时至21时进入游戏。",
    ];

    public static void Show() => Prompts.SetWenBenTiShi("《Vexmoor》适龄提示", string.Join("\n\n", Paragraphs));
}
