/*
 * Prints frame rows at once but holds the single figures back until Finish, so that they do not
 * break up the table. Both kinds pass their goals through Verdict, which also counts them for the
 * closing line, so Finish has to come last.
 */
namespace Vexmoor.Tools;

/// <summary>The bench's table: a row for each situation's frames, printed as it comes, and the single figures after them.</summary>
internal sealed class Report
{
    private const int NameWidth = -40;
    private readonly List<string> figures = [];
    private bool hasHeading;
    private int goals, misses;

    public void Frames(string name, FrameFigures raster, FrameFigures gl, double logic, long bytes, FrameGoal? goal)
    {
        if (!hasHeading)
        {
            Console.WriteLine($"{"",NameWidth}{"raster",21}{"software GL",21}");
            string columns = FrameFigures.Heading;
            Console.WriteLine($"{"a frame at 540x960",NameWidth}{columns}{columns}{"logic ms",10}{"bytes",7}  goal");
        }

        hasHeading = true;
        // A limit left null compares as false and so cannot be missed. With Bytes at 1024, 1024
        // bytes meet the goal and 1025 miss it.
        string verdict = goal is null
            ? ""
            : Verdict($"{goal}", raster.Meets(goal) && gl.Meets(goal) && !(bytes > goal.Bytes || logic > goal.Logic));
        Console.WriteLine($"{name,NameWidth}{raster}{gl}{logic,10:0.000}{bytes,7}{verdict}");
    }

    public void Figure(string name, double value, string unit, double? atMost, double? atLeast)
    {
        // With both limits given, only atMost is judged. The unrounded value counts: 100.3 is
        // shown as 100 and still misses "at most 100".
        string verdict = atMost is { } most ? Verdict($"at most {most:0}", value <= most)
            : atLeast is { } least ? Verdict($"at least {least:0}", value >= least)
            : "";
        figures.Add($"{name,NameWidth}{value.ToString(value < 100 ? "0.0" : "0"),7} {unit,-13}{verdict}".TrimEnd());
    }

    public void Finish()
    {
        Console.WriteLine();
        figures.ForEach(Console.WriteLine);
        Console.WriteLine($"\n{goals - misses} of {goals} goals met. A frame's goal includes p99 under {FrameGoal.Worst} ms.");
    }

    /// <summary>
    /// Counts the goal as well as wording it, so it must be called just once for each.
    /// </summary>
    private string Verdict(string goal, bool met)
    {
        goals++;
        misses += met ? 0 : 1;
        return $"  {goal}: {(met ? "met" : "MISSED")}";
    }
}
