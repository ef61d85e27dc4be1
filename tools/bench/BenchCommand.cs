/*
 * Runs the benches that the name picks, one after another on one shared meter, or the tour in
 * their place.
 */
namespace Vexmoor.Tools;

/// <summary>Measures the game against its speed goals.</summary>
public sealed class BenchCommand : ICommand
{
    public string Usage => "bench [NAME]";

    public string Summary => "frame times, stalls, memory and processor use beside their goals (Linux)";

    public int Run(string[] arguments)
    {
        if (arguments is [Tour.Option, .. var tour])
        {
            Tour.Run(tour);
            return 0;
        }

        using var meter = new Meter();
        // With no name the empty filter matches every bench; "gem" picks GemBagBench, as case is
        // ignored.
        foreach (IBench bench in Discovery.All<IBench>(arguments.FirstOrDefault() ?? ""))
            bench.Run(meter);
        meter.Finish();
        return 0;
    }
}
