using System.Net;

namespace Vexmoor.Server;

/// <summary>
/// Each sender's part of the body budget for the bodies that it is still sending: the budget divided by one more than the
/// senders sending bodies, so that the part shrinks as more of them do, and a sender sending none always finds room.
/// </summary>
/// <remarks>
/// A sender alone holds up to half the budget, two up to a third each, and so on: a crowd of addresses holding bodies
/// that never end leaves the last part free. Honest players send one save at a time and forms in a packet, so even a
/// classroom behind one address stays within its part; the bodies that it has sent whole, waiting for their passwords,
/// count in the budget alone.
/// </remarks>
internal sealed class BodyShares(long budget)
{
    private readonly Dictionary<IPAddress, long> held = [];
    private readonly Lock gate = new();

    /// <summary>Takes <paramref name="count"/> bytes of the sender's part; false, with the part, when it has not that many left.</summary>
    public bool TryTake(IPAddress sender, int count, out long share)
    {
        lock (gate)
        {
            long mine = held.GetValueOrDefault(sender);
            share = budget / (held.Count + (mine == 0 ? 1 : 0) + 1);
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
