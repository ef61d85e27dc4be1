using System.Net;

namespace Vexmoor.Server;

/// <summary>
/// Each sender's part of the body budget: the budget divided by one more than the senders holding bodies, so that the
/// part shrinks as more of them hold bodies, and a sender holding none always finds room.
/// </summary>
/// <remarks>
/// A sender alone holds up to half the budget, two up to a third each, and so on: a crowd of addresses holding bodies
/// that never end leaves the last part free, while honest players, who send one save at a time and short forms, stay
/// far within theirs.
/// </remarks>
internal sealed class BodyShares(long budget)
{
    private readonly Dictionary<IPAddress, long> held = [];
    private readonly Lock gate = new();

    /// <summary>The part that a sender holding bodies may hold while <paramref name="holders"/> senders hold them.</summary>
    public static long Share(long budget, int holders) => budget / (holders + 1);

    /// <summary>Takes <paramref name="count"/> bytes of the sender's part; false, with the part, when it has not that many left.</summary>
    public bool TryTake(IPAddress sender, int count, out long share)
    {
        lock (gate)
        {
            long mine = held.GetValueOrDefault(sender);
            share = Share(budget, held.Count + (mine == 0 ? 1 : 0));
            if (mine + count > share)
                return false;

            held[sender] = mine + count;
            return true;
        }
    }

    public void Give(IPAddress sender, long count)
    {
        lock (gate)
        {
            long rest = held[sender] - count;
            if (rest == 0)
                held.Remove(sender);
            else
                held[sender] = rest;
        }
    }
}
