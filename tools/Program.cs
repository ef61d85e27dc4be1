using Vexmoor.Tools;

// The developer commands behind dev.sh: every ICommand of this assembly.
List<ICommand> commands = Discovery.All<ICommand>();
if (commands.Find(command => command.Usage.Split(' ')[0] == args.FirstOrDefault()) is { } chosen
    && args.Length > chosen.Usage.Split(' ').Count(word => word.All(char.IsAsciiLetterUpper)))
{
    try
    {
        return chosen.Run(args[1..]);
    }
    catch (Exception error)
    {
        // Left unhandled, an exception would end the program before it had stopped the processes that it started.
        Console.Error.WriteLine(error is CommandException ? error.Message : error);
        return 1;
    }
}

Console.Error.WriteLine("Usage: ./dev.sh COMMAND");
foreach (ICommand command in commands)
    Console.Error.WriteLine($"  {command.Usage,-28} {command.Summary}");
return 2;
