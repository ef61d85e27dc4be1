namespace Vexmoor.Game.Core;

/// <summary>A settings file that cannot be used; the message is one line that names the setting at fault.</summary>
public sealed class SettingsException(string problem) : Exception($"{GameSettings.FileName}: {problem}");
