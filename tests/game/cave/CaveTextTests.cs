namespace Vexmoor.Tests.Game.Cave;

/// <summary>The cave's floating numbers, measured on their laid-out boxes frame by frame.</summary>
public sealed class CaveTextTests
{
    [Fact]
    public void TheDeepestFloorsNumbersKeepOffTheCreaturesNames()
    {
        using Journey game = CaveShots.Veteran(trained: true).OpenCaveLobby().EnterCave().Click("开始冒险").Wait(1);
        MoShiKuManager.Instens.CanZhanChongWu.ForEach(companion => companion.HP = companion.HPMax = 1_000_000_000);

        List<string> faults = [];
        int numbers = 0;
        for (int frame = 0; frame < 1500 && faults.Count < 10; frame++)
        {
            // Hunts as a player does, dragging the nearest monster under the crosshair now and then.
            if (frame % 100 == 0 && game.All<MoShiKuGuaiWu>().MinBy(monster => monster.Node.CanvasPosition.Length()) is { } nearest)
                game.AimAt(nearest.Node);
            List<(Label Name, CanvasBox Box)> names =
            [
                .. game.Step().All<MoShiShengWuClass>().Select(creature => creature.shengWuNameText)
                    .Where(name => name.Text != "" && IsSeen(name))
                    .Select(name => (name, CanvasBox.OfText(name))),
            ];
            foreach (Label number in game.All<Damage_Text>().Select(text => text.ziTiText).Where(IsSeen))
            {
                numbers++;
                CanvasBox box = CanvasBox.OfText(number);
                faults.AddRange(names.Where(name => name.Box.Overlaps(box))
                    .Select(name => $"frame {frame}: \"{number.Text}\" at {box} covers \"{name.Name.Text}\" at {name.Box}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.True(numbers > 100, $"Only {numbers} numbers were seen.");
    }

    /// <summary>Whether a label is drawn, unfaded, within the cave's window.</summary>
    private static bool IsSeen(Label label) =>
        label.Ancestors().All(node => node.Alpha * node.Pose.Alpha > 0)
        && (label.Ancestors().FirstOrDefault(node => node.ClipsChildren) is not { } window
            || CanvasBox.Of(window).Overlaps(CanvasBox.OfText(label)));
}
