namespace Vexmoor.Tools;

/// <summary>The first visit to every scene: its stall, the wait for its pictures, and the memory in use afterwards.</summary>
public sealed class TourBench : IBench
{
    private static readonly PreparedSave Travelled = new("travelled", save =>
    {
        Saves.Late.Apply(save);
        // The cave lets nobody in without a companion.
        save.chongWuDate.SuoYouChongWuDate.First(pet => pet.ChongWuJinJie > 0).IsMaoXian = 0;
    });

    public void Run(Meter meter)
    {
        foreach (bool openGl in (bool[])[false, true])
        {
            using var folder = new ScratchFolder();
            Journey.Write(Travelled, new JourneyOptions { DataDirectory = folder.Path });
            Tour.Result floor = Tour.Take(meter.Display, openGl, null), tour = Tour.Take(meter.Display, openGl, folder.Path);
            foreach (Tour.Arrival arrival in openGl ? [] : tour.Arrivals)
                meter.Figure($"first visit to {arrival.Scene}: stall", arrival.Stall, "ms", atMost: 100);
            if (!openGl)
                meter.Figure("longest wait for late pictures", tour.Arrivals.Max(arrival => arrival.PopIn), "ms");
            string surface = openGl ? "software GL" : "raster";
            meter.Figure($"memory after every scene, {surface}", tour.Megabytes, "MB", atMost: 2 * floor.Megabytes);
        }
    }
}
