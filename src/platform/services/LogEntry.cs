namespace Vexmoor.Platform;

/// <summary>One logged message; the detail is an exception's trace, or empty.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string Detail = "");
