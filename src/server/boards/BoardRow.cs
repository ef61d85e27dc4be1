namespace Vexmoor.Server;

/// <summary>One player's line on a board. The score is wide enough for signed points and unsigned 64-bit power.</summary>
internal sealed record BoardRow(string Account, string Name, int Games, Int128 Score);
