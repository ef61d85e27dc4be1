using System.Text;

namespace Vexmoor.Platform;

/// <summary>A request under way. Its reply appears on the frame thread, between two frames.</summary>
public sealed class WebRequest
{
    internal WebRequest(Task<Reply> pending) => Pending = pending;

    public bool IsDone { get; private set; }

    /// <summary>Why it failed (no connection, a bad address, an error status), or null.</summary>
    public string? Error { get; private set; }

    public bool Failed => Error is not null;

    /// <summary>The HTTP status, or 0 when no reply came.</summary>
    public int Status { get; private set; }

    /// <summary>The body; empty when the request failed.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    internal Task<Reply> Pending { get; }

    internal void Complete()
    {
        (Status, Bytes, Error) = Pending.Result;
        IsDone = true;
    }

    internal sealed record Reply(int Status, byte[] Body, string? Error);
}
