/*
 * Builds the node tree of the code-guessing scene and wires it to a CaiBaoXiangManager. Build
 * creates the manager, and the helpers store the labels, buttons, images and rows it needs in its
 * fields, as arrays or through out parameters, while they assemble their part of the tree. Parts
 * that occur once per code digit go through PerDigit, so their number follows CodeLength. The
 * rules of the game stay in the manager; clicks here only call its methods.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The code-guessing scene: the chest in its vault, the slate of tries, and a keypad of jewels.</summary>
public static class CodeChestLayout
{
    private const int Length = CaiBaoXiangManager.CodeLength;

    public static Node Build()
    {
        // The order inside these arrays is fixed by the manager's indexes: 0 is diamonds, closed
        // and success, 1 is points, open and failure.
        var game = new CaiBaoXiangManager
        {
            JiangLiIconSprites = [Icons.Diamond, Icons.Of("Trophy")],
            BaoXiangSprites = [Art("Closed"), Art("Open")],
            JieGuoGOs = [MiniGameKit.Stamp("解锁成功", Palette.GreenDark).Hidden(), MiniGameKit.Stamp("解锁失败", Palette.Red).Hidden()],
        };
        // Built ahead of the tree because the top bar's buttons capture them, yet added last so
        // that they lie over the rest of the scene.
        Panel ranking = BoardLayout.Season(game.Board), instructions = Instructions();
        Node ladder = MiniGameKit.Ladder(
            "这次猜中", "下次猜中", out game.JiangLiText_DangQian, out game.JiangLiText_Next, out game.JiangLiIcons);
        // The manager uses this animator for the ladder's "JiangLi" trigger and, through its Node,
        // to show and hide the ladder.
        game.JiangLiDongHua = ladder.Component<Animator>();
        return Kit.Layer().Attach(game).With(
            MiniGameKit.MusicObject("Chest").Out(out game.BGMGO),
            Kit.Scenery("MiniGames/Chest/Vault"),
            Chest(game).At(0, 530),
            ladder.At(0, 176),
            new Node().At(0, 190).With(game.JieGuoGOs),
            History(game).At(0, -166),
            MiniGameKit.TopBar("解密宝箱", game.FanHui).With(
                Kit.Counter(Icons.Of("Trophy"), out game.SaiJi_JiFenText, 260).At(150, 0),
                Kit.SymbolButton("Ranking", () => game.OpenUI(ranking), Tone.Gold, 88).At(360, 0),
                Kit.Help(() => game.OpenUI(instructions)).At(468, 0)),
            MiniGameKit.Tray(520).With(Keypad(game).Out(out game.MiMaShuRuGO), Start(game)),
            Settlement(game).Out(out game.JieSuanUIGO),
            instructions,
            ranking);
    }

    private static Sprite Art(string name) => Resources.Sprite("MiniGames/Chest/" + name);

    /// <summary>
    /// Calls the factory with offsets centred on zero: four digits get -1.5, -0.5, 0.5 and 1.5.
    /// Callers multiply by their spacing, so 96 puts the chest's digits at -144, -48, 48 and 144.
    /// </summary>
    private static T[] PerDigit<T>(Func<float, T> atOffset) =>
        [.. Enumerable.Range(0, Length).Select(place => atOffset(place - (Length - 1) / 2f))];

    private static Image Chest(CaiBaoXiangManager game)
    {
        game.BaoXiangMiMaTexts = PerDigit(offset => Kit.Text("?", 68).At(offset * 96, -158));
        return Kit.Box(Art("Closed"), 680, 560).Out(out game.BaoXiangImage).With(game.BaoXiangMiMaTexts)
            .With(Kit.Sparkle(64).At(-300, 90), Kit.Sparkle(48).At(320, -20));
    }

    private static Image History(CaiBaoXiangManager game)
    {
        // IsRight writes a guess to the row at changShiCiShuID, so the rows must stand in the
        // order of the tries, one for each.
        game.TiShiUIs = [.. Enumerable.Range(0, CaiBaoXiangManager.changShiMax).Select(TryRow)];
        return Kit.Box(Faces.Well with { Outline = Palette.GoldDark, OutlineWidth = 6 }, 1032, 500)
            .With(game.TiShiUIs.Select(row => row.Node))
            .With(Legend("Hint_2", "全对：数字和位置都对").At(-250, -206), Legend("Hint_1", "半对：数字对，位置不对").At(250, -206));
    }

    private static MiMaTiShiUI TryRow(int index)
    {
        // SetNeiRong picks a sprite by hint number, so Hint_0, Hint_1 and Hint_2 must keep these
        // places.
        var row = new MiMaTiShiUI
        {
            TiShiSprites = [Art("Hint_0"), Art("Hint_1"), Art("Hint_2")],
            XianShiTexts = PerDigit(offset => Kit.Text("", 56).At(offset * 48 - 76, 0)),
            TiShiDaAnImages = PerDigit(offset => Kit.Picture(48).At(offset * 50 + 134, 0)),
        };
        // Fills two columns of four from the top. Index 5 goes to x 252, y 86 and is labelled 6.
        // The 4 is half of changShiMax; a ninth row would land on the fifth.
        Kit.Box(Faces.Round with { Radius = 20 }, 492, 90).At(index < 4 ? -252 : 252, 186 - index % 4 * 100)
            .Out(out row.KuangUI).Attach(row).With(
                Kit.Box(Faces.Pill, 52, 52).At(-208, 0).With(Kit.Text($"{index + 1}", 30).Tinted(Palette.Muted)),
                new Node().With(row.XianShiTexts).With(row.TiShiDaAnImages).PoppingIn().Out(out row.XianShiNeiRongGO));
        return row;
    }

    private static Node Legend(string hint, string meaning) =>
        new Node().With(Kit.Icon(Art(hint), 48).At(-200, 0), Kit.Text(meaning, 30, 390).Left().At(30, 0));

    private static Node Keypad(CaiBaoXiangManager game)
    {
        game.ShuRuMiMaUIs = PerDigit(Slot);
        // Clear and unlock start hidden, and UpdateButtons shows them from the first and the
        // fourth typed digit. Each jewel's handler captures its own digit, so Key3 calls
        // SetMiMa(3).
        return new Node("Keypad").With(game.ShuRuMiMaUIs.Select(slot => slot.Node)).With(
            Kit.Button("清除", null, Tone.Red, 216, 120).At(-408, 120).Hidden().Out(out game.ChongZhiButton),
            Kit.Button("开锁", null, Tone.Green, 216, 120).At(408, 120).Hidden().Out(out game.QueDingButton),
            Kit.Row(6, Enumerable.Range(0, CaiBaoXiangManager.Digits).Select(digit =>
                Kit.Clickable(Art($"Jewel_{digit}"), () => game.SetMiMa(digit)).Sized(168, 190).Named($"Key{digit}")
                    .With(Kit.Text($"{digit}", 76)))).At(0, -106));
    }

    /// <summary>
    /// The heading is stored twice, as the label to write to and as the node to show or hide.
    /// Emptying a slot thus hides the digit and leaves the tumbler in view.
    /// </summary>
    private static ShuRuMiMaUI Slot(float offset)
    {
        var slot = new ShuRuMiMaUI();
        return Kit.Box(Art("Tumbler"), 136, 168).At(offset * 140, 120)
            .With(Kit.Heading("", 88).Hidden().PoppingIn().Out(out slot.MiMaText).Out(out slot.XianShiNeiRong))
            .AddComponent(slot);
    }

    /// <summary>
    /// The caption is empty until OfferStart writes the games left. Both lines of text are children
    /// of the button, so hiding it clears them away too when the keypad takes over the tray.
    /// </summary>
    private static Button Start(CaiBaoXiangManager game)
    {
        game.ZaiWanButton = Kit.Button("", null, Tone.Gold, 520, 150).At(0, -100);
        game.ZaiWanButtonText = game.ZaiWanButton.Caption.Set(caption => caption.FontSize = 60);
        return game.ZaiWanButton.With(
            Kit.Text("8次机会，猜出宝箱的4位密码", 44).At(0, 240),
            Kit.Heading("每天第一局最多可得600钻石", 38).At(0, 164));
    }

    /// <summary>
    /// These sentences repeat rules held elsewhere, such as the two of each digit in DrawCode and
    /// the eight tries of changShiMax. They are plain text and must be edited by hand when a rule
    /// changes.
    /// </summary>
    private static Panel Instructions() => new Panel("玩法说明", 920, 980).Body(MiniGameKit.Rules(
        (Icons.Of("Lock"), "密码是4个0～5的数字，同一个数字最多出现两次。每局可以猜8次。"),
        (Art("Hint_2"), "全对：有一个数字猜对了，位置也对。"),
        (Art("Hint_1"), "半对：有一个数字猜对了，但位置不对。标记的顺序与数字的位置无关。"),
        (Icons.Of("Trophy"), "猜得越快积分越高，积分计入本月排行榜。每天可以玩5局。"),
        (Icons.Diamond, "每天的第一局还有钻石奖励，中途退出就拿不到了。")).At(0, -20));

    /// <summary>
    /// Both ways of closing only hide the panel; OpenJieSuan has paid before it shows. The diamond
    /// row is kept as JiangLiZuanShiGO so that it can be hidden after games that pay points alone.
    /// </summary>
    private static Panel Settlement(CaiBaoXiangManager game)
    {
        var panel = new Panel("解密结算", 920, 1220);
        return panel.ClosedBy(() => game.CloseUI(panel)).Body(
            MiniGameKit.Triumph(Kit.Icon(Icons.Of("Trophy"), 260).Bobbing()).At(0, 330),
            Kit.Message("", 820, 130, 42).Tinted(Palette.Gold).At(0, 60).Out(out game.JieSuan_MiaoShuText),
            Kit.Column(12,
                MiniGameKit.Result(Icons.Of("Lock"), "尝试次数", out game.JieSuan_CiShuText, 820),
                MiniGameKit.Result(Icons.Diamond, "获得钻石", out game.JieSuan_JiangLiText, 820).Out(out game.JiangLiZuanShiGO),
                MiniGameKit.Result(Icons.Of("Trophy"), "获得积分", out game.JieSuan_JiFenText, 820)).At(0, -196),
            Kit.Button("收下", () => game.CloseUI(panel), Tone.Green, 420, 120).At(0, -480));
    }
}
