namespace Vexmoor.Platform;

/// <summary>Plays one clip at a time, chosen by named triggers. Hiding it stops the clip; showing it plays the entry clip.</summary>
/// <remarks>A trigger fired while it is hidden plays when it is next shown. Two animators should not pose the same node.</remarks>
public sealed class Animator : Component
{
    internal const string EntryTrigger = "";
    private readonly Dictionary<string, Clip> clips = [];
    private Clip? clip;
    private string? waiting;
    private float time;
    private int nextEvent;
    private int playCount;

    /// <summary>Whether it goes on at time scale 0.</summary>
    public bool Unscaled { get; init; }

    /// <summary>The clip stands still while this holds.</summary>
    public Func<bool>? HeldWhile { get; init; }

    /// <summary>The trigger of the clip that plays or holds; empty for the entry clip.</summary>
    public string State { get; private set; } = EntryTrigger;

    public bool IsPlaying { get; private set; }

    public Animator On(string trigger, Clip played)
    {
        clips[trigger] = played;
        return this;
    }

    /// <summary>The clip that plays whenever the node is shown: an idle loop, a pop-in, or a pose that hides it.</summary>
    public Animator Entry(Clip played) => On(EntryTrigger, played);

    public void Trigger(string trigger)
    {
        if (!clips.TryGetValue(trigger, out Clip? next))
            throw new ArgumentException($"The animator of {Node} has no trigger \"{trigger}\".");
        if (!IsEnabled)
            waiting = trigger;
        else if ((next != clip || next.Restarts) && (clip is null || Array.IndexOf(clip.Ignored, trigger) < 0))
            Play(trigger);
    }

    protected internal override void OnEnable()
    {
        string trigger = waiting ?? EntryTrigger;
        waiting = null;
        Play(trigger);
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || clip is not { } playing)
            return;
        float delta = Unscaled ? Time.RealDelta : Time.Delta;
        if (delta <= 0 || HeldWhile?.Invoke() == true)
            return;
        time += delta;
        playing.Apply(time);
        if (!RaiseEvents(playing) || time < playing.Seconds)
            return;
        if (playing.Loops)
            (time, nextEvent) = (time % playing.Seconds, 0);
        else if (playing.Next is { } next)
            Play(next);
        else
            IsPlaying = false;
    }

    /// <summary>Raises the events that are due; false when one of them stopped or replaced the clip.</summary>
    private bool RaiseEvents(Clip playing)
    {
        int play = playCount;
        while (play == playCount && nextEvent < playing.Events.Count && playing.Events[nextEvent].Seconds <= time)
            playing.Events[nextEvent++].Action();
        return play == playCount;
    }

    private void Play(string trigger)
    {
        Stop();
        State = trigger;
        if (!clips.TryGetValue(trigger, out clip))
            return;
        IsPlaying = true;
        clip.Apply(0);
        RaiseEvents(clip);
    }

    private void Stop()
    {
        clip?.ResetPoses();
        (clip, time, nextEvent, IsPlaying) = (null, 0, 0, false);
        playCount++;
    }
}
