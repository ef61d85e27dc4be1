namespace Vexmoor.Tools;

/// <summary>A named point of the game, as changes to a new account's records and to the device's preferences.</summary>
public sealed record PreparedSave(string Name, Action<ShuJuDate> Apply);
