namespace Vexmoor.Platform;

/// <summary>What draws the frames.</summary>
public sealed record GraphicsInfo(string Name, string Type, string Vendor, string Version);
