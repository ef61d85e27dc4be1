using System.Runtime.InteropServices;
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
        .. from up in Enumerable.Range(0, 7)
           from across in Enumerable.Range(-4, 9)
           let offset = new Vector2(across * 50, up * 40)
           orderby offset.LengthSquared()
           select offset,
    ];

    /// <summary>The gap kept between two names, on the canvas.</summary>
    private const float NameGap = 4;

    private readonly List<Node> buttons = [];
    private readonly List<Rect> partyLabels = [];
    private Node? window, topBar, partyPanel, crosshair;

    /// <summary>The creatures, with their names and HP bars in the map's units, as last laid out.</summary>
    private readonly List<(MoShiShengWuClass Creature, Rect Name, Rect Bar)> creatures = [];
    private readonly List<Rect> laidNames = [];

    /// <summary>The creatures' bodies, in the order in which they are drawn, each over the names of those before it.</summary>
    private readonly List<Rect> bodies = [], bars = [];

    /// <summary>The chests, the tower and the keeper, which stand on the floor over the creatures' names.</summary>
    private readonly List<Rect> props = [];

    /// <summary>The share of a body's picture that its creature fills.</summary>
    private const float BodyShare = 0.8f;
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
        (Vector2 origin, Vector2 scale) = LayerFrame(effects.wenZiFuJi);
        LayOutNames(scale.X);
        foreach ((MoShiShengWuClass creature, Rect name, Rect bar) in creatures)
        {
            if (creature.shengWuNameText.Text != "")
                kept.Add(ToCanvas(name, origin, scale));
            if (creature is MoShiKuGuaiWu monster)
                AddNotice(monster.jiNengText.Parent!);
            if (creature.xueTiaoGO.Active)
                kept.Add(ToCanvas(bar, origin, scale));
        }

        List<MoShiKuChongWu> party = MoShiKuManager.Instens.CanZhanChongWu;
        if (partyLabels.Count != 2 * party.Count)
        {
            // The party's bar stands still: its labels are measured once.
            partyLabels.Clear();
            foreach (MoShiKuChongWu unit in party)
                partyLabels.AddRange(Box(unit.dengJiText.Parent!), Box(unit.xueTiaoImage.Parent!));
        }

        kept.AddRange(partyLabels);
        foreach (MoShiKuChongWu unit in party)
        {
            AddShown(unit.buffClass.buffIconManager.Node);
            AddNotice(unit.jiNengText.Parent!);
        }

        AddShown(MoShiKuUIXianShi.Instens.quanJuBuffIconManager.Node);

        // The crosshair is drawn over the texts.
        if (crosshair is { Shown: true })
            kept.Add(Box(crosshair));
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

    /// <summary>Adds the plate that names a skill as it is cast, while it shows.</summary>
    private void AddNotice(Node plate)
    {
        if (plate.Shown && plate.Pose.Alpha > 0)
            kept.Add(Box(plate));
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
        bars.Clear();
        bodies.Clear();
        props.Clear();
        (Vector2 origin, Vector2 frame) = LayerFrame(TeXiaoPool.Instens.wenZiFuJi);
        FindCreatures(spawner, origin, frame);
        PlaceNames(origin, frame);
    }

    /// <summary>Which nodes a group holds, so that one that comes as another goes within a frame is noticed.</summary>
    private static int Who(Node group)
    {
        int who = group.Children.Count;
        for (int i = 0; i < group.Children.Count; i++)
            who = HashCode.Combine(who, RuntimeHelpers.GetHashCode(group.Children[i]));
        return who;
    }

    /// <summary>Notes the creatures under a node, oldest first, with where their HP bars are.</summary>
    private void FindCreatures(Node group, Vector2 origin, Vector2 frame)
    {
        for (int i = 0; i < group.Children.Count; i++)
        {
            Node child = group.Children[i];
            if (!child.Shown)
                continue;
            if (child.Tag is CaveTags.Chest or CaveTags.GoldenChest or CaveTags.Tower or CaveTags.Keeper)
                props.Add(Grown(Box(child.Children[1]), BodyShare));
            else if (child.FindComponent<MoShiShengWuClass>() is not { } creature)
                FindCreatures(child, origin, frame);
            else if (!creature.isDead)
            {
                // A creature that has just come is measured at the size that it is about to take.
                creature.shengWuNameText.Parent!.FindComponent<KeepLegible>()?.Apply();
                creature.xueTiaoGO.Parent!.FindComponent<KeepLegible>()?.Apply();
                Rect bar = FromCanvas(Box(creature.xueTiaoGO), origin, frame);
                bars.Add(Box(creature.xueTiaoGO).Inflated(NameGap));
                bodies.Add(Grown(Box(creature.shengWuImage), BodyShare));
                creatures.Add((creature, default, bar));
            }
        }
    }

    /// <summary>
    /// Gives each name, oldest first, the nearest place over its creature's head clear of the names before it and of every
    /// HP bar (a hidden name or bar counts too, as it may show at any moment), and where it can, of the bodies and the things on
    /// the floor that are drawn over it.
    /// </summary>
    private void PlaceNames(Vector2 origin, Vector2 frame)
    {
        for (int c = 0; c < creatures.Count; c++)
        {
            Label name = creatures[c].Creature.shengWuNameText;
            if (name.Text == "")
                continue;
            name.Position = new Vector2(0, CreatureLayout.NameHeight);
            Rect at = LabelBox(name).Inflated(NameGap);
            Vector2 step = Vector2.Zero;
            bool found = false;
            // First clear of all of them, then of the names and bars alone, and in a thick crowd of the names alone.
            for (int pass = 0; pass < 3 && !found; pass++)
            {
                foreach (Vector2 offset in NameOffsets)
                {
                    Rect there = at.Moved(offset);
                    if (Meets(CollectionsMarshal.AsSpan(laidNames), there)
                        || (pass < 2 && Meets(CollectionsMarshal.AsSpan(bars), there))
                        || (pass == 0 && (Meets(CollectionsMarshal.AsSpan(bodies)[(c + 1)..], there)
                                          || Meets(CollectionsMarshal.AsSpan(props), there))))
                        continue;
                    (step, found) = (offset, true);
                    break;
                }
            }

            Node above = name.Parent!;
            name.Position += step / (above.ToCanvas(Vector2.One) - above.ToCanvas(Vector2.Zero));
            laidNames.Add(at.Moved(step));
            creatures[c] = creatures[c] with { Name = FromCanvas(at.Moved(step), origin, frame) };
        }
    }

    /// <summary>Notes the buttons, the cavern's window and the bars over and under it, which last the scene.</summary>
    private void FindFixed(Node node)
    {
        if (node is Button && node.Size.X < Canvas.Width / 2)
            buttons.Add(node);
        if (node is PanView)
            window = node;
        if (node.Name == "Crosshair")
            crosshair = node;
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
