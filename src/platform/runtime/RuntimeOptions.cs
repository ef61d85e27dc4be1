namespace Vexmoor.Platform;

/// <summary>What a host (the window, a tool or a test) supplies to a run.</summary>
public sealed record RuntimeOptions(string DataDirectory)
{
    public string ContentDirectory { get; init; } = ContentFolder.Path;

    /// <summary>The wall clock and time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Seed of the game's draws; a fresh one when null.</summary>
    public int? Seed { get; init; }

    public IHost Host { get; init; } = new HeadlessHost();

    /// <summary>Where sound goes; silent when null.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Lets a component's exception escape instead of logging it, so that it fails a test.</summary>
    public bool ThrowOnError { get; init; }

    /// <summary>Makes each frame wait for the replies still under way, so that a stepped run is repeatable.</summary>
    public bool AwaitReplies { get; init; }

    /// <summary>Keeps secrets in the operating system's store where there is one.</summary>
    public bool UseKeyring { get; init; }

    /// <summary>Replaces the network, for tests of bad replies.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>Replaces the database in the data folder, for tests of failing disks.</summary>
    public IStorageBackend? StorageBackend { get; init; }

    /// <summary>Replaces the setting of a file's mode, for tests of file systems that refuse one.</summary>
    public Action<string, UnixFileMode>? SetFileMode { get; init; }
}
