using System.Buffers;

namespace Vexmoor.Server;

/// <summary>A body gathered as it comes, in pieces small enough to stay out of the large-object heap.</summary>
/// <remarks>
/// A connection reads no more than a few pages ahead of its request, so a form field larger than that is gathered here;
/// pieces of a body just read are young garbage once it has been answered, which an ordinary collection frees.
/// </remarks>
internal sealed class BodyPieces
{
    private const int PieceBytes = 32 << 10;

    private readonly List<byte[]> pieces = [];
    private int lastLength = PieceBytes;

    public void Add(ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            if (lastLength == PieceBytes)
            {
                pieces.Add(new byte[PieceBytes]);
                lastLength = 0;
            }

            int count = Math.Min(bytes.Length, PieceBytes - lastLength);
            bytes[..count].CopyTo(pieces[^1].AsSpan(lastLength));
            lastLength += count;
            bytes = bytes[count..];
        }
    }

    public ReadOnlySequence<byte> ToSequence()
    {
        if (pieces.Count == 0)
            return ReadOnlySequence<byte>.Empty;

        Piece first = new(pieces[0], pieces.Count == 1 ? lastLength : PieceBytes, 0);
        Piece last = first;
        for (var i = 1; i < pieces.Count; i++)
            last = last.Append(pieces[i], i == pieces.Count - 1 ? lastLength : PieceBytes);

        return new ReadOnlySequence<byte>(first, 0, last, last.Memory.Length);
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
