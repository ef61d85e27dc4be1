/*
 * Plays one campaign for each of three consecutive seeds at the same time, then prints from the
 * calling thread once they have finished. Run starts the games, and Play builds, plays and
 * disposes each one on its own thread. The campaigns come back in seed order, which the printers
 * rely on to match columns and diaries to seeds. The exit code is 0 when every goal is met by
 * every campaign, and 1 otherwise.
 */
namespace Vexmoor.Tools.Campaigns;

/// <summary>Plays the game with three seeds, prints when each stage fell, and fails when a goal is missed.</summary>
public sealed class CampaignCommand : ICommand
{
    private const int Seeds = 3, LastDay = 60;

    public string Usage => "campaign [DAYS] [SEED]";
    public string Summary => "play the game from a new account and print when each stage fell";

    public int Run(string[] arguments)
    {
        int days = arguments.Length > 0 ? int.Parse(arguments[0]) : LastDay;
        int firstSeed = arguments.Length > 1 ? int.Parse(arguments[1]) : 1;

        // A game belongs to its thread, and must leave the pool's threads to its server.
        Task<Campaign>[] runs =
        [
            .. Enumerable.Range(firstSeed, Seeds)
                .Select(seed => Task.Factory.StartNew(() => Play(seed, days), TaskCreationOptions.LongRunning)),
        ];
        // WhenAll keeps the order of the tasks, so index 0 is firstSeed. A game that throws makes
        // Result throw here, before anything is printed.
        Campaign[] campaigns = Task.WhenAll(runs).Result;
        PrintStages(campaigns);
        foreach (var (index, campaign) in campaigns.Index())
            PrintDiary(firstSeed + index, campaign);
        PrintGoals(campaigns);
        return Goal.All.All(goal => campaigns.All(goal.IsMetBy)) ? 0 : 1;
    }

    private static Campaign Play(int seed, int days)
    {
        // Disposal comes as soon as the play ends, so what Play hands back must still be readable
        // afterwards.
        using var campaign = new Campaign(seed);
        return campaign.Play(Stage.All[^1], days);
    }

    private static void PrintStages(Campaign[] campaigns)
    {
        Console.WriteLine("stage   " + string.Concat(campaigns.Select(_ => " | day played fight lost falls heroes share  power")));
        // Rows pair the n-th milestone with the n-th stage, so milestones must follow the order of
        // Stage.All. The campaign that got furthest sets the number of rows, and the others get
        // blank cells.
        foreach (var (index, stage) in Stage.All.Take(campaigns.Max(campaign => campaign.Milestones.Count)).Index())
        {
            // The width of 47 is that of the header's column titles and of the fields in Cell;
            // change all three together.
            var cells = campaigns.Select(campaign => $" | {Cell(campaign.Milestones.ElementAtOrDefault(index)),-47}");
            Console.WriteLine($"{stage,-8}" + string.Concat(cells));
        }
    }

    private static string Cell(Milestone? first) => first is null
        ? ""
        : $"{first.Day,3} {first.Played.TotalMinutes,5:0}m {first.Bout.Seconds,4:0}s {first.Losses,4} {first.Bout.Falls,5} "
            + $"{first.Heroes,6} {first.Bout.HeroShare * 100,4:0}% {first.Power,6:0.0e0}";

    private static void PrintDiary(int seed, Campaign campaign)
    {
        Console.WriteLine($"\nSeed {seed}");
        campaign.Diary.ForEach(Console.WriteLine);
        var runs = campaign.CaveRuns.Select(run => $"{run.Floor}:{run.Seconds?.ToString("0s") ?? "lost"}");
        Console.WriteLine("cave floors " + string.Join(' ', runs));
    }

    private static void PrintGoals(Campaign[] campaigns)
    {
        Console.WriteLine();
        foreach (Goal goal in Goal.All)
        {
            // Figures are rounded for display but judged unrounded: 3.04 minutes against a limit
            // of 3 prints as 3 and is still MISSED. A null figure prints as a dash and misses its
            // goal too.
            string figures = string.Concat(campaigns.Select(campaign => $"{goal.Measure(campaign)?.ToString("0.#") ?? "-",7}"));
            string verdict = campaigns.All(goal.IsMetBy) ? "" : "  MISSED";
            Console.WriteLine($"{goal.Name,-38}{figures}   {goal.AtLeast} to {goal.AtMost}{verdict}");
        }
    }
}
