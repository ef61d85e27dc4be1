using Xunit.Abstractions;

namespace Vexmoor.Tests.Game.Cave;

/// <summary>The cave's floating texts and creatures' names, measured on their laid-out boxes frame by frame through a hunt.</summary>
public sealed class CaveTextTests(ITestOutputHelper output)
{
    /// <summary>A minute of play.</summary>
    private const int Frames = 3600;

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void AMinutesHuntKeepsTextsApartAndOffLabelsNamesAndButtons(int floor)
    {
        using Journey game = (floor == 1
                ? Journey.AtCave([2, 1, 4], trained: true, save => save.MoShiKuDate.MoGaoLevel = 6)
                : CaveShots.Veteran(trained: true))
            .OpenCaveLobby().EnterCave().Click("开始冒险").Wait(1);
        // Nobody dies unless killed, so that the whole party fights for the minute.
        MoShiKuManager.Instens.CanZhanChongWu.ForEach(companion => companion.HP = companion.HPMax = 1_000_000_000);
        List<MoShiKuChongWu> party = game.All<MoShiKuChongWu>();

        var faults = new BoxFaults();
        int texts = 0;
        // What shows of the cavern: its window, less the companions' bar and the top bar, which are drawn over it.
        Node crosshair = game.Named("Crosshair");
        CanvasBox window = CanvasBox.Of(crosshair.Ancestors().First(node => node.ClipsChildren));
        (CanvasBox bar, CanvasBox top) = (CanvasBox.Of(game.Named("Party").Children[0]), CanvasBox.Of(game.Named("TopBar").Children[0]));
        var cavern = new CanvasBox(window.Min with { Y = bar.Max.Y }, window.Max with { Y = top.Min.Y });
        for (int frame = 0; frame < Frames; frame++)
        {
            // Hunts as a player does, dragging the nearest monster under the crosshair now and then.
            if (frame % 100 == 0)
            {
                if (game.Shows("穷鬼"))
                    game.Close();
                if (game.All<MoShiKuGuaiWu>().MinBy(monster => monster.Node.CanvasPosition.Length()) is { } nearest)
                    game.AimAt(nearest.Node);
            }

            // A companion falls and comes back half a minute later, and the cavern zooms in and out again.
            if (frame == 600)
                party[0].RemoveHP(party[0].HP);
            // Texts and names take their places for the frames that are drawn.
            game.Step().Runtime.PrepareDrawing();
            faults.NextFrame();
            List<(string, CanvasBox)> shown = [.. game.All<RisingText>().Select(Box).OfType<(string, CanvasBox)>()];
            List<(string, CanvasBox)> names =
            [
                .. game.All<MoShiShengWuClass>().Select(creature => creature.shengWuNameText)
                    .Where(name => name.Text != "" && IsSeen(name)).Select(name => (name.Text, CanvasBox.OfText(name))),
            ];
            List<(string, CanvasBox)> levels = [.. party.Select(unit => (unit.dengJiText.Text, CanvasBox.OfText(unit.dengJiText)))];
            List<(string, CanvasBox)> buttons = [.. game.Controls.Select(control => (control.ToString(), CanvasBox.Of(control)))];
            List<(string, CanvasBox)> statuses =
            [
                .. party.SelectMany(unit => unit.buffClass.buffIconManager.Node.Children).Where(icon => icon.Shown && CanvasBox.Seen(icon) is not null)
                    .Select(icon => (icon.Name, CanvasBox.Of(icon))),
            ];
            texts += shown.Count;
            faults.Among("touching texts", shown);
            faults.Between("texts on level labels", shown, levels);
            faults.Between("texts on names", shown, names);
            faults.Between("texts on buttons", shown, buttons);
            faults.Between("texts on the party's statuses", shown, statuses);
            faults.Among("touching names", names);
            List<(string, CanvasBox)> aim = [("the crosshair", CanvasBox.Of(crosshair))];
            faults.Between("names under the crosshair", names, aim);
            faults.Between("texts under the crosshair", shown, aim);
            faults.Between("names cut at the cavern's edge", names.Where(name => !cavern.Contains(name.Item2)).ToList(), [("what shows of the cavern", cavern)]);
        }

        output.WriteLine($"floor {floor}: {texts} texts seen; {faults}");
        Assert.True(texts > 1000, $"Only {texts} texts were seen.");
        faults.AssertClear();
    }

    /// <summary>What a text shows and where its letters and icon are drawn; none while it is unseen.</summary>
    private static (string, CanvasBox)? Box(RisingText text)
    {
        if (!IsSeen(text.ziTiText))
            return null;
        CanvasBox box = CanvasBox.OfText(text.ziTiText);
        if (text is TX_DLWPText drop)
        {
            CanvasBox icon = CanvasBox.Of(drop.image);
            box = new CanvasBox(Vector2.Min(box.Min, icon.Min), Vector2.Max(box.Max, icon.Max));
        }

        return (text.ziTiText.Text, box);
    }

    /// <summary>Whether a label is drawn, unfaded, within the cave's window.</summary>
    private static bool IsSeen(Label label) =>
        label.Text != ""
        && label.Ancestors().All(node => node.Alpha * node.Pose.Alpha > 0)
        && (label.Ancestors().FirstOrDefault(node => node.ClipsChildren) is not { } window
            || CanvasBox.Of(window).Overlaps(CanvasBox.OfText(label)));
}
