using System.Runtime.CompilerServices;

namespace Vexmoor.Tools;

/// <summary>Picks controls at random, favouring the kinds that it has used least; by mere chance few screens would be reached.</summary>
internal sealed class Curiosity(Journey game, Random dice)
{
    /// <summary>How much less it wants to leave a scene than to try anything else, so that runs and rounds get played out.</summary>
    private const int Reluctance = 10;
    private static readonly string[] WaysHome = ["离开", "地图", "撤退", "退出"];
    private readonly Dictionary<string, int> uses = [];
    private readonly ConditionalWeakTable<Node, string> kinds = [];
    private string favourite = "";

    /// <summary>The kind of control that was picked last.</summary>
    public string LastPick { get; private set; } = "";

    /// <summary>Makes one of the controls now in reach the favourite, so that what lies behind it is visited again and again.</summary>
    public void TakeAFancy()
    {
        string[] inReach = [.. UncoveredControls().Select(node => kinds.GetValue(node, KindOf)).Distinct()];
        favourite = inReach[dice.Next(inReach.Length)];
    }

    /// <summary>Where to click; null when nothing can be reached.</summary>
    public Vector2? Pick()
    {
        var byKind = UncoveredControls().GroupBy(node => kinds.GetValue(node, KindOf))
            .OrderBy(kind => -Math.Log(1 - dice.NextDouble()) * Boredom(kind.Key));
        foreach (var kind in byKind)
        {
            if (game.Aim(kind.ElementAt(dice.Next(kind.Count()))) is not { } point)
                continue;
            uses[LastPick = kind.Key] = uses.GetValueOrDefault(kind.Key) + 1;
            return point;
        }

        return null;
    }

    private int Boredom(string kind) => kind == favourite && dice.Next(5) > 0
        ? 0
        : (1 + uses.GetValueOrDefault(kind)) * (WaysHome.Any(kind.Contains) ? Reluctance : 1);

    private List<Node> UncoveredControls()
    {
        List<Node> controls = [];
        foreach (Node node in game.Runtime.Scenes.Root.Descendants(shownOnly: true).Where(node => node.TakesPointer))
        {
            bool fillsScreen = node.Size == Viewport.CanvasSize && node.CanvasPosition == Vector2.Zero;
            if (fillsScreen)
                controls.Clear();
            // A backdrop only swallows clicks.
            if (node is Button button ? button.Interactable : !(fillsScreen && node is Image))
                controls.Add(node);
        }

        return controls;
    }

    /// <summary>Its path and first caption without digits, so that the 61 stages or the cells of a bag count as one.</summary>
    private static string KindOf(Node control)
    {
        string path = string.Join('/', control.Ancestors().Reverse().Select(node => node.Name).Where(name => name != ""));
        return string.Concat($"{path} {control.Descendants().OfType<Label>().FirstOrDefault()?.Text}".Where(c => !char.IsAsciiDigit(c)));
    }
}
