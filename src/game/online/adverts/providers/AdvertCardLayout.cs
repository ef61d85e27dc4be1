/*
 * Builds the card that both local providers show, with a poster picked at random for each showing.
 * The AdvertCard component runs the countdown and reports through notify, while this code supplies
 * its bar and leave button.
 */
namespace Vexmoor.Game.Online;

/// <summary>The look of the local advert: a poster for a shop of the game's own world.</summary>
internal static class AdvertCardLayout
{
    private static readonly (string Picture, string Shop, string Slogan)[] Posters =
    [
        ("ChongWuSprites/01_00", "史莱姆果冻屋", "Q弹爽滑，一口回满血！\n本店郑重承诺：不含史莱姆。"),
        ("Icons/Anvil", "矮人铁匠铺", "三百年老字号，千锤百炼。\n砍不动怪物？一定是剑的问题！"),
        ("Icons/Tooth", "巨龙牙科诊所", "拔牙不疼，疼也不喷火。\n第二颗半价！"),
    ];

    public static void Show(bool skippable, Action<VideoNotice> notify)
    {
        var card = new AdvertCard(skippable, notify);
        var (picture, shop, slogan) = Rand.Cosmetic.Pick(Posters);
        // Cover is called only once the whole panel is built, so progress and leaveButton are
        // filled by then; the card's OnEnable writes to both.
        Prompts.Cover(new Panel("广告", 900, 1240).WithoutClose().Attach(card).Body(
            Kit.Box(Faces.Outlined(Palette.Blue, 32) with { Bottom = Palette.VioletDark }, 792, 600).At(0, 230).With(
                Kit.Shine(570),
                Kit.Icon(picture, 420).Bobbing()),
            Kit.Heading(shop, 60, 780).At(0, -136),
            Kit.Message(slogan, 780, 130, 38).At(0, -256),
            Kit.Bar(720, 36, Palette.Gold, out card.progress).At(0, -376),
            Kit.Button("", card.Leave, Tone.Dark, 420).At(0, -496).Out(out card.leaveButton)));
    }
}
