/*
 * Builds the dig's panels in code and hands their labels, nodes and buttons to the components that
 * fill them. Start and Result each create a component, attach it to the panel and let the out
 * arguments of the body set its fields; WaBao_Start and WaBao_JieSuanUI later write the key
 * counts, the score and the prizes through those fields. Pause and Continue need no component, as
 * their buttons call WaBaoManager directly.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The panels before, during and after a dig.</summary>
internal static class DigPanelsLayout
{
    /// <summary>
    /// Treasure in cells 0, 1 and 3 makes runs of 2 and 1, so this must agree with the clue "2 1"
    /// written by hand in Example.
    /// </summary>
    private const string ExampleRow = "11010";

    public static Panel Start(Panel ranking)
    {
        var start = new WaBao_Start();
        Column rules = MiniGameKit.Rules(
            (Icons.Of("Map"), "每行每列的数字，是其中连在一起的宝藏格数；两段之间至少隔一格。"),
            (Icons.Of("Pickaxe"), "点击或拖动挖掘，个个宝藏有奖品。"),
            (DigLayout.Art("Hole"), "挖到空格子会<color=#f2545b>扣掉10秒</color>。"),
            (Icons.Of("Trophy"), "全部挖出，剩余时间越多积分越高；超时则按没挖到的数量扣分。"));
        // The back and start buttons get no action here because WaBao_Start.OnStart subscribes to
        // both. ShuoMingUIGO receives only the column of example and rules.
        return new Panel("遗迹挖宝", 920, 1360).WithoutClose().Attach(start).Set(panel => panel.Show()).Body(
            Kit.Column(12, Example(), rules).At(0, 166).Out(out start.ShuoMingUIGO),
            KeyLine(out start.YaoShiText, ranking).At(0, -370),
            Kit.Button("返回", null, Tone.Blue, 340, 120).At(-200, -540).Out(out start.FanHuiButton),
            Kit.Button("开始", null, Tone.Gold, 340, 120).At(200, -540).Out(out start.StartButton));
    }

    /// <summary>Opaque, so that a pause is no time to study the clues.</summary>
    public static Panel Pause(WaBaoManager game)
    {
        var panel = new Panel("暂停中", 1040, 1340);
        // Both ways out go through OpenCloseUI, which toggles the panel and sets Time.Scale back
        // to 1; merely hiding the panel would leave the clock stopped.
        return panel.ClosedBy(() => game.OpenCloseUI(panel)).Set(_ => panel.Frame.At(0, -110)).Body(
            Kit.Shadow(520).At(0, -170),
            Kit.Icon(DigLayout.Art("Mole"), 620).At(0, 120).Breathing(),
            Kit.Text("歇口气，宝藏跑不了。", 44).At(0, -310),
            Kit.Button("继续挖宝", () => game.OpenCloseUI(panel), Tone.Green, 420, 120).At(0, -490));
    }

    public static Node Continue(WaBaoManager game) => Kit.Layer().Hidden().With(
        Kit.Backdrop(0.3f),
        Kit.Button("继续", game.OpenJieSuan, Tone.Gold, 480, 140).At(0, 490).PoppingIn());

    public static Panel Result(WaBaoManager game, Panel ranking)
    {
        var result = new WaBao_JieSuanUI();
        // The two moles share one spot, since Show activates just one of them, by whether
        // treasures were missed. The replay button drops the answer of GameStart: a refusal brings
        // its own prompt and leaves the result up, while a newly laid board hides JieSuanUIGO.
        return new Panel("挖宝结算", 920, 1500).WithoutClose().Attach(result).Body(
            MiniGameKit.Triumph(Kit.Icon(DigLayout.Art("MoleRich"), 380)).At(0, 476).Out(out result.ChengGongGO),
            Kit.Icon(DigLayout.Art("MoleSad"), 380).At(0, 476).Out(out result.ShiBaiGO),
            Kit.Heading("", 42, 820).At(0, 232).Out(out result.DuiBaiText),
            MiniGameKit.Result(Icons.Of("Trophy"), "本局积分", out result.JiFenText, 820).At(0, 124),
            Kit.Grid(3, 12,
                Prize(Icons.GemShard, out result.ZuanShiText),
                Prize(Icons.Wood, out result.MuCaiText),
                Prize(Icons.Ore, out result.KuangShiText),
                Prize(Icons.Experience, out result.JingYanText),
                Prize(Icons.Food, out result.ShiWuText),
                Prize(Icons.Key, out result.YaoShiText)).At(0, -142),
            KeyLine(out result.YaoShiShuLiangText, ranking).At(0, -450),
            Kit.Button("返回", game.OpenFanHuiUI, Tone.Blue, 340, 120).At(-200, -616),
            Kit.Button("再来一局", () => game.GameStart(), Tone.Gold, 340, 120).At(200, -616));
    }

    private static Image Example() => Kit.Well(820, 170).With(Kit.Row(6,
    [
        DigLayout.Runs("2 1").Sized(150, 80),
        .. ExampleRow.Select(cell => Kit.Icon(DigLayout.Art("Sand"), 116).Set(sand =>
        {
            if (cell == '1')
                sand.Tinted(Color.Grey).With(Kit.Icon(Icons.GemShard, 92));
        })),
    ]));

    private static Node KeyLine(out Label keys, Panel ranking) => new Node().With(
        Kit.Button(Icons.Of("Ranking"), "排行榜", ranking.Show, Tone.Violet, 340, 100).At(-200, 0),
        Kit.Text("消耗/拥有", 30).Tinted(Palette.Muted).At(200, 42),
        Kit.Counter(Icons.Key, out keys, 260).At(200, -18));

    private static Image Prize(Sprite icon, out Label amount) => Kit.Well(265, 196).With(
        Kit.Icon(icon, 110).At(0, 28),
        Kit.Text("", 38, 240).At(0, -60).Out(out amount));
}
