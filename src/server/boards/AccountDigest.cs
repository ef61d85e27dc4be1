using System.Security.Cryptography;
using System.Text;

namespace Vexmoor.Accounts;

/// <summary>What replies that others read give in place of an account name: a short digest that the game also computes.</summary>
/// <remarks>
/// The game and the server share this one source file, each compiling its own copy, as neither references the other.
/// There is no secret: the game must find its own row from its account alone, so anyone holding an address can still
/// test it, but nobody reads addresses off a board. The named context keys an HMAC, so that tables of plain hashes of
/// e-mail addresses, which are traded, match nothing here. Sixteen hex figures (64 bits) make a clash between two of a
/// board's 500 rows about as likely as one in 10^14, and hold no separator of a reply. Changing any of this moves every
/// player off their own row until their game has the same change.
/// </remarks>
internal static class AccountDigest
{
    private const int Bytes = 8;

    private static readonly byte[] Context = "Vexmoor account seen by others, v1"u8.ToArray();

    // A board read digests up to 500 accounts; a keyed instance does each in half the time of the one-shot call, which
    // sets the key up anew. An instance serves one thread at a time.
    [ThreadStatic]
    private static HMACSHA256? keyed;

    public static string Of(string account) => Convert.ToHexStringLower(
        (keyed ??= new HMACSHA256(Context)).ComputeHash(Encoding.UTF8.GetBytes(account)).AsSpan(0, Bytes));

    /// <summary>Whether a reply's field names this account, by its digest, or by the name as earlier servers sent it.</summary>
    public static bool Names(string field, string account) => field == account || field == Of(account);
}
