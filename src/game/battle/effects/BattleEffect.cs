namespace Vexmoor.Game.Battle;

/// <summary>An object that is invisible until a trigger plays one of its looks. A look is built when it is first needed.</summary>
public sealed class BattleEffect : Node
{
    private readonly Dictionary<string, (float Seconds, bool Lasts, Spark[] Sparks)> unbuilt = [];
    private readonly Animator animator;
    private Node? shown;

    public BattleEffect() => animator = AddComponent(new Animator().Entry(Motions.Unseen(this)));

    /// <summary>The player's graphic-effects setting.</summary>
    public static bool AreOn => PlayerDataModel.isTeXiao == 0;

    /// <summary>The trigger whose look is showing; empty for none.</summary>
    public string State => animator.State;

    /// <summary>Plays a look whatever the setting, for what the player must see.</summary>
    public void Trigger(string trigger)
    {
        if (unbuilt.Remove(trigger, out var look))
            Build(trigger, look.Seconds, look.Lasts, look.Sparks);
        animator.Trigger(trigger);
    }

    /// <summary>Plays a look unless graphic effects are off.</summary>
    public void Play(string trigger)
    {
        if (AreOn)
            Trigger(trigger);
    }

    public void PlayAt(Vector2 point, string trigger)
    {
        Position = point;
        Play(trigger);
    }

    /// <summary>Ends what is showing, even if effects have been switched off since it began.</summary>
    public void End(string trigger)
    {
        if (State != "")
            Trigger(AreOn ? trigger : "");
    }

    /// <summary>Adds a look that plays once.</summary>
    internal BattleEffect Once(string trigger, float seconds, params Spark[] sparks) =>
        this.Set(_ => unbuilt[trigger] = (seconds, false, sparks));

    /// <summary>Adds a look that repeats until another replaces it.</summary>
    internal BattleEffect Lasting(string trigger, float seconds, params Spark[] sparks) =>
        this.Set(_ => unbuilt[trigger] = (seconds, true, sparks));

    private void Build(string trigger, float seconds, bool lasts, Spark[] sparks)
    {
        Node look = Add(new Node(trigger).Faded(0));
        var clip = new Clip(seconds);
        foreach (Spark spark in sparks)
            look.With(spark.Build(clip, lasts));
        animator.On(trigger, (lasts ? clip.Looped() : clip.Then()).At(0, () =>
        {
            shown?.Alpha = 0;
            (shown = look).Alpha = 1;
        }));
    }
}
