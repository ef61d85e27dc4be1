using System.Runtime.CompilerServices;
using Vexmoor.Game.Battle;
using static Vexmoor.Game.Core.CanvasAreas;

namespace Vexmoor.Game.Cave;

// What the texts keep off, found once a frame, and the creatures' names, laid out apart as creatures come and go.
internal sealed partial class TextSpacer
{
    /// <summary>The places a name looks at, as steps on the canvas from over its creature's head, nearest first.</summary>
    private static readonly Vector2[] NameOffsets =
    [
        .. from up in Enumerable.Range(0, 5)
           from across in Enumerable.Range(-3, 7)
           let offset = new Vector2(across * 50, up * 40)
           orderby offset.LengthSquared()
           select offset,
    ];

    /// <summary>The gap kept between two names, on the canvas.</summary>
    private const float NameGap = 4;

    private readonly List<Node> buttons = [];
    private Node? window, topBar, partyPanel;

    /// <summary>The creatures, with their names and HP bars in the map's units, as last laid out.</summary>
    private readonly List<(MoShiShengWuClass Creature, Rect Name, Rect Bar)> creatures = [];
    private readonly List<Rect> laidNames = [];
    private (int Who, float Scale) laidOut = (0, float.NaN);

    /// <summary>Notes what the texts keep off, once a frame, or again after the frame's moves.</summary>
    private void Survey(bool again = false)
    {
        now = Time.Elapsed;
        if (surveyedFrame == Time.Frame && !again)
            return;
        surveyedFrame = Time.Frame;
        if (window is null)
            FindFixed(Runtime.Current.Scenes.Root);
        kept.Clear();

        TeXiaoPool effects = TeXiaoPool.Instens;
        (Vector2 origin, Vector2 scale) = Frame(effects.wenZiFuJi);
        LayOutNames(scale.X);
        foreach ((MoShiShengWuClass creature, Rect name, Rect bar) in creatures)
        {
            kept.Add(ToCanvas(name, origin, scale));
            if (creature.xueTiaoGO.Active)
                kept.Add(ToCanvas(bar, origin, scale));
        }

        foreach (MoShiKuChongWu unit in MoShiKuManager.Instens.CanZhanChongWu)
        {
            kept.Add(Box(unit.dengJiText.Parent!));
            kept.Add(Box(unit.xueTiaoImage.Parent!));
            AddShown(unit.buffClass.buffIconManager.Node);
        }

        AddShown(MoShiKuUIXianShi.Instens.quanJuBuffIconManager.Node);
        foreach (Node button in buttons)
        {
            if (button.Shown)
                kept.Add(Box(button).Inflated(Gap));
        }

        Rect clip = window is null ? new Rect(Canvas) : Box(window);
        float top = topBar is null ? clip.Y + clip.Height : Box(topBar).Y;
        float bottom = partyPanel is null ? clip.Y : Math.Max(clip.Y, Box(partyPanel).Y + Box(partyPanel).Height);
        cavern = new Rect(clip.X, bottom, clip.Width, Math.Min(top, clip.Y + clip.Height) - bottom);
        screen = new Rect(Canvas.X, Canvas.Y, Canvas.Width, top - Canvas.Y);
    }

    /// <summary>Adds the shown icons of a bar, each with its caption.</summary>
    private void AddShown(Node bar)
    {
        for (int i = 0; i < bar.Children.Count; i++)
        {
            Node icon = bar.Children[i];
            if (!icon.Shown)
                continue;
            Rect area = Box(icon);
            for (int c = 0; c < icon.Children.Count; c++)
            {
                if (icon.Children[c] is Label caption && caption.Shown)
                    area = Union(area, LabelBox(caption));
            }

            kept.Add(area);
        }
    }

    /// <summary>Lays the names out again when a creature comes or goes, or the cavern's zoom changes.</summary>
    private void LayOutNames(float scale)
    {
        if (Run.Find<ShengWuPool>()?.Node is not { } spawner)
            return;
        int who = Who(spawner);
        for (int i = 0; i < spawner.Children.Count; i++)
            who = HashCode.Combine(who, Who(spawner.Children[i]));
        if (laidOut == (who, scale))
            return;
        laidOut = (who, scale);
        creatures.Clear();
        laidNames.Clear();
        (Vector2 origin, Vector2 frame) = Frame(TeXiaoPool.Instens.wenZiFuJi);
        FindCreatures(spawner, origin, frame);
    }

    /// <summary>Which nodes a group holds, so that one that comes as another goes within a frame is noticed.</summary>
    private static int Who(Node group)
    {
        int who = group.Children.Count;
        for (int i = 0; i < group.Children.Count; i++)
            who = HashCode.Combine(who, RuntimeHelpers.GetHashCode(group.Children[i]));
        return who;
    }

    /// <summary>Notes the creatures under a node, oldest first, and gives each name the nearest place clear of those before.</summary>
    private void FindCreatures(Node group, Vector2 origin, Vector2 frame)
    {
        for (int i = 0; i < group.Children.Count; i++)
        {
            Node child = group.Children[i];
            if (!child.Shown)
                continue;
            if (child.FindComponent<MoShiShengWuClass>() is not { } creature)
            {
                FindCreatures(child, origin, frame);
                continue;
            }

            if (creature.isDead)
                continue;

            // A hidden name counts too, as it may show at any moment; and a creature that has just come is measured at the
            // size that it is about to take.
            Label name = creature.shengWuNameText;
            Node above = name.Parent!;
            above.FindComponent<KeepLegible>()?.Apply();
            creature.xueTiaoGO.Parent!.FindComponent<KeepLegible>()?.Apply();
            Rect bar = FromCanvas(Box(creature.xueTiaoGO), origin, frame);
            if (name.Text == "")
                continue;
            name.Position = new Vector2(0, CreatureLayout.NameHeight);
            Rect at = LabelBox(name).Inflated(NameGap);
            Vector2 step = Vector2.Zero;
            foreach (Vector2 offset in NameOffsets)
            {
                if (!laidNames.Exists(other => other.IntersectsWith(at.Moved(offset))))
                {
                    step = offset;
                    break;
                }
            }

            Vector2 unit = above.ToCanvas(Vector2.One) - above.ToCanvas(Vector2.Zero);
            name.Position += step / unit;
            laidNames.Add(at.Moved(step));
            creatures.Add((creature, FromCanvas(at.Moved(step), origin, frame), bar));
        }
    }

    /// <summary>Notes the buttons, the cavern's window and the bars over and under it, which last the scene.</summary>
    private void FindFixed(Node node)
    {
        if (node is Button && node.Size.X < Canvas.Width / 2)
            buttons.Add(node);
        if (node is PanView)
            window = node;
        if (node.Name == "TopBar" && node.Children.Count > 0)
            topBar = node.Children[0];
        if (node.Name == "Party" && node.Children.Count > 0)
            partyPanel = node.Children[0];
        for (int i = 0; i < node.Children.Count; i++)
            FindFixed(node.Children[i]);
    }

    private static Rect Box(Node node)
    {
        Vector2 a = node.ToCanvas(-node.Size / 2), b = node.ToCanvas(node.Size / 2);
        Vector2 low = Vector2.Min(a, b), high = Vector2.Max(a, b);
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    private static Rect LabelBox(Label label)
    {
        (Vector2 centre, Vector2 size) = label.Ink;
        Vector2 a = label.ToCanvas(centre - size / 2), b = label.ToCanvas(centre + size / 2);
        Vector2 low = Vector2.Min(a, b), high = Vector2.Max(a, b);
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }
}
