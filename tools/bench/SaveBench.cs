namespace Vexmoor.Tools;

/// <summary>Writing and loading the largest save.</summary>
public sealed class SaveBench : IBench
{
    public void Run(Meter meter)
    {
        using Journey game = Journey.From(Saves.Late);
        for (int i = 0; i < 5; i++)
            ChangeAndSave();
        meter.Once("late save written", ChangeAndSave, atMost: 16);
        meter.Once("late save loaded", () => ShuJuDate.Instance.LoadGame(), atMost: 100);
    }

    // An unchanged save would never reach the disk.
    private static void ChangeAndSave()
    {
        ShuJuDate.Instance.tongJiDate.JingYan++;
        ShuJuDate.Instance.SaveGame();
    }
}
