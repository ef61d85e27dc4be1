/*
 * Builds the pet screen as a tree of nodes and hands the parts that change to the
 * ChongWuUIManager_New component through its fields. Build creates that component first, and
 * Portrait, Basics, Costs and Notice then fill in their share of it, while Overlay makes the
 * separate display for evolution and enlarged pictures. Icon and AttributeRow are not called here
 * but passed on as factories for the screen's two pools. The texts set here are placeholders for
 * the time before a pet is selected.
 */
namespace Vexmoor.Game.Pets;

/// <summary>The look of the pet screen, of which the hub and the battle each hold one.</summary>
public static class PetScreenLayout
{
    /// <summary>
    /// The list that includes all pets has to stay first: the screen sets the dropdown to 0 when it
    /// is enabled, and OpenChongWuXinXi lists with filter 0.
    /// </summary>
    private static readonly string[] Filters = ["全部", "无属性", "风属性", "火属性", "水属性", "地属性", "光属性", "暗属性"];

    public static Panel Build()
    {
        // The constructor has already made the pools when this initializer runs. That works
        // because the pools' lambdas look up the two prefab factories when they are called, not
        // when the pools are made.
        var screen = new ChongWuUIManager_New
        {
            XiYouDuSprites = PetKit.RarityBadges(),
            AnNiuSprites = [Faces.Button(Tone.Blue), Faces.Button(Tone.Red)],
            ChongWuUIPrefab = Icon,
            ShuXingTiaoPrefab = AttributeRow,
        };

        // Buttons get a null action here because the screen's OnStart subscribes to their Clicked
        // events; an action given here would run in addition. The carry button and the adventure
        // remark share one place and both start hidden. The burst is declared in the body because
        // Notice, evaluated afterwards, needs it.
        return new Panel("我的同伴", 1020, 1780).Attach(screen).ClosedBy(() => screen.CloseUI(screen.Node)).Body(
            Kit.Heading("请选择一只同伴", 46, 620).Left().At(-160, 776).Out(out screen.NameText),
            Kit.Box(Faces.Pill, 250, 60).At(310, 776).With(Kit.Text("【？？？】", 36, 230).Out(out screen.LeiXingText)),
            Portrait(screen).At(-264, 476),
            Kit.Button("", null, Tone.Blue, 420, 100).At(-264, 156).Hidden()
                .Out(out screen.XieDaiButton).Out(out screen.XieDaiButtonImage)
                .Set(button => screen.XieDaiButtonText = button.Caption),
            PetKit.Remark("魔石窟冒险中", 420).At(-264, 156).Hidden().Out(out screen.IsMaoXianGO),
            Basics(screen).At(220, 616),
            Kit.Heading("携带属性", 32, 480).Left().At(220, 470),
            Kit.List(516, 336, Kit.Column(0).Out(out screen.ShuXingFuJi)).At(220, 274),
            Costs(screen).At(0, 20),
            Kit.Heading("已有同伴", 38, 400).Left().At(-270, -108),
            Kit.Help(null).At(100, -108).Out(out screen.ShuoMingButton),
            Kit.Dropdown(Filters).At(322, -108).Out(out screen.XiaLaCaiDan),
            Kit.List(956, 690, new Grid(5) { Spacing = 10, Padding = 8 }.Out(out screen.LieBiaoFuJi)).At(0, -512),
            new Burst(240).At(-264, 476).Out(out Burst burst))
            .With(Overlay(out screen.XianShiUI), Notice(screen, burst).At(-264, 530));
    }

