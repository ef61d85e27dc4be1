using System.Buffers;

namespace Vexmoor.Server;

/// <summary>
/// A body gathered as it comes, in pieces small enough to stay out of the large-object heap, each taking its room in
/// the body budget when it is made.
/// </summary>
/// <remarks>
/// A connection reads no more than a few pages ahead of its request, so a form field larger than that is gathered here;
/// pieces of a body just read are young garbage once it has been answered, which an ordinary collection frees.
/// </remarks>
/// <param name="declared">The body's length as its headers give it, if they do.</param>
/// <param name="most">The most that the body's page takes.</param>
internal sealed class BodyPieces(BodyLease lease, long? declared, int most)
{
    private const int PieceBytes = 32 << 10;

    // A body starts small and doubles each piece, so that it holds little more than twice what it has sent.
    private const int FirstPieceBytes = 1 << 10;

    private readonly List<byte[]> pieces = [];
    private int lastLength;
    private long length;

    /// <summary>Adds bytes that have come; false when the budget holds no room for the piece that they need.</summary>
    public bool TryAdd(ReadOnlySequence<byte> bytes)
    {
        foreach (ReadOnlyMemory<byte> segment in bytes)
        {
            ReadOnlySpan<byte> rest = segment.Span;
            while (!rest.IsEmpty)
            {
                if ((pieces.Count == 0 || lastLength == pieces[^1].Length) && !TryStartPiece(rest.Length))
                    return false;

                int count = Math.Min(rest.Length, pieces[^1].Length - lastLength);
                rest[..count].CopyTo(pieces[^1].AsSpan(lastLength));
                lastLength += count;
                length += count;
                rest = rest[count..];
            }
        }

        return true;
    }

    public ReadOnlySequence<byte> ToSequence()
    {
        if (pieces.Count == 0)
            return ReadOnlySequence<byte>.Empty;

        Piece first = new(pieces[0], pieces.Count == 1 ? lastLength : pieces[0].Length, 0);
        Piece last = first;
        for (var i = 1; i < pieces.Count; i++)
            last = last.Append(pieces[i], i == pieces.Count - 1 ? lastLength : pieces[i].Length);

        return new ReadOnlySequence<byte>(first, 0, last, last.Memory.Length);
    }

    private bool TryStartPiece(int coming)
    {
        // Kestrel hands over no more than the declared length, and breaks off a body of unknown length past the page's.
        long wanted = Math.Max(coming, pieces.Count == 0 ? FirstPieceBytes : 2L * pieces[^1].Length);
        if (declared is { } whole)
            wanted = Math.Min(wanted, whole - length);
        var size = (int)Math.Clamp(wanted, 1, Math.Min(PieceBytes, most));
        if (!lease.TryGrow(size))
            return false;

        pieces.Add(new byte[size]);
        lastLength = 0;
        return true;
    }

    private sealed class Piece : ReadOnlySequenceSegment<byte>
    {
        public Piece(byte[] bytes, int length, long runningIndex)
        {
            Memory = bytes.AsMemory(0, length);
            RunningIndex = runningIndex;
        }

        public Piece Append(byte[] bytes, int length)
        {
            var next = new Piece(bytes, length, RunningIndex + Memory.Length);
            Next = next;
            return next;
        }
    }
}
