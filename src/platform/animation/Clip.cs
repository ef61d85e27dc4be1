namespace Vexmoor.Platform;

/// <summary>An animation: tracks that pose nodes, and events that run game logic. It holds its last pose when it ends.</summary>
public sealed class Clip(float seconds)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<Node> posed = [];

    public float Seconds { get; } = seconds;

    internal bool Loops { get; private set; }
    internal bool Restarts { get; private set; } = true;
    internal string? Next { get; private set; }
    internal string[] Ignored { get; private set; } = [];
    internal List<(float Seconds, Action Action)> Events { get; } = [];

    public Clip MoveX(Node node, Curve x, Ease ease = Ease.InOut) => Track(node, t => node.Pose.Offset.X = x.Sample(t, ease));

    public Clip MoveY(Node node, Curve y, Ease ease = Ease.InOut) => Track(node, t => node.Pose.Offset.Y = y.Sample(t, ease));

    public Clip Scale(Node node, Curve scale, Ease ease = Ease.InOut) => Squash(node, scale, scale, ease);

    public Clip Squash(Node node, Curve x, Curve y, Ease ease = Ease.InOut) =>
        Track(node, t => node.Pose.Scale = new Vector2(x.Sample(t, ease), y.Sample(t, ease)));

    public Clip Turn(Node node, Curve degrees, Ease ease = Ease.InOut) =>
        Track(node, t => node.Pose.Rotation = degrees.Sample(t, ease));

    public Clip Fade(Node node, Curve alpha, Ease ease = Ease.Linear) => Track(node, t => node.Pose.Alpha = alpha.Sample(t, ease));

    public Clip Flash(Node node, Curve white, Ease ease = Ease.Linear) => Track(node, t => node.Pose.Flash = white.Sample(t, ease));

    /// <summary>A track of any other kind, given the progress from 0 to 1. The node's pose is reset when the clip is left.</summary>
    public Clip Track(Node node, Action<float> apply)
    {
        posed.Add(node);
        tracks.Add(apply);
        return this;
    }

    /// <summary>Runs an action when the clip passes the given second.</summary>
    public Clip At(float second, Action action)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Seconds <= second) + 1, (second, action));
        return this;
    }

    /// <summary>Runs an action when the clip reaches its end uninterrupted.</summary>
    public Clip AtEnd(Action action) => At(Seconds, action);

    /// <summary>Goes on with another trigger's clip at the end; by default with the animator's entry clip.</summary>
    public Clip Then(string trigger = Animator.EntryTrigger)
    {
        Next = trigger;
        return this;
    }

    /// <summary>Repeats for ever. Firing its trigger again does not restart it.</summary>
    public Clip Looped()
    {
        Loops = true;
        return NoRestart();
    }

    /// <summary>For a trigger that is fired every frame: firing it again does not restart the clip.</summary>
    public Clip NoRestart()
    {
        Restarts = false;
        return this;
    }

    /// <summary>These triggers do nothing while the clip plays or holds its last pose.</summary>
    public Clip Ignoring(params string[] triggers)
    {
        Ignored = triggers;
        return this;
    }

    internal void Apply(float second)
    {
        float progress = Seconds > 0 ? Math.Min(1, second / Seconds) : 1;
        foreach (Action<float> track in tracks)
            track(progress);
    }

    internal void ResetPoses()
    {
        foreach (Node node in posed)
            node.Pose = Pose.Rest;
    }
}
