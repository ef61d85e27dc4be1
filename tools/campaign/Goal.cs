namespace Vexmoor.Tools.Campaigns;

/// <summary>A bound that the game's pace must keep, and how to read its figure off a campaign.</summary>
/// <param name="Measure">Null when the campaign never came that far.</param>
public sealed record Goal(string Name, Func<Campaign, double?> Measure, double AtMost, double AtLeast = 0)
{
    /// <summary>The goals of the first two hours.</summary>
    public static IReadOnlyList<Goal> Opening { get; } =
    [
        new("minutes of stage 1 with its tutorial", campaign => Clear(campaign, new(1))?.Played.TotalMinutes, AtMost: 3),
        new("minutes to reach stage 11", campaign => Clear(campaign, new(10))?.Played.TotalMinutes, AtMost: 30),
        new("minutes to reach stage 21", campaign => Clear(campaign, new(20))?.Played.TotalMinutes, AtMost: 120),
    ];

    public static IReadOnlyList<Goal> All { get; } =
    [
        .. Opening,
        new("day of reaching stage 50", campaign => Clear(campaign, new(49))?.Day, AtMost: 10),
        new("day of beating elite 61", campaign => Clear(campaign, Stage.All[^1])?.Day, AtMost: 60, AtLeast: 20),
        new("most days at one stage", campaign => LongestBlock(campaign), AtMost: 4),
        new("bits of the largest number", campaign => Math.Log2(campaign.LargestNumber), AtMost: 60),
    ];

    public bool IsMetBy(Campaign campaign) => Measure(campaign) is { } figure && figure >= AtLeast && figure <= AtMost;

    private static Milestone? Clear(Campaign campaign, Stage stage) => campaign.Milestones.Find(first => first.Bout.Stage == stage);

    private static int LongestBlock(Campaign campaign)
    {
        int[] days = [1, .. campaign.Milestones.Select(first => first.Day), campaign.Day];
        return days.Zip(days.Skip(1), (from, to) => to - from).Max();
    }
}
