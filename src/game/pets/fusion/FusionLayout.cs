/*
 * Builds the fusion screen and fills the fields of its HeChengManager. Build makes the manager and
 * the ingredient slots first, then the list of fusion pets, the detail panel, two confirmations
 * and the show that follows a fusion. A tap on a list entry reaches the manager through
 * GaoJiChongWuIcon, and a tap on an ingredient through ChongWuIcon. The show belongs to
 * HeChengChengGongUI, which starts and skips it with the triggers KaiShi and TiaoGuo.
 */
namespace Vexmoor.Game.Pets;

/// <summary>The look of the fusion screen, with its detail panel, confirmations and show.</summary>
public static class FusionLayout
{
    private const string LowRankWarning =
        "还有同伴没有达到最高进阶，\n进阶越高，继承的永久属性越多。\n被合成的同伴将会消失，现在就合成吗？";
    private const string ReleaseWarning = "放生后该同伴会消失，\n退回合成花费的钻石和进化石，\n消耗的同伴不能退回。确定放生吗？";

    public static Panel Build(Node petScreen)
    {
        List<ChongWuClass_GaoJi> pets = Roster.heChengChongWu;
        // The longest recipe sets the number of slots, here and in the show, so that each recipe
        // fits. Max throws on an empty list, so the roster must hold at least one fusion pet.
        int slots = pets.Max(pet => pet.needChongWu.Length);
        // Wu has no stone but keeps a null place, so that the other sprites stay at their
        // element's position in the enum's order.
        var screen = new HeChengManager
        {
            chongWuUIGO = petScreen,
            XiYouDuSpeites = PetKit.RarityBadges(),
            jinHuaShiSprite = [.. Enum.GetValues<ShuXing>().Select(element => element == ShuXing.Wu ? null : PetKit.Stone(element))],
            bonusRows = PetKit.BonusRows(840),
        };
        // Must come before Detail, which puts these very nodes in its row, as it does with
        // bonusRows. The spread runs the query once, so each slot is built once.
        screen.needChongWuGO = [.. Enumerable.Range(0, slots).Select(_ => Ingredient(screen))];

        return new Panel("同伴集会", 1020, 1560).Attach(screen).Body(
            Banner(screen).At(0, 490),
            StoneLayout.Stocks().At(8, 170),
            Kit.List(956, 810, new Grid(4) { Spacing = 12, Padding = 6 }.Out(out screen.SuoYouHeChengChongWuFuJi)
                .With(Enumerable.Range(0, pets.Count).Select(index => Entry(screen, index)))).At(0, -340))
            .With(
                Detail(screen).Out(out screen.heChengUIGO),
                Kit.Question("确认合成", LowRankWarning, screen.QueRenHeCheng, screen.CloseHeChengTiShi)
                    .Out(out screen.heChengTiShiGO),
                Kit.Question("确认放生", ReleaseWarning, screen.FangSheng, screen.CloseFangShengTiShi)
                    .Out(out screen.fangShengTiShiGO),
                Success(slots).Out(out screen.heChengChengGongUIGO));
    }

    private static Node Banner(HeChengManager screen) => PetKit.Vista("Gathering", 940, 410,
        Kit.Icon("ChongWuSprites/09_01", 200).Breathing().At(-290, -70),
        Kit.Icon("ChongWuSprites/29_01", 200).Breathing().At(290, -70),
        Kit.Icon(Icons.Of("Glow"), 380).Tinted(Palette.Violet).At(0, 30).Twinkling(),
        Kit.Icon(PetKit.Mystery, 200).At(0, 20).Bobbing(),
        Kit.Help(screen.OpenMiaoShuUI).At(-412, 148));

    private static Node Entry(HeChengManager screen, int index)
    {
        // The index counts within Roster.heChengChongWu, the list Build takes its count from; the
        // icon's OnCreate looks its pet up there.
        var icon = new GaoJiChongWuIcon { chongWuID = index, heChengManager = screen };
        // The tile goes out twice: as the button that OnCreate hooks up, and as the frame that
        // GetXinXi tints by rarity.
        return Kit.Card(220, 378).With(
            PetKit.Tile(196, out icon.chongWuTouXiangImage, out icon.shuXingImage, out icon.chongWuLevelText, out icon.jinJieXingGO)
                .At(0, 52).Out(out icon.myButton).Out(out icon.kuangZiXiYouDu).Attach(icon),
            Kit.Rule(150).At(0, -92),
            Kit.Text("", 32, 200).At(0, -134).Out(out icon.nameText));
    }

    private static Node Ingredient(HeChengManager screen)
    {
        // The slot holds no pet until SetNeedChongWu fills it, but it needs the manager from the
        // start, because OnClick passes the tap on to it.
        var slot = new ChongWuIcon { heChengManage = screen };
        return PetKit.Tile(
                190, out slot.chongWuTouXiangImage, out slot.chongWuShuXingImage, out slot.chongWuLevelText, out slot.jinJieXingXing)
            .Out(out slot.myButton).Out(out slot.chongWuKuang).Attach(slot).With(
                PetKit.LimitedBadge().At(-50, -36).Out(out slot.JueBanIcon),
                Kit.Text("", 30, 230).At(0, -144).Out(out slot.nameText));
    }

