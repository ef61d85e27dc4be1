namespace Vexmoor.Tools;

/// <summary>Ends a command as failed, with a message and no trace.</summary>
public sealed class CommandException(string message) : Exception(message);
