/*
 * Writes the data folder of one prepared save, found by its exact name, through Journey.Write. An
 * unknown name or a folder that already holds something ends the command with exit code 2 before
 * anything is written.
 */
namespace Vexmoor.Tools;

/// <summary>Prepares a data folder for <c>./play.sh --data-dir</c>.</summary>
public sealed class SaveCommand : ICommand
{
    public string Usage => "save NAME DIR";

    public string Summary => "a logged-in data folder at: " + string.Join(", ", Saves.All.Select(save => save.Name));

    public int Run(string[] arguments)
    {
        if (Saves.All.FirstOrDefault(save => save.Name == arguments[0]) is not { } chosen)
        {
            Console.Error.WriteLine($"There is no save \"{arguments[0]}\".");
            return 2;
        }

        // A folder that is missing or empty passes; a single entry, even an empty subfolder, is
        // enough to refuse.
        if (Directory.Exists(arguments[1]) && Directory.EnumerateFileSystemEntries(arguments[1]).Any())
        {
            Console.Error.WriteLine($"{arguments[1]} is not empty, and might hold somebody's progress.");
            return 2;
        }

        Journey.Write(chosen, new JourneyOptions { DataDirectory = arguments[1], Clock = new SteppedClock(DateTimeOffset.UtcNow) });
        return 0;
    }
}
