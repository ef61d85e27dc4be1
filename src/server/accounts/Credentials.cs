using System.Net;

namespace Vexmoor.Server;

/// <summary>An account name and its password as a request gave them. Not a record, so that it never prints itself.</summary>
/// <param name="gone">Ends when the request's client has gone, so that its wait for a hash gives up its place.</param>
internal readonly struct Credentials(string account, string password, IPAddress sender, CancellationToken gone = default)
{
    private const int MaxAccountLength = 254;
    private const int MaxPasswordLength = 128;

    public string Account => account;

    public string Password => password;

    /// <summary>Where the request came from, which wrong passwords and captchas are counted against.</summary>
    public IPAddress Sender => sender;

    public CancellationToken Gone => gone;

    /// <summary>Earlier hosts gave the account in board rows, which the game splits at separators, so a name holds none.</summary>
    public bool AreWellFormed =>
        account.Length is > 0 and <= MaxAccountLength
        && password.Length is > 0 and <= MaxPasswordLength
        && !account.Any(letter => letter is ',' or '#' || char.IsWhiteSpace(letter) || char.IsControl(letter));
}
