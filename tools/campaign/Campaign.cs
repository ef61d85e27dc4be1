/*
 * Plays the game through a journey, measuring time on the game's own clock. Play takes turns until
 * the goal is cleared, no frontier is left or the days run out: a turn does chores when due, lets
 * the planner choose a stage, goes there, fights and feeds the outcome back. Once a session's hour
 * is up, Sleep closes the day, restarts the game after the time away and wakes into the morning's
 * errands. These share the field current, which names the stage being fought and at its default
 * value means the hub.
 */
namespace Vexmoor.Tools.Campaigns;

/// <summary>A sensible player's way through the game from a new account: an hour a day, and offline in between.</summary>
public sealed class Campaign : IDisposable
{
    private static readonly TimeSpan Session = TimeSpan.FromHours(1), TimeBetweenChores = TimeSpan.FromMinutes(4);
    private const int CaveRunsADay = 3;

    private readonly Journey game;
    private readonly Fighter fighter;
    private readonly Planner planner;
    private readonly Shopper shopper;
    private readonly Errands errands;
    private readonly PetKeeper pets;
    private readonly GemKeeper gems;
    private readonly CaveRunner cave;
    private DateTimeOffset sessionStart, lastChores;
    /// <summary>
    /// Sums up the sessions already ended; Sleep adds each one before it moves sessionStart.
    /// </summary>
    private TimeSpan playedEarlier;
    private Stage current;
    private int losses;

    public Campaign(int seed)
    {
        game = Journey.Fresh(new() { Seed = seed });
        game.PassNotices().Step(2).Click("注册").Register("player@example.org").ChooseNickname("小勇者");
        game.EnterTitle().VerifyAge(1990).EnterHub();
        (fighter, planner, shopper, errands) = (new(game), new(game), new(game), new(game));
        (pets, gems, cave) = (new(game), new(game), new(game));
        sessionStart = lastChores = Now;
    }

    public int Day { get; private set; } = 1;
    public List<Milestone> Milestones { get; } = [];
    public IReadOnlyList<(int Floor, float? Seconds)> CaveRuns => cave.Runs;

    /// <summary>The largest amount of experience, damage or HP met, to set against the 64 bits that hold it.</summary>
    public double LargestNumber { get; private set; }

    /// <summary>The player's state at the end of each day.</summary>
    public List<string> Diary { get; } = [];

    public TimeSpan Played => playedEarlier + (Now - sessionStart);

    private DateTimeOffset Now => game.Clock.GetUtcNow();

    /// <summary>Plays until the stage has fallen or the last day is over.</summary>
    public Campaign Play(Stage goal, int lastDay)
    {
        while (!goal.IsCleared && Planner.Frontier is { } frontier)
        {
            // Checked only between turns, so a fight under way may carry the session past its
            // hour.
            if (Now - sessionStart < Session)
                TakeTurn(frontier);
            else if (Day < lastDay)
                Sleep();
            else
                break;
        }

        // Sleep describes only the days it ends, so the last one is added here.
        Diary.Add(Standing.Describe(Day));
        return this;
    }

    /// <summary>Has the campaign's player take over another game in its hub, for one fight.</summary>
    public static Bout FightOnce(Journey game, Stage stage, double patience)
    {
        PetKeeper.CarryFor(stage);
        return new Fighter(game.EnterStage(stage.Number, stage.IsElite)).Fight(stage, patience);
    }

    public void Dispose() => game.Dispose();

    private void TakeTurn(Stage frontier)
    {
        if (Now - lastChores > TimeBetweenChores)
            DoChores();
        Stage stage = planner.Choose(current, frontier);
        GoTo(stage);
        Bout bout = fighter.Fight(stage, 1.5 * planner.Patience);
        planner.Learn(bout, wasNew: stage == frontier);
        LargestNumber = Math.Max(LargestNumber, Math.Max(stage.TotalHp * stage.HellGuard, Standing.LargestNumber));
        // The milestone takes losses before the next step resets them: three defeats and then a
        // win record 3.
        if (stage == frontier && bout.IsWon)
            Milestones.Add(new(bout, Played, Day, losses, Party.Recruited.Count(), PlayerDataModel.zhanDouLi));
        if (stage == frontier)
            losses = bout.IsWon ? 0 : losses + 1;
        // After a defeat the next turn enters its stage afresh, even if it is the same one.
        if (!bout.IsWon)
            GoToHub();
    }

    private void GoTo(Stage stage)
    {
        PetKeeper.CarryFor(stage);
        if (stage == current)
            return;
        // The next stage is reached straight from the fight, as from 54 to 55. Stage 1 is excluded
        // because current at its default has Number 0, which would make 1 look like the next stage
        // with no fight to leave. Stage 50 is entered by way of the hub.
        if (stage == current with { Number = current.Number + 1 } && stage.Number is not (1 or 50))
        {
            fighter.Leave("下一关").UntilLoaded();
        }
        else
        {
            GoToHub();
            errands.ClaimRewards();
            shopper.Shop();
            PetKeeper.CarryFor(stage);
            game.EnterStage(stage.Number, stage.IsElite);
        }

        current = stage;
    }

    private void GoToHub()
    {
        if (current == default)
            return;
        fighter.Leave("地图").UntilLoaded();
        current = default;
    }

    private void DoChores()
    {
        // Also clears current, so that the next GoTo enters its stage from the hub.
        GoToHub();
        errands.ClaimRewards();
        errands.CollectDispatch();
        pets.Collect();
        shopper.Shop();
        gems.Inlay();
        lastChores = Now;
    }

    private void Sleep()
    {
        DoChores();
        errands.SendDispatch();
        cave.SendDispatch();
        Diary.Add(Standing.Describe(Day++));
        TimeSpan played = Now - sessionStart;
        playedEarlier += played;
        // Play and absence together make one full day: after 70 minutes of play the game is away
        // for 22 hours and 50 minutes.
        game.Restart(away: TimeSpan.FromDays(1) - played);
        // Set before Wake, so that the morning's errands and cave runs use up the new session's
        // hour.
        sessionStart = Now;
        Wake();
    }

    private void Wake()
    {
        // Close-ups stop the clock, and by the second day they have been seen.
        Player.CloseTeXiao();
        Player.CloseTeXiao_WenBen();
        game.Wait(2);
        errands.ClaimRewards();
        cave.CollectDispatch();
        gems.Dig();
        DoChores();
        errands.VisitBalloon();
        // IsWorthARun is asked again before each run, so the day may end with fewer than three, or
        // none.
        for (int run = 0; run < CaveRunsADay && CaveRunner.IsWorthARun; run++)
        {
            cave.Explore();
            shopper.Shop();
        }
    }
}
