namespace Vexmoor.Game.Look;

/// <summary>The stock motions: clips for an animator's triggers, and ambient ones that a node simply has.</summary>
public static class Motions
{
    public static Clip PopIn(Node node) => new Clip(0.18f).Scale(node, [0.86f, 1], Ease.Back).Fade(node, [0.3f, 1, 1]);

    /// <summary>Swells and settles, as a number does when it changes.</summary>
    public static Clip Bump(Node node, float scale = 1.25f) => new Clip(0.2f).Scale(node, [1, scale, 1], Ease.Out);

    /// <summary>A blow landing: squash and flash.</summary>
    public static Clip Hit(Node node) =>
        new Clip(0.16f).Squash(node, [1.1f, 0.97f, 1], [0.88f, 1.04f, 1], Ease.Out).Flash(node, [0.55f, 0]);

    public static Clip Shake(Node node, float reach = 16, float seconds = 0.3f) =>
        new Clip(seconds).MoveX(node, [0, reach, -reach, reach * 0.6f, -reach * 0.4f, 0]);

    public static Clip Breathe(Node node, float seconds = 2.2f) =>
        new Clip(seconds).Squash(node, [1, 0.985f, 1], [1, 1.03f, 1]).Looped();

    public static Clip Bob(Node node, float height = 14, float seconds = 2) => new Clip(seconds).MoveY(node, [0, height, 0]).Looped();

    /// <summary>Keeps a node invisible: the entry clip of something that appears only on a trigger.</summary>
    public static Clip Unseen(Node node) => new Clip(0).Fade(node, [0]);

    /// <summary>Pops in, stays and fades, ending invisible.</summary>
    public static Clip Notice(Node node, float seconds = 2.2f) => new Clip(seconds)
        .Scale(node, Curve.Keys((0, 0.6f), (0.16f / seconds, 1)), Ease.Back)
        .Fade(node, Curve.Keys((0, 0.5f), (0.08f / seconds, 1), (1 - 0.35f / seconds, 1), (1, 0)));

    /// <summary>Pops in, rises and fades, ending invisible.</summary>
    public static Clip Rise(Node node, float height = 140, float seconds = 1.2f) =>
        Notice(node, seconds).MoveY(node, [0, height], Ease.Out);

    extension<T>(T node) where T : Node
    {
        /// <summary>Plays a clip whenever the node is shown, also while the game is paused.</summary>
        public T Playing(Func<Node, Clip> motion) => node.Attach(new Animator { Unscaled = true }.Entry(motion(node)));

        /// <summary>Gives the node an animator that a component will trigger.</summary>
        public T Animated(out Animator animator, Action<Animator, T> clips, bool unscaled = false)
        {
            animator = new Animator { Unscaled = unscaled };
            clips(animator, node);
            return node.Attach(animator);
        }

        public T PoppingIn() => node.Playing(PopIn);

        public T Breathing() => node.Standing().Playing(n => Breathe(n));

        public T Bobbing(float height = 14) => node.Playing(n => Bob(n, height));

        public T Pulsing(float scale = 1.15f) => node.Playing(n => new Clip(1).Scale(n, [1, scale, 1]).Looped());

        public T Spinning(float seconds = 9) => node.Playing(n => new Clip(seconds).Turn(n, [0, -360], Ease.Linear).Looped());

        public T Twinkling() => node.Playing(n => new Clip(1.4f).Fade(n, [1, 0.35f, 1], Ease.InOut).Looped());
    }
}