    /// <summary>
    /// Both price counters are built with the diamond. The second one's icon is found by its name
    /// and kept as jinHuaShiImage, so that its picture can be changed apart from the text.
    /// </summary>
    private static Panel Detail(HeChengManager screen) => new Panel("合成同伴", 980, 1640).ClosedBy(screen.CloseHeChengUI).Body(
        PetKit.Vista("Gathering", 900, 340,
            Kit.Clickable(Faces.Button(Tone.Plain), null).Sized(270, 282).At(-286, 0).Named("FusionPet")
                .Out(out screen.heChengChongWuButton).Out(out screen.chongWuKuangImage).With(
                    Kit.Picture(244).At(0, 6).Out(out screen.chongWuIconImage),
                    Kit.Picture(68).At(-104, 110).Out(out screen.chongWuShuXingImage),
                    PetKit.Prop("Star", 72, 72).At(104, 110).Out(out screen.xingXing),
                    PetKit.Ribbon("", Palette.GreenDark, 130, out screen.chongWuLevelText).At(0, -112).Out(out screen.chongWuLevel)),
            Kit.Plate(540, 190).At(150, 0).With(
                Kit.Heading("", 46, 510).At(0, 42).Out(out screen.chongWuNameText),
                Kit.Picture(68).At(-56, -40).Out(out screen.XiYouDuIconImage),
                Kit.Text("", 38).At(34, -40).Out(out screen.chongWuXiYouDuText))).At(0, 564),
        Kit.Card(912, 380).At(0, 182).With(
            Kit.Heading("需要的同伴", 34).At(0, 152),
            Kit.Row(72, screen.needChongWuGO).At(0, 0)),
        Kit.Card(912, 140).At(0, -90).With(
            Kit.Amount(Icons.Of("Sword"), out screen.chongWuDamageUpText, 860).At(0, 30),
            Kit.Amount(Icons.Of("Heart"), out screen.chongWuHPUpText, 860).At(0, -30)),
        Kit.Heading("携带属性", 34, 880).Left().At(0, -196),
        Kit.List(912, 320, Kit.Column(0,
            [PetKit.Line(840, out screen.chongWuJiNengText).Out(out screen.XieDaiJiNengGO), .. screen.bonusRows])).At(0, -386),
        Kit.Heading("合成费用", 34, 880).Left().At(0, -600),
        Kit.Counter(Icons.Diamond, out screen.needZuanShiText, 240).At(-90, -600),
        Kit.Counter(Icons.Diamond, out screen.needJinHuaShiText, 240).At(200, -600)
            .Set(price => screen.jinHuaShiImage = price.Find<Image>("Icon")),
        Kit.Row(48,
            Kit.Button("放生", screen.FangShengTiShi, Tone.Red, 280).Out(out screen.fangShengButton),
            Kit.Button("合成", null, Tone.Gold, 400).Out(out screen.heChengButton)).At(0, -720));

    private static Showcase Success(int slots)
    {
        // Merge is in seconds and At is the same moment as a share of the clip, 1.82 / 2.8 = 0.65.
        // There the ingredients vanish and the new pet steps in; it has grown to full size at 0.8,
        // or 2.24 seconds.
        const float Seconds = 2.8f, Merge = 1.82f, At = Merge / Seconds;
        var panel = new HeChengChengGongUI { ingredientImages = [.. Enumerable.Range(0, slots).Select(_ => Kit.Picture(320))] };
        var stage = new Showcase("FusionShow",
            Kit.Picture(84).At(-320, 44).Out(out panel.chongWuShuXingImage),
            Kit.Heading("", 68, 540).At(0, 44).Out(out panel.nameText),
            Kit.Text("", 44).Tinted(Color.Green).At(0, -52).Out(out panel.jiChengText));
        // A tap during the show makes CloseJieMian set its own flag and trigger TiaoGuo, which
        // hides the circle. If the show runs out, BoFangWanBi has set the flag already and the
        // first tap closes the panel.
        stage.Clicked += panel.CloseJieMian;
        panel.chongWuImage = stage.Picture;
        Node circle = new Node().At(0, 110).With(panel.ingredientImages);

        Clip show = stage.Unveiling(Seconds, Merge)
            .Flash(circle, Curve.Keys((0.25f, 0), (0.55f, 1)))
            .Fade(circle, Curve.Keys((0, 1), (At, 0)), Ease.Step)
            .Fade(stage.Figure, Curve.Keys((0, 0), (At, 1)), Ease.Step)
            .Scale(stage.Figure, Curve.Keys((At, 0.3f), (0.8f, 1)), Ease.Back)
            .Flash(stage.Figure, Curve.Keys((0.72f, 1), (0.95f, 0)))
            .AtEnd(panel.BoFangWanBi);
        // The cast keeps the division from rounding each start down to 0: four slots start at 0,
        // 0.25, 0.5 and 0.75 of a turn. Dividing by At ends the spiral at the merge, and Min holds
        // it there for the rest of the clip.
        foreach (var (index, image) in panel.ingredientImages.Index())
            show.Track(image, progress => Spiral(image, (float)index / slots, Math.Min(1, progress / At)));
        return stage.With(circle).Attach(panel)
            .Animated(out panel.dongHua, (a, _) => a.On("KaiShi", show).On("TiaoGuo", Motions.Unseen(circle)), unscaled: true);
    }

    /// <summary>Circles ever faster towards the middle.</summary>
    private static void Spiral(Node node, float startTurn, float progress)
    {
        // Squaring gives the slow start. Halfway, pull is 0.25: half a turn done, radius 255 and
        // scale 0.875. At the end it is 1: two full turns, radius 0 and half size.
        float pull = progress * progress;
        var (sin, cos) = MathF.SinCos(MathF.Tau * (startTurn + 2 * pull));
        node.Pose.Offset = 340 * (1 - pull) * new Vector2(sin, cos);
        node.Pose.Scale = new Vector2(1 - pull / 2);
    }
}