    /// <summary>
    /// JinHua reads the sprite of LiHuiImage before it evolves the pet, to have the old picture for
    /// the animation, so this image must keep the old form until RefreshSelection. The magnifier
    /// can be pressed with no pet selected; ZhanShiLiHui then does nothing.
    /// </summary>
    private static Node Portrait(ChongWuUIManager_New screen) => PetKit.Vista("Meadow", 412, 500,
        Kit.Shadow(260).At(0, -148),
        Kit.Icon(PetKit.Mystery, 360).Breathing().At(0, 10).Out(out screen.LiHuiImage),
        Kit.Plate(396, 64).At(0, -210).With(
            Kit.Picture(56).At(-150, 0).Out(out screen.XiYouDuImage),
            Kit.Text("？？", 34).At(-76, 0).Out(out screen.XiYouDuText),
            Kit.Picture(52).At(64, 0).Out(out screen.ShuXingImage),
            Kit.Text("？", 34).At(122, 0).Out(out screen.ShuXingText)),
        PetKit.LimitedBadge().At(-156, 216).Hidden().Out(out screen.JueBanGO),
        Kit.Clickable(PetKit.Art("Magnifier"), null).Sized(88, 88).Named("Magnifier").At(156, 200).Out(out screen.FangDaJingButton));

    /// <summary>
    /// Kit.Amount creates the label and stores it in the screen's field, so the placeholder can be
    /// written only afterwards, in Set.
    /// </summary>
    private static Node Basics(ChongWuUIManager_New screen) => Kit.Card(516, 232).With(
        Kit.Heading("基本信息", 32, 470).Left().At(0, 82),
        Kit.Text("等级:?/?", 34, 240).Left().At(-115, 30).Out(out screen.LevelText),
        Kit.Text("进化:?/?", 34, 220).Left().At(130, 30).Out(out screen.JinHuaText),
        Kit.Amount(Icons.Of("Heart"), out screen.HPUpText, 476).At(0, -24).Set(_ => screen.HPUpText.Text = "英雄体力 + ???"),
        Kit.Amount(Icons.Of("Sword"), out screen.DamageUpText, 476).At(0, -78).Set(_ => screen.DamageUpText.Text = "英雄攻击 + ???"));

    /// <summary>
    /// Four alternatives lie on top of each other in one well: the level-up prices, the evolution
    /// prices, the note for a fully grown pet and the hint to select one. The first three start
    /// hidden. The hint has a well of its own, of the same 956 by 132, and OpenChongWuXinXi shows
    /// it exactly when no pet is selected.
    /// </summary>
    private static Node Costs(ChongWuUIManager_New screen) => Kit.Well(956, 132).With(
        new Node().Hidden().Out(out screen.LevelUpGO).With(
            Cost(Icons.Experience, () => Player.Exp, out screen.NeedEXPText).At(-346, 0),
            Cost(Icons.Wood, () => Village.muCaiShuLiang, out screen.NeedMuCaiText).At(-114, 0),
            Cost(Icons.Ore, () => Village.kuangShiShuLiang, out screen.NeedKuangShiText).At(118, 0),
            Kit.Button("升级", null, Tone.Green, 230).At(350, 0).Out(out screen.LevelUpButton)),
        new Node().Hidden().Out(out screen.JinHuaGO).With(
            Cost(Icons.Food, () => Player.chongWuSiLiao, out screen.NeedSiLiaoText).At(-240, 0),
            Cost(Icons.Diamond, () => Player.baoShi, out screen.NeedZuanShiText).At(20, 0),
            Kit.Button("进化", null, Tone.Gold, 230).At(350, 0).Out(out screen.JinHuaButton)),
        Kit.Heading("已经成长到最高形态", 38).Hidden().Out(out screen.fullyGrown),
        Kit.Well(956, 132).With(Kit.Heading("点击下方的头像，选择一只同伴", 38)).Out(out screen.selectionHint));

    /// <summary>
    /// The price label goes out to the screen, which writes it. The held amount below asks the
    /// stock function each frame, so it follows spending and income without a refresh of the
    /// selection.
    /// </summary>
    private static Node Cost(Sprite icon, Func<long> stock, out Label price) => new Node().With(
        Kit.Amount(icon, out price, 224).At(0, 22),
        Kit.Text("", 28, 224).Left().Tinted(Palette.Muted).At(4, -32).Out(out Label held)
            .EachFrame(() => held.Display(stock(), static amount => "拥有 " + Big(amount))));

