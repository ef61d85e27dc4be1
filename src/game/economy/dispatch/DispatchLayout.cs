/*
 * Builds the widgets of the dispatch feature and wires them to one ZhaoMuManager. Page creates the
 * manager first, because the sections and dialogs bind their buttons to its methods and store
 * their widgets in its fields. It then adds the two dialogs to the host and stacks the page from
 * the destination picture down to the action buttons. Layout and wiring are all that happens here;
 * stage, count, difficulty and dispatch are handled by the manager's methods.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The look of the dispatch page, of its dialogs and of the hall on the map.</summary>
internal static class DispatchLayout
{
    /// <summary>The most drops that a boss has at one difficulty.</summary>
    public const int DropSlots = 2;

    /// <param name="host">The panel that will hold the page; the dialogs go above it.</param>
    public static Node Page(Button hall, Panel host, out ZhaoMuManager dispatch)
    {
        // Hall hangs its animated pictures on the map's building and returns the component, so the
        // manager can reach the building from the page.
        dispatch = new ZhaoMuManager { zhaoMuDaTing = Hall(hall) };
        host.With(CancelQuestion(dispatch), Result(dispatch));
        // The rows share the 936 width of the wells: four step buttons of 164, a readout of 232
        // and four gaps of 12 make 936, as do two difficulty buttons of 456 with a gap of 24.
        return new Node().Attach(dispatch).With(
            Destination(dispatch).At(0, 520),
            Kit.Row(12,
                Step(dispatch.AddGuanKa, -10, "上10关").Out(out dispatch.xuanGuanButton_L_01),
                Step(dispatch.AddGuanKa, -1, "上一关").Out(out dispatch.xuanGuanButton_L),
                Readout(out dispatch.guanKaText),
                Step(dispatch.AddGuanKa, 1, "下一关").Out(out dispatch.xuanGuanButton_R),
                Step(dispatch.AddGuanKa, 10, "下10关").Out(out dispatch.xuanGuanButton_R_01)).At(0, 268),
            Kit.Row(24, Difficulty(dispatch, 0, "普通", Tone.Green, out dispatch.button_NanDu00),
                Difficulty(dispatch, 1, "精英", Tone.Violet, out dispatch.button_NanDu01)).At(0, 152),
            Drops(dispatch).At(0, -80),
            Kit.Row(12,
                Step(dispatch.AddCiShu, -10, "-10").Out(out dispatch.xuanZeCiShuButton_L_01),
                Step(dispatch.AddCiShu, -1, "-1").Out(out dispatch.xuanZeCiShuButton_L),
                Readout(out dispatch.ciShuText),
                Step(dispatch.AddCiShu, 1, "+1").Out(out dispatch.xuanZeCiShuButton_R),
                Step(dispatch.AddCiShu, 10, "+10").Out(out dispatch.xuanZeCiShuButton_R_01)).At(0, -316),
            Status(dispatch).At(0, -456),
            Actions(dispatch).At(0, -616));
    }

    private static ZhaoMuDaTing Hall(Button building)
    {
        var hall = new ZhaoMuDaTing();
        Image wagon = Kit.Icon(EconomyKit.Art("Wagon"), 110).At(0, -44);
        Image loot = Kit.Icon(Icons.Of("Gift"), 96).At(0, 110).With(Kit.RedDot().At(40, 36));
        // Each clip hides what it does not show: WuPaiQian fades out both pictures, PaiQianZhong
        // the loot and PaiQianOK the wagon. While the wagon travels, its opacity is 0 at both ends
        // of the path, so the jump from 90 back to -90 at each loop is not seen. The clip names
        // are the keys for playing them, so a rename must reach the code that plays them.
        building.With(new Node().With(wagon, loot).Attach(hall).Animated(out hall.paiQianDongHua, (animator, _) => animator
            .On("WuPaiQian", new Clip(0).Fade(wagon, [0]).Fade(loot, [0]).NoRestart())
            .On("PaiQianZhong", new Clip(3).Fade(loot, [0])
                .MoveX(wagon, [-90, 90], Ease.Linear).Fade(wagon, [0, 1, 1, 1, 1, 0]).Looped())
            .On("PaiQianOK", Motions.Bob(loot, 20, 0.8f).Fade(wagon, [0]))));
        return hall;
    }

    /// <summary>
    /// The boss picture of 248 sits in a frame of 272, which leaves 12 on each side. It is built
    /// without a sprite, and bossImage lets the manager set one.
    /// </summary>
    private static Image Destination(ZhaoMuManager dispatch) => Kit.Framed("Economy/Road", 936, 360).With(
        Kit.Icon(EconomyKit.Art("Wagon"), 260).At(-250, -30).Bobbing(6),
        Kit.Icon(Icons.Of("ArrowRight"), 90).At(-40, -20).Pulsing(),
        Kit.Box(Faces.Outlined(Palette.Gold, 40, 8), 272, 272).At(190, 0)
            .With(Kit.Picture(248).Out(out dispatch.bossImage)),
        Kit.Help(dispatch.OpenShuoMingUI).At(408, 120));

    /// <summary>
    /// Serves both the stage row and the count row. The click passes a signed step, such as -10, to
    /// the given method; no limit is applied here, so keeping the result in range is up to that
    /// method.
    /// </summary>
    private static Button Step(Action<int> change, int step, string caption) =>
        Kit.Button(caption, () => change(step), Tone.Blue, 164, 96);

    /// <summary>
    /// Unlike Step, this passes the difficulty itself, 0 or 1, and not a change to it.
    /// </summary>
    private static Button Difficulty(ZhaoMuManager dispatch, int difficulty, string caption, Tone tone, out Button button) =>
        Kit.Button(caption, () => dispatch.SetNanDu(difficulty), tone, 456, 96).Out(out button);

    private static Image Readout(out Label value) => Kit.Box(Faces.Pill, 232, 88).With(Kit.Heading("", 46, 208).Out(out value));

    private static Image Drops(ZhaoMuManager dispatch)
    {
        // The cells must exist before the row below spreads them, and their order in the array is
        // their order on screen.
        dispatch.diaoLuoGO = [.. Enumerable.Range(0, DropSlots).Select(_ => Preview(null))];
        return Kit.Well(936, 324).With(
            Kit.Text("可能掉落", 32).Tinted(Palette.Muted).At(0, 124),
            Kit.Row(270, [.. dispatch.diaoLuoGO, Preview(Icons.Food).Out(out dispatch.diaoLuoSiLiaoGO)]).At(-116, -24));
    }

    /// <summary>
    /// Uses the same child names as RewardCellLayout, Name and Name_Text, so the label has the same
    /// path, but puts it beside the picture. The label is centred 210 to the right and 230 wide, so
    /// it ends at 325; with pictures of 180 and the row's gap of 270 the next picture starts at
    /// 360, which leaves 35 between them.
    /// </summary>
    private static Image Preview(Sprite? picture) => Kit.Icon(picture, 180).Hidden().With(
        new Node("Name").At(210, 0).With(Kit.Message("", 230, 170, 34).Named("Name_Text")));

    /// <summary>
    /// The cost row and the notice lie over each other in the same well. They are stored
    /// separately, as wuZiGO and tiShiGO, so that the manager can show one in place of the other.
    /// </summary>
    private static Image Status(ZhaoMuManager dispatch) => Kit.Well(936, 132).With(
        Kit.Row(36,
            Kit.Text("消耗", 36, 100).Tinted(Palette.Muted),
            Kit.Amount(Icons.Wood, out dispatch.wuZi_MuCai_Text, 240).Out(out dispatch.muCaiGO),
            Kit.Amount(Icons.Ore, out dispatch.wuZi_KuangShi_Text, 240).Out(out dispatch.kuangShiGO)).Out(out dispatch.wuZiGO),
        new Node().Out(out dispatch.tiShiGO).With(
            Kit.Icon(Icons.Of("Clock"), 88).At(-396, 0),
            Kit.Heading("", 42, 700).Named("Text").Out(out dispatch.tiShiText)));

    /// <summary>
    /// The three buttons have the same size and place, so they cover one another while more than
    /// one is active. None is hidden here; choosing the one that fits the state is left to the
    /// manager. paiQianTimeText is the first button's own caption, so writing to it relabels that
    /// button.
    /// </summary>
    private static Node Actions(ZhaoMuManager dispatch) => new Node().With(
        Kit.Button("", dispatch.PaiQian, Tone.Gold, 640, 128).Out(out dispatch.paiQianButton)
            .Set(button => dispatch.paiQianTimeText = button.Caption),
        Kit.Button("取消派遣", dispatch.QuXiaoPaiQian, Tone.Red, 640, 128).Out(out dispatch.quXiaoButton),
        Kit.Button("领取收获", dispatch.PaiQianWanCheng, Tone.Green, 640, 128).Out(out dispatch.shouHuoButton));

    /// <summary>
    /// The question never varies, so its text and its confirm action are set once, at build time.
    /// Confirming runs QueRenQuXiao, while closing the dialog runs CloseQuXiaoUI.
    /// </summary>
    private static Panel CancelQuestion(ZhaoMuManager dispatch) => PromptLayout.Confirmation(out QueRenUI question)
        .ClosedBy(dispatch.CloseQuXiaoUI).Out(out dispatch.queRenTiShiGO)
        .Set(_ => question.SetTiShiUI("确定要取消派遣吗？\n消耗的木材和矿石不会返还。", "确定", "继续派遣", dispatch.QueRenQuXiao));

    private static Panel Result(ZhaoMuManager dispatch)
    {
        // Built before the body, which takes only the pictures from these pairs; the manager keeps
        // the pairs and so can reach each picture together with its badge.
        dispatch.diaoLuoZhuangBei = [.. Enumerable.Range(0, DropSlots).Select(_ => FoundItem())];
        dispatch.diaoLuoSiLiao = new JiangLiEXPandZS { jiangLiID = 6 };
        // Closing the panel and pressing its button both run ClosePaiQianWanCheng, so whatever
        // that method does happens either way. The reward cells start hidden, but the wagon with
        // the nothing-found text does not, so emptyHanded has to be switched off when there is
        // something to show.
        return new Panel("派遣收获", 880, 760).ClosedBy(dispatch.ClosePaiQianWanCheng).Out(out dispatch.paiQianChengGongUI).Body(
            Kit.Shine(540).At(0, 60),
            Kit.Row(110, [
                .. dispatch.diaoLuoZhuangBei.Select(item => item.Picture),
                RewardCellLayout.Build(Icons.Food, size: 230).Attach(dispatch.diaoLuoSiLiao),
                Kit.Icon(EconomyKit.Art("Wagon"), 260).Out(out dispatch.emptyHanded).With(Kit.Text("这次什么也没有找到", 36).At(0, -164)),
            ]).At(0, 70),
            Kit.Button("好的", dispatch.ClosePaiQianWanCheng, Tone.Green).At(0, -272));
    }

    /// <summary>
    /// The order inside the tuple matters: the first element calls Badge, which assigns badge, and
    /// the second then returns it.
    /// </summary>
    private static (Image Picture, ZhuangBeiXianShi Badge) FoundItem() =>
        (RewardCellLayout.Build(size: 230).With(ItemRewardLayout.Badge(out ZhuangBeiXianShi badge).At(80, 96)), badge);
}
