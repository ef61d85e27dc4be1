namespace Vexmoor.Server;

/// <summary>The end of a request's wait for its password's hash: a deadline, or the client's leaving, whichever comes first.</summary>
internal sealed class HashDeadline : IDisposable
{
    private readonly CancellationTokenSource due;

    public HashDeadline(TimeSpan wait, CancellationToken gone)
    {
        Gone = gone;
        due = CancellationTokenSource.CreateLinkedTokenSource(gone);
        due.CancelAfter(wait);
    }

    public CancellationToken Token => due.Token;

    /// <summary>Ends when the client has gone; the request then has nobody to answer.</summary>
    public CancellationToken Gone { get; }

    public void Dispose() => due.Dispose();
}
