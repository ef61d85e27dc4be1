namespace Vexmoor.Platform;

/// <summary>A value's address: which store it is in, and its key there. A key is data, never a path.</summary>
public readonly record struct StorageKey(string Store, string Name);
