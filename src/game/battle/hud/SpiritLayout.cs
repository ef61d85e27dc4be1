/*
 * Builds the tappable spirit with the animation clips that GameGUI triggers by name, and the panel
 * for its advert offers. The trigger names and the flight length must stay in step with GameGUI,
 * which ends a visit after the same SpiritSeconds.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The spirit, its four flights and its two offers.</summary>
internal static class SpiritLayout
{
    /// <summary>It rests at no size at all, where the pointer cannot reach it.</summary>
    public static Node Spirit(GameGUI hud)
    {
        // The bobbing sits on an inner node, so it adds to the flight path that the clips set on
        // the outer one.
        Node figure = new Node().With(
            Kit.Icon(Sparks.Glow, 280).Tinted(Palette.Gold).Twinkling(),
            Kit.Icon("Battle/Spirit", 190).Bobbing(20));
        Node spirit = new Node("Spirit").Sized(200, 200).With(figure).Set(node => node.Pointer.Pressed += hud.GetLiWu);
        // Each flight records its latest offset here, and the leaving clip puts the spirit back
        // there, so it fades out where it was last seen.
        Vector2 lastSeen = default;
        Clip Flight(Curve x, Curve y) => new Clip(GameGUI.SpiritSeconds)
            .MoveX(spirit, x).MoveY(spirit, y).Track(spirit, _ => lastSeen = spirit.Pose.Offset);

        return spirit.Animated(out hud.jingLingGO, (a, _) => a
            .Entry(new Clip(0).Scale(spirit, [0]).Fade(spirit, [0]))
            .On("JingLing_01", Flight([-660, -280, 40, 300, 660], [300, 470, 380, 480, 300]))
            .On("JingLing_02", Flight([660, 300, -60, -300, -660], [-120, 120, 460, 200, -60]))
            .On("JingLing_03", Flight([-660, -300, -280, 240, 320, 660], [-140, -60, 420, 470, 40, -100]))
            .On("JingLing_04", Flight([660, 280, -280, 260, -260, -660], [480, 440, 300, 60, -100, 0]))
            .On("JingLing_XiaoShi", new Clip(0.25f)
                .Track(spirit, _ => spirit.Pose.Offset = lastSeen).Scale(spirit, [1, 1.6f]).Fade(spirit, [1, 0]).Then()));
    }

    public static Panel Offer(out Label refuseText, Sprite prize, string text, Action accept, Action refuse)
    {
        // The caption starts empty because SpiritOffer rewrites it with the countdown.
        Button no = Kit.Button("", refuse).Named("Button_Fou");
        refuseText = no.Caption;
        return new Panel("精灵祝福", 820, 820).ClosedBy(refuse).Body(
            Kit.Shine(440).At(140, 130),
            Kit.Icon("Battle/Spirit", 320).At(-180, 140).Bobbing(),
            Kit.Icon(prize, 220).At(140, 130).Pulsing(1.08f),
            Kit.Message(text, 720, 130, 38).At(0, -120),
            no.At(-180, -284),
            Kit.Button(Icons.Of("Video"), "领取", accept, Tone.Green).At(180, -284));
    }
}
