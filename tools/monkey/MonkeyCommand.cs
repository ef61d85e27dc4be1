/*
 * Splits the requested number of random inputs into runs of a fixed length and gives each run its
 * own seed. Workers take seeds from one shared queue until it is empty, so a slow run holds up no
 * other worker, and all of them add to the same coverage. The exit code is 1 if any run threw an
 * InvalidOperationException, else 0.
 */
using System.Collections.Concurrent;

namespace Vexmoor.Tools;

/// <summary>Lets monkeys loose on every prepared save.</summary>
public sealed class MonkeyCommand : ICommand
{
    /// <summary>Many short runs see more of the game than a few long ones, and a failure is quicker to repeat.</summary>
    private const int InputsPerRun = 2500;

    public string Usage => "monkey [INPUTS] [SEED]";

    public string Summary => "random clicks, drags, keys, clock jumps, outages and restarts";

    public int Run(string[] arguments)
    {
        int inputs = int.Parse(arguments.ElementAtOrDefault(0) ?? "1000000"), firstSeed = int.Parse(arguments.ElementAtOrDefault(1) ?? "1");
        // Division drops the remainder and Max keeps at least one run: 6000 inputs make 2 runs of
        // 2500, and 100 still make one full run.
        int runs = Math.Max(1, inputs / InputsPerRun), failures = 0;
        var coverage = new Coverage();
        var seeds = new ConcurrentQueue<int>(Enumerable.Range(firstSeed, runs));
        Workers.Run(() =>
        {
            while (seeds.TryDequeue(out int seed))
            {
                try
                {
                    // The seed also picks the save, so "monkey 2500 SEED" repeats one run from the
                    // same start.
                    Monkey.Play(MonkeySaves.All[seed % MonkeySaves.All.Count], seed, InputsPerRun, coverage);
                }
                catch (InvalidOperationException error)
                {
                    Interlocked.Increment(ref failures);
                    Console.WriteLine($"{error}\n");
                }
            }
        });

        Console.WriteLine($"{coverage}\n{runs * InputsPerRun} inputs in {runs} runs, {failures} failed");
        return failures == 0 ? 0 : 1;
    }
}
