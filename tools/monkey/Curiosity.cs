namespace Vexmoor.Tools;

/// <summary>Picks controls at random, favouring the kinds that it has used least; by mere chance few screens would be reached.</summary>
internal sealed class Curiosity(Journey game, Random dice)
{
    private readonly Dictionary<string, int> uses = [];
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Node, string> kinds = [];

    /// <summary>The kind of control that was picked last.</summary>
    public string LastPick { get; private set; } = "";

    /// <summary>Where to click; null when nothing can be reached.</summary>
    public Vector2? Pick()
    {
        var byKind = game.Runtime.Scenes.Root.Descendants(shownOnly: true)
            .Where(node => node is { TakesPointer: true } and not Button { Interactable: false })
            .GroupBy(node => kinds.GetValue(node, KindOf))
            .OrderBy(kind => -Math.Log(1 - dice.NextDouble()) * (1 + uses.GetValueOrDefault(kind.Key)));
        foreach (var kind in byKind)
        {
            if (game.Aim(kind.ElementAt(dice.Next(kind.Count()))) is not { } point)
                continue;
            uses[LastPick = kind.Key] = uses.GetValueOrDefault(kind.Key) + 1;
            return point;
        }

        return null;
    }

    /// <summary>Its path and first caption without digits, so that the 61 stages or the cells of a bag count as one.</summary>
    private static string KindOf(Node control)
    {
        string path = string.Join('/', control.Ancestors().Reverse().Select(node => node.Name).Where(name => name != ""));
        return string.Concat($"{path} {control.Descendants().OfType<Label>().FirstOrDefault()?.Text}".Where(c => !char.IsAsciiDigit(c)));
    }
}
