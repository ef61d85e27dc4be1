namespace Vexmoor.Tools;

/// <summary>Prints frame figures.</summary>
public sealed class BenchCommand : ICommand
{
    public string Usage => "bench [NAME]";

    public string Summary => "frame times and allocation beside the floor scene";

    public int Run(string[] arguments)
    {
        using var meter = new Meter();
        foreach (IBench bench in Discovery.All<IBench>(arguments.FirstOrDefault() ?? ""))
            bench.Run(meter);
        return 0;
    }
}
