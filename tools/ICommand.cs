namespace Vexmoor.Tools;

/// <summary>A command of dev.sh.</summary>
public interface ICommand
{
    /// <summary>Its name, then required ARGUMENTS, then [OPTIONAL] ones.</summary>
    string Usage { get; }

    string Summary { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(string[] arguments);
}
