/*
 * Builds the node tree of the dig scene around a WaBaoManager. Build gives the manager three pools
 * with the factories for cells and clues, then fills its label, image and container fields through
 * out parameters as the tree is assembled. The grid and the two clue strips are created empty,
 * since cells and clues come from the pools. Animators for the clock, the reward label and the
 * cells are set up here too, and are played by trigger name.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The dig's scene: the ruins, the board with its clues, and the gauges.</summary>
public static class DigLayout
{
    private const float Width = WaBaoManager.BoardWidth;
    private const float Gap = WaBaoManager.CellGap;
    /// <summary>
    /// This height and the width below set both a clue's size and its strip's offset in Board, so
    /// the two change together.
    /// </summary>
    private const float ColumnClueHeight = 260;
    private const float RowClueWidth = 204;

    private static readonly BoxSprite ClueFace = Faces.Outlined(Color.Hex(0x6b4428), 20, 4);

    public static Node Build()
    {
        // Cell, ColumnClue and RowClue are handed over as factories, not called here.
        var game = new WaBaoManager { cellPool = new(Cell), columnCluePool = new(ColumnClue), rowCluePool = new(RowClue) };
        // One ranking panel serves the result and start panels alike, so it has to exist before
        // the tree is built.
        Panel ranking = BoardLayout.Season(game.Board);
        Panel pause = DigPanelsLayout.Pause(game);
        return Kit.Layer().Attach(game).With(
            MiniGameKit.MusicObject("Dig").Out(out game.BGMGO),
            Kit.Scenery("MiniGames/Dig/Ruins"),
            Board(game).At(106, -320),
            MiniGameKit.TopBar("遗迹挖宝", game.OpenFanHuiUI).With(
                XianShiZiYuan.Counter(Stock.Keys, Icons.Key, 280).At(140, 0),
                Kit.Button("暂停", () => game.OpenCloseUI(pause), Tone.Violet, 200, 96).At(416, 0)),
            Clock(game).At(-190, 716),
            MiniGameKit.Plaque(Icons.Of("Pickaxe"), "", out game.JiangLiText, 360).At(170, 716),
            MiniGameKit.Tray(180).With(
                Kit.Text("场地", 36).Tinted(Palette.Muted).At(-450, -12),
                Kit.Heading("", 52).At(-330, -12).Out(out game.GuiGeText),
                Kit.Text("赛季积分", 36).Tinted(Palette.Muted).At(90, -12),
                Kit.Counter(Icons.Of("Trophy"), out game.SJJiFenText).At(350, -12)),
            DigPanelsLayout.Continue(game).Out(out game.JiXuUIGO),
            DigPanelsLayout.Result(game, ranking).Out(out game.JieSuanUIGO),
            DigPanelsLayout.Start(ranking),
            pause,
            ranking)
            .Set(_ => game.JiangLiText.Attach(new Animator().On("SuoFang", Motions.Bump(game.JiangLiText))));
    }

    internal static Sprite Art(string name) => Resources.Sprite("MiniGames/Dig/" + name);

    /// <summary>A row's clue, spaced so that "1 2" cannot be read as twelve.</summary>
    internal static Label Runs(string clue) => Kit.Text(clue, 60).Set(text => text.WordSpacing = 0.28f);

    /// <summary>
    /// The animator sits on the time label but moves the whole plaque and the penalty text. The
    /// penalty is unseen until "RemoveTime" plays; the plaque then sways over the first keys, and
    /// the zeros after them keep it at rest while the number goes on rising. The "-10" is fixed
    /// text, not read from the manager.
    /// </summary>
    private static Image Clock(WaBaoManager game)
    {
        Image plaque = MiniGameKit.Plaque(Icons.Of("Clock"), "", out game.TimeText);
        Label penalty = Kit.Text("-10", 84).Tinted(Palette.Red).At(40, -60);
        game.TimeText.Attach(new Animator()
            .Entry(Motions.Unseen(penalty))
            .On("RemoveTime", Motions.Rise(penalty, -90, 0.9f).MoveX(plaque, [0, 16, -16, 10, -6, 0, 0, 0, 0, 0])));
        return plaque.With(penalty);
    }

    /// <summary>
    /// Each strip's centre lies half the board plus half the strip plus 24 from the middle. Its
    /// near edge is thus 24 beyond the cells, and 4 beyond the frame, which reaches 20 past them on
    /// each side.
    /// </summary>
    private static Image Board(WaBaoManager game) =>
        Kit.Box(Faces.Outlined(Color.White, 28, 8), Width + 40, Width + 40).Out(out game.QiPanImage).With(
            Kit.Icon(Art("Mole"), 256).At(-516, 526).Breathing(),
            new Grid(5) { Spacing = Gap }.Out(out game.QiPanFuJi),
            Kit.Row(Gap).At(0, (Width + ColumnClueHeight) / 2 + 24).Out(out game.QiPanTiShiFuJi_H),
            Kit.Column(Gap).At(-(Width + RowClueWidth) / 2 - 24, 0).Out(out game.QiPanTiShiFuJi_V));

    private static WaBao_QiPanGe Cell()
    {
        var cell = new WaBao_QiPanGe
        {
            JingLingS = [Art("Hole"), Icons.GemShard, Icons.Wood, Icons.Ore, Icons.Experience, Icons.Food, Icons.Key],
        };
        // Animated must follow With, because its clip uses DiBanImage and IconImage, which are
        // assigned while With's arguments are evaluated. Greying is off so that a disabled cell
        // keeps its colours.
        Kit.Clickable(null, null).Named("Cell").Out(out cell.MyButton).Attach(cell)
            .Set(button => button.GreysWhenDisabled = false)
            .With(
                new Image(Art("Sand")).Out(out cell.DiBanImage),
                new Image().Out(out cell.IconImage),
                Kit.Text("1", 30).At(40, -40).Out(out cell.ShuLiangGO))
            .Animated(out cell.DongHua, (animator, _) => animator.On("XuanZhuan", new Clip(0.36f)
                .Squash(cell.DiBanImage, [0, 1, 1], [1], Ease.Out)
                .Scale(cell.IconImage, [0, 1.35f, 1], Ease.Out)
                .Turn(cell.IconImage, [-120, 0], Ease.Out)));
        return cell;
    }

    /// <summary>
    /// Aligned to the bottom, so that clues of different lengths all end at the side facing the
    /// board; RowClue aligns right for the same reason.
    /// </summary>
    private static WaBao_TiShi ColumnClue() => Clue(
        new Vector2(0, ColumnClueHeight),
        Kit.Text().Sized(100, ColumnClueHeight - 12).Set(text => text.VerticalAlign = Align.End));

    private static WaBao_TiShi RowClue() => Clue(new Vector2(RowClueWidth, 0), Runs("").Sized(RowClueWidth - 28, 90).Right());

    /// <summary>
    /// AddComponent returns the component, not the box, which is what the pools' factories must
    /// yield. The label is both the box's child and TiShiText, so text written through the
    /// component appears in the box.
    /// </summary>
    private static WaBao_TiShi Clue(Vector2 size, Label text) =>
        Kit.Box(ClueFace, size.X, size.Y).With(text).AddComponent(new WaBao_TiShi { TiShiText = text });
}
