namespace Vexmoor.Platform;

/// <summary>A sound or a piece of music, by resource path.</summary>
public sealed record AudioClip(string Path);
