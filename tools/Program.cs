using Vexmoor.Tools;

// The developer commands behind dev.sh: every ICommand of this assembly.
List<ICommand> commands = Discovery.All<ICommand>();
if (commands.Find(command => command.Usage.Split(' ')[0] == args.FirstOrDefault()) is { } chosen
    && args.Length > chosen.Usage.Split(' ').Count(word => word.All(char.IsAsciiLetterUpper)))
{
    return chosen.Run(args[1..]);
}

Console.Error.WriteLine("Usage: ./dev.sh COMMAND");
foreach (ICommand command in commands)
    Console.Error.WriteLine($"  {command.Usage,-28} {command.Summary}");
return 2;
