using static Vexmoor.Game.Core.CanvasAreas;
using Vexmoor.Game.Battle;
using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Cave;

// What the texts keep off, found once a drawn frame: what is read, the crosshair, and the cavern's window.
internal sealed partial class TextSpacer
{
    /// <summary>The labels, controls and readouts of the scene, leaving out the texts and the panels over them.</summary>
    private ReadSurvey? read;

    private readonly NameSpacer names = new();
    private Node? window, topBar, partyPanel, crosshair;

    /// <summary>Notes where texts may show, lays the names out, and with texts to place or keep, notes what they keep off.</summary>
    private void Survey(bool texts)
    {
        now = Time.Elapsed;
        read ??= FindFixed();
        Rect clip = window is null ? new Rect(Canvas) : Boxes.Of(window);
        float top = topBar is null ? clip.Y + clip.Height : Boxes.Of(topBar).Y;
        float bottom = partyPanel is null ? clip.Y : Math.Max(clip.Y, Boxes.Of(partyPanel).Y + Boxes.Of(partyPanel).Height);
        cavern = new Rect(clip.X, bottom, clip.Width, Math.Min(top, clip.Y + clip.Height) - bottom);
        screen = new Rect(Canvas.X, Canvas.Y, Canvas.Width, top - Canvas.Y);

        // The crosshair is drawn over the texts and the names.
        Rect? aim = crosshair is { Shown: true } ? Boxes.Of(crosshair) : null;
        if (Run.Find<ShengWuPool>()?.Node is { } spawner)
        {
            (Vector2 origin, Vector2 scale) = LayerFrame(TeXiaoPool.Instens.wenZiFuJi);
            names.LayOut(spawner, origin, scale, cavern, aim);
        }

        if (!texts)
            return;
        read.Take();
        kept.Clear();
        IReadOnlyList<RectangleF> areas = read.Areas;
        for (int i = 0; i < areas.Count; i++)
            kept.Add(new Rect(areas[i]).Inflated(Gap));
        if (aim is { } drawnOver)
            kept.Add(drawnOver);
    }

    /// <summary>
    /// Finds the cavern's window, the bars over and under it and the crosshair, which last the scene, and the survey of
    /// what is read, which leaves out the texts' layers and the panels, drawn over the texts.
    /// </summary>
    private ReadSurvey FindFixed()
    {
        Node root = Runtime.Current.Scenes.Root;
        window = MoShiKuUIXianShi.Instens.KongZhiLaGan;
        crosshair = Find(root, "Crosshair");
        topBar = Find(root, "TopBar")?.Children.FirstOrDefault();
        partyPanel = Find(root, "Party")?.Children.FirstOrDefault();
        var survey = new ReadSurvey();
        return Find(root, RunPanelsLayout.Name) is { } panels ? survey.Below(panels) : survey;
    }

    private static Node? Find(Node node, string name)
    {
        if (node.Name == name)
            return node;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (Find(node.Children[i], name) is { } found)
                return found;
        }

        return null;
    }
}
