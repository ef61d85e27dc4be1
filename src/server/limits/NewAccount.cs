namespace Vexmoor.Server;

/// <summary>
/// A place in its sender's allowance, and in its free names for a claim, held while a new account is made: kept once it
/// is made, given back when disposed without, so that only an account made spends the allowance.
/// </summary>
internal sealed class NewAccount : IDisposable
{
    private readonly KeptOrGivenBack? account;
    private readonly KeptOrGivenBack? name;

    public NewAccount(KeptOrGivenBack account, KeptOrGivenBack? name)
    {
        this.account = account;
        this.name = name;
    }

    /// <summary>No place: the refusal, told of already.</summary>
    public NewAccount(LimitRefusal refusal) => Refusal = refusal;

    public LimitRefusal? Refusal { get; }

    /// <summary>Keeps the place when the account was made, and says whether it was.</summary>
    public bool KeepIf(bool made)
    {
        if (made)
        {
            account?.Keep();
            name?.Keep();
        }

        return made;
    }

    public void Dispose()
    {
        account?.Dispose();
        name?.Dispose();
    }
}
