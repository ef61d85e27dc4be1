/*
 * Checks the order in which the platform calls components, runs their delayed jobs and animations,
 * and reacts to errors and gaps in time. Probes and callbacks append words to the shared calls
 * list while a Stage is stepped by hand. Drain joins that list into one string and empties it, so
 * each assertion covers just what happened since the previous one.
 */
namespace Vexmoor.Tests.Platform;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void ComponentsFollowTheirNodeFromShowingToDestruction()
    {
        using var stage = new Stage();
        Node parent =
            stage.Add(new Node("parent").Hidden().Attach(new Probe("a", calls)).With(new Node("child").Attach(new Probe("b", calls))));
        stage.Step();
        Assert.Equal("", Drain());
        // A search from the parent finds hidden nodes, while the scene-wide search passes over
        // them.
        Assert.NotNull(parent.Find("child"));
        Assert.Null(Scenes.FindByName("child"));

        parent.Show();
        // Showing creates and enables the whole branch at once, creation first throughout; start
        // and update wait for the next step.
        Assert.Equal("a.create b.create a.enable b.enable", Drain());
        stage.Step();
        Assert.Equal("a.start b.start a.update b.update", Drain());

        parent.Hide();
        stage.Step();
        parent.Show();
        parent.Destroy();
        // Neither the step while hidden nor Destroy leaves a trace here: hidden nodes get no
        // update, and showing again repeats enable but not create or start.
        Assert.Equal("a.disable b.disable a.enable b.enable", Drain());
        stage.Step();
        // Destruction is deferred to the end of the step, so the components still get one last
        // update before disable and destroy.
        Assert.Equal("a.update b.update a.disable b.disable a.destroy b.destroy", Drain());
    }

    [Fact]
    public void ASceneLoadEndsTheScenesJobsButNotThoseOfKeptObjects()
    {
        using var stage = new Stage();
        Probe local = stage.Add(new Node()).AddComponent(new Probe("", [])), kept = stage.Add(new Node()).AddComponent(new Probe("", []));
        Scenes.Keep(kept.Node);
        // Hidden on purpose: the kept object's delay must survive the scene load and still run
        // while its node is not shown.
        kept.Node.Hide();
        local.Delay(0.1f, () => calls.Add("local"));
        kept.Delay(0.1f, () => calls.Add("kept"));
        stage.Runtime.Scenes.Register("next", () => new Node());

        Scenes.Load("next");
        stage.Step(0.1f);

        Assert.Equal("kept", Drain());
    }

    [Fact]
    public void TimeScaleZeroStopsAllButRealWaitsAndUnscaledAnimations()
    {
        using var stage = new Stage();
        Probe probe = stage.Add(new Node()).AddComponent(new Probe("", []));
        probe.Delay(0.1f, () => calls.Add("delay"));
        probe.Tween(0, 1, 0.2f, _ => { }, then: () => calls.Add("tween"));
        probe.StartTask(WaitThenNote(Wait.RealSeconds(0.1f)));
        probe.Node.Attach(new Animator().Entry(new Clip(0.3f).AtEnd(() => calls.Add("scaled"))));
        probe.Node.Attach(new Animator { Unscaled = true }.Entry(new Clip(0.3f).AtEnd(() => calls.Add("unscaled"))));

        Time.Scale = 0;
        // One second outlasts the longest wait of 0.3, so whatever is missing from the list was
        // really stopped by the zero scale.
        stage.Step(1);
        Assert.Equal("task unscaled", Drain());
        Time.Scale = 1;
        stage.Step(1);
        Assert.Equal("delay tween scaled", Drain());
    }

    [Fact]
    public void TriggersRestartHoldOrAreIgnoredAsTheirClipSays()
    {
        using var stage = new Stage();
        Animator animator = stage.Add(new Node()).AddComponent(new Animator()
            .On("hit", new Clip(0.1f).AtEnd(() => calls.Add("hit")))
            .On("state", new Clip(0.1f).NoRestart().AtEnd(() => calls.Add("state")))
            .On("die", new Clip(0.1f).Ignoring("hit").AtEnd(() => calls.Add("die"))));

        foreach (string[] triggers in (string[][])[["hit", "hit"], ["state", "state"], ["die", "hit"]])
        {
            for (int frame = 0; frame < 20; frame++)
            {
                // Frame 0 sends the first trigger and the other nineteen send the second. Repeated
                // hits restart their clip before it can end, a repeated state lets its clip end
                // once, and die ends because it ignores the hits.
                animator.Trigger(triggers[Math.Min(frame, 1)]);
                stage.Step();
            }
        }

        Assert.Equal("state die", Drain());
    }

    [Fact]
    public void AFailingComponentIsLoggedAndTheOthersGoOn()
    {
        using var stage = new Stage(options => options with { ThrowOnError = false });
        Log.Logged += entry => calls.Add(entry.Message);
        Probe probe = stage.Add(new Node()).AddComponent(new Probe("", []));
        probe.Delay(0, () => throw new InvalidOperationException("broken"));
        // Due in the same step as the failing job, to show that the failure does not hold up the
        // jobs after it.
        probe.Delay(0, () => calls.Add("next"));

        stage.Step();

        Assert.Equal("broken next", Drain());
        Assert.Contains("broken", File.ReadAllText(Path.Combine(stage.Folder, "vexmoor.log")));
    }

    [Theory]
    [InlineData(2, "", 2)]
    [InlineData(3600, "a.pause a.resume", 0)]
    public void ShortGapsAreCaughtUpAndOnlyAStandstillPauses(double gap, string notices, double played)
    {
        using var stage = new Stage();
        stage.Add(new Node().Attach(new Probe("a", calls)));
        var clock = new SteppedClock(SteppedClock.Midweek);
        var pacer = new FramePacer(stage.Runtime, clock);

        clock.Advance(TimeSpan.FromSeconds(gap));
        pacer.CatchUp();

        // Catching up also creates, starts and updates the probe, so just the pause notices are
        // picked out.
        Assert.Equal(notices, string.Join(' ', calls.Where(call => call is "a.pause" or "a.resume")));
        // A gap of 2 seconds is played in full, while an hour counts as a standstill and adds
        // nothing to the game's time.
        Assert.Equal(played, Time.Elapsed, 3);
    }

    private IEnumerator WaitThenNote(Wait wait)
    {
        yield return wait;
        calls.Add("task");
    }

    private string Drain()
    {
        string seen = string.Join(' ', calls);
        calls.Clear();
        return seen;
    }

    /// <summary>
    /// Takes its list as a parameter because a nested class cannot reach the test's own field.
    /// Tests that care only about jobs pass an empty list, which keeps the lifecycle words out of
    /// calls.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnUpdate() => calls.Add($"{name}.update");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");

        protected override void OnPause(bool paused) => calls.Add(paused ? $"{name}.pause" : $"{name}.resume");
    }
}
