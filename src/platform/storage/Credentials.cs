namespace Vexmoor.Platform;

/// <summary>Protected storage for secrets such as the account password.</summary>
public static class Credentials
{
    /// <summary>The secret, or an empty text when there is none.</summary>
    public static string Get(string name) => Runtime.Current.Vault.Get(name);

    /// <summary>Stores a secret; an empty one deletes it.</summary>
    public static void Set(string name, string secret) => Runtime.Current.Vault.Set(name, secret);
}
