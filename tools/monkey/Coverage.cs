/*
 * Builds up a tally through repeated calls of Note, one per input, which ToString turns into a
 * sorted report. Concurrent dictionaries let parallel runs share one instance.
 */
using System.Collections.Concurrent;

namespace Vexmoor.Tools;

/// <summary>Where the monkeys have been: the inputs that each scene received, and which of the scenes' panels were opened.</summary>
public sealed class Coverage
{
    private readonly ConcurrentDictionary<string, int> inputs = [];
    private readonly ConcurrentDictionary<string, bool> opened = [];

    public void Note(Journey game)
    {
        bool isFirstVisit = inputs.AddOrUpdate(game.Scene, 1, (_, count) => count + 1) == 1;
        // A scene's first visit also enters its hidden panels, as false, so that unopened ones can
        // be reported. Once true, an entry stays true.
        foreach (Panel panel in game.Runtime.Scenes.Root.Descendants(shownOnly: !isFirstVisit).OfType<Panel>())
            opened.AddOrUpdate(panel.Name, panel.Shown, (_, before) => before || panel.Shown);
    }

    public override string ToString() => $"""
        Inputs: {string.Join(", ", inputs.Select(scene => $"{scene.Key} {scene.Value}").Order())}
        Panels opened: {opened.Count(panel => panel.Value)} of {opened.Count}
        Never opened: {string.Join(", ", opened.Where(panel => !panel.Value).Select(panel => panel.Key).Order())}
        """;
}
