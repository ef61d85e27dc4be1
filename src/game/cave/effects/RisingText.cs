namespace Vexmoor.Game.Cave;

/// <summary>A pooled text that plays its animation, rises, and returns to its pool.</summary>
public abstract class RisingText : CaveComponent
{
    /// <summary>Units a second.</summary>
    internal float speed;

    internal Animator animator = null!;
    internal Label ziTiText = null!;

    /// <summary>The part that shows, which takes its place beside the other texts as it begins to play.</summary>
    internal Node line = null!;

    /// <summary>Whether it moves up as it plays; one over the party stands.</summary>
    internal bool rises = true;
    private bool isStart;

    protected void Play(Color color, string text, string trigger, float seconds, Action end)
    {
        (ziTiText.Color, ziTiText.Text, isStart, line.Alpha) = (color, text, true, 1);
        animator.Trigger(trigger);
        Delay(seconds, end);
    }

    protected void Stop() => isStart = false;

    protected override void OnUpdate()
    {
        if (!isStart || !rises)
            return;
        Node.Position += new Vector2(0, speed * Time.Delta);
    }
}
