/*
 * Builds the boost badges, the combo counter and the price button, and passes their labels, images
 * and animators to the components that drive them through out parameters. The badges start hidden
 * and go into the HUD's buff_ fields, while UIBuff and JiQiTapBuff write their labels. Combo wires
 * its animation back to LianJiManager, so the clip itself counts a hit when it starts and ends the
 * combo when it finishes. The fight only triggers "LianJi" on lianJiDongHua, so Combo has to run
 * before the first hit.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The badges of the running boosts, and the combo counter.</summary>
internal static class BoostLayout
{
    public static readonly Vector2 ComboPlace = new(296, 460);

    public static Node[] Badges(GameGUI hud, SkarvelsManager fight)
    {
        // The timer is created before its badge, because Badge writes the label straight into
        // boost.text.
        Node Boost(out UIBuff boost, int id, string name, Sprite icon, bool doubles = true)
        {
            boost = new UIBuff(id, BattleTable.Current.buffCD, fight);
            return Badge(icon, out boost.text).Named(name).Attach(boost)
                .With(Kit.Icon(doubles ? Multiplier(2) : null, 56).At(-34, 30));
        }

        var finger = new JiQiTapBuff(fight);
        return
        [
            Badge(Icons.Of("Finger"), out finger.timeText).Attach(finger).Out(out hud.buff_05),
            Boost(out hud.buff_01, UIBuff.TapDamage, "BF_TapX2", Resources.Sprite("Battle/Fist")),
            Boost(out hud.buff_02, UIBuff.AttackSpeed, "BF_SpeedX2", Icons.Of("Sword")),
            Boost(out hud.buff_03, UIBuff.AutoTap, "BF_ZiDong", Resources.Sprite("Battle/Impact"), doubles: false),
            Boost(out hud.buff_04, UIBuff.Experience, "BF_EXPX2", Icons.Experience),
        ];
    }

    public static Node Combo(SkarvelsManager fight)
    {
        var combo = new LianJiManager(fight);
        Node count = Kit.Heading("", 72, 220).Out(out combo.lianJiText);
        Image flash = new Image(Icons.Of("Rays")).Sized(260, 260).Out(out combo.shanGuangGO);
        flash.Animated(out combo.shanGuangAnimator, (a, rays) => a
            .Entry(Motions.Unseen(rays))
            .On("LJ_JiaCheng", new Clip(0.6f).Fade(rays, [1, 0.5f, 1]).Looped())
            .On("LJ_XiaoShi", new Clip(0.3f).Fade(rays, [1, 0])));
        // LianJiBuff picks a picture by the multiplier minus 2, so the order matters: a multiplier
        // of 4 takes index 2.
        Node icon = Kit.Icon(Multiplier(2), 84).At(74, -66).Hidden().Out(out combo.lianJiBuffGO)
            .Attach(new LianJiBuff([Multiplier(2), Multiplier(3), Multiplier(4), Multiplier(5)]));

        // Curve keys are fractions of the clip: with comboSeconds at 2, the display would stay
        // solid for 1.4 seconds and fade over the last 0.6.
        return new Node("Combo") { Position = ComboPlace }.Attach(combo).With(flash, count, Kit.Text("连击", 32).At(0, -60), icon)
            .Animated(out fight.lianJiDongHua, (a, display) => a
                .Entry(Motions.Unseen(display))
                .On("LianJi", new Clip(BattleTable.Current.comboSeconds)
                    .Scale(count, Curve.Keys((0, 1.25f), (0.1f, 1)), Ease.Out)
                    .Fade(display, Curve.Keys((0.7f, 1), (1, 0)))
                    .At(0, combo.LianJiKaiShi)
                    .AtEnd(combo.LianJieOver)));
    }

    public static Button PriceButton(int price)
    {
        // The offer needs the caption of a button that does not exist yet, so Set hands it over
        // once the button is built.
        var offer = new BuyZiDongTap(price);
        return Kit.Button(Icons.Diamond, "", offer.BuyJiQiTap, Tone.Gold).Attach(offer)
            .Set(button => offer.buttonText = button.Caption);
    }

    private static Sprite Multiplier(int times) => Resources.Sprite($"Battle/Times{times}");

    private static Image Badge(Sprite icon, out Label text) =>
        Kit.Icon(Faces.Outlined(Palette.Well, 999) with { Outline = Palette.Gold }, 92).Hidden().PoppingIn()
            .With(Kit.Icon(icon, 62).At(0, 6), Kit.Text("", 28, 108).At(0, -38).Out(out text));
}