    /// <summary>Rises above the portrait's face, or from the middle while the evolution fills the screen.</summary>
    private static Node Notice(ChongWuUIManager_New screen, Burst burst) => Kit.Heading("", 68).Out(out screen.TiShiDongHuaText)
        .Animated(out screen.TiShiDongHua, (animator, notice) => animator
            .Entry(Motions.Unseen(notice))
            .On("Play", Motions.Rise(notice, 70).At(0, burst.Play)
                .Track(notice, _ => notice.Pose.Offset.X = screen.XianShiUI.Node.Active ? -notice.Position.X : 0)), unscaled: true);

    /// <summary>
    /// Triggers on the one animator drive the overlay: "JinHua" plays the evolution, "ZhanShi" pops
    /// the picture up, and "GuanBi" fades the stage out and hides it at the end. Hiding must wait
    /// for that end, or the fade would not be seen.
    /// </summary>
    private static Showcase Overlay(out ChongWuJinHuaXianShi display)
    {
        // Curve keys are fractions of the clip, so At turns the moment of change into one: 1.44 /
        // 2.4 = 0.6. The flash is full from 0.4 to 0.65, or 0.96 s to 1.56 s, which covers the
        // swap of pictures at 1.44 s. At must stay between 0.52 and 0.7 to keep the scale keys in
        // order.
        const float Seconds = 2.4f, Change = 1.44f, At = Change / Seconds;
        // Has to exist before the stage and the clip are built: the name label is stored in its
        // field, and display.HuanTu is bound to this instance.
        display = new ChongWuJinHuaXianShi();
        var stage = new Showcase("Evolution", Kit.Heading("", 72, 740).Out(out display.NameText));
        display.LiHuiImage = stage.Picture;
        Clip evolve = stage.Unveiling(Seconds, Change)
            .Flash(stage.Figure, Curve.Keys((0.1f, 0), (0.4f, 1), (At + 0.05f, 1), (0.85f, 0)))
            .Scale(stage.Figure, Curve.Keys((0, 0.8f), (0.15f, 0.9f), (0.27f, 0.7f), (0.37f, 0.95f), (0.45f, 0.6f), (0.52f, 1),
                (At, 0.4f), (0.7f, 1.15f), (0.85f, 1)))
            .At(Change, display.HuanTu);
        // Unscaled, so the animations do not depend on Time.Scale, which CloseUI sets back to 1.
        display.DongHua = new Animator { Unscaled = true }
            .On("JinHua", evolve)
            .On("ZhanShi", new Clip(0.2f).Fade(stage, [0.3f, 1]).Scale(stage.Figure, [0.6f, 1], Ease.Back))
            .On("GuanBi", new Clip(0.15f).Fade(stage, [1, 0]).NoRestart().AtEnd(stage.Hide));
        return stage.Attach(display.DongHua).Attach(display).Out(out display.GuanBiButton);
    }

    private static ChongWuUIIcon_New Icon()
    {
        var icon = new ChongWuUIIcon_New();
        // The tile serves as both the button and the frame image, so the same node goes into two
        // fields. The selection frame is 186 wide against the tile's 174 and therefore shows
        // around it.
        PetKit.Tile(174, out icon.TouXiangImage, out icon.ShuXingImage, out icon.LevelText, out icon.ManJieGO)
            .Out(out icon.myButton).Out(out icon.KuangImage).Attach(icon).With(
                Kit.Heading("", 36).At(62, 84).Out(out icon.JinJieText),
                PetKit.LimitedBadge().At(0, 92).Out(out icon.JueBanGO),
                PetKit.Ribbon("", Palette.GreenDark, 116, out icon.ZhuangTaiText).At(0, -34).Out(out icon.ZhuangTaiGO),
                Kit.Box(Faces.Frame with { Radius = 30, Outline = Color.White }, 186, 230).Out(out icon.XuanZeGO));
        // The pool keeps components, and the screen reaches the tile through icon.Node, which
        // Attach has set.
        return icon;
    }

    private static ShuXingTiaoUI AttributeRow()
    {
        var row = new ShuXingTiaoUI();
        // AddComponent gives back the row rather than the node, as the pool needs. The row later
        // returns to the screen through YinCang.
        return PetKit.Line(488, out row.NeiRongText).AddComponent(row);
    }
}
