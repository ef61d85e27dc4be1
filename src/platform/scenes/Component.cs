using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vexmoor.Platform;

/// <summary>A behaviour attached to a <see cref="Platform.Node"/>. Its methods and delayed calls also work while it is hidden.</summary>
public abstract class Component
{
    // Whether each type has an update of its own. Most components only answer calls and events, and a deep floor or a
    // busy fight would otherwise make hundreds of empty calls a frame. It is a fact of the type, kept for every run.
    private static readonly ConcurrentDictionary<Type, bool> updates = new();

    private Node? node;

    protected Component() =>
        HasUpdate = updates.GetOrAdd(GetType(), static type => type.GetMethod(nameof(OnUpdate),
            BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component));

    /// <summary>The object that this component is attached to.</summary>
    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set => node = value;
    }

    public bool IsDestroyed => node is { IsDestroyed: true };

    internal bool IsCreated { get; set; }
    internal bool IsEnabled { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsListed { get; set; }
    internal bool HasUpdate { get; }

    /// <summary>Runs the action after scaled seconds, unless this component is destroyed first.</summary>
    public Job Delay(float seconds, Action action) => Runtime.Current.Scheduler.Add(new DelayedCall(this, seconds, action));

    /// <summary>Cancels this component's pending calls of the given method, or all its pending calls.</summary>
    public void CancelDelayed(Action? action = null) => Runtime.Current.Scheduler.CancelDelayed(this, action);

    /// <summary>
    /// Runs a resumable task up to its first <c>yield</c>. It may yield a <see cref="Wait"/>, a <see cref="WebRequest"/>,
    /// another task, or null for one frame.
    /// </summary>
    public Job StartTask(IEnumerator steps) => Runtime.Current.Scheduler.Add(ResumableTask.Begin(this, steps));

    /// <summary>Calls <paramref name="apply"/> each frame with a value that eases from one number to another.</summary>
    public Job Tween(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Out, Action? then = null) =>
        Runtime.Current.Scheduler.Add(new Tween(this, seconds, ease, t => apply(float.Lerp(from, to, t)), then));

    /// <summary>Once, inside the call that first shows the object, before any sibling is enabled.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Inside every call that shows the object.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, after the first showing and before the first update.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every frame while shown, also at time scale 0.</summary>
    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }
}
