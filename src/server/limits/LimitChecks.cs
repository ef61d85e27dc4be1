namespace Vexmoor.Server;

/// <summary>Limits that contradict each other, so that one of them could never be met and the server would fail its pages.</summary>
internal static class LimitChecks
{
    /// <summary>Null when the limits agree; else one line that names the switches at odds and says why.</summary>
    public static string? Contradiction(ServerLimits limits)
    {
        (string Low, long LowValue, string High, long HighValue, string Why)[] orders =
        [
            (nameof(ServerLimits.MaxSaveBytes), limits.MaxSaveBytes, nameof(ServerLimits.BodyBytes), limits.BodyBytes,
                "a save that its page takes could never be read"),
            (nameof(ServerLimits.MaxHeroBytes), limits.MaxHeroBytes, nameof(ServerLimits.BodyBytes), limits.BodyBytes,
                "a hero record that its page takes could never be read"),
            (nameof(ServerLimits.MaxFormBytes), limits.MaxFormBytes, nameof(ServerLimits.BodyBytes), limits.BodyBytes,
                "a form that its page takes could never be read"),
            (nameof(ServerLimits.WrongPasswords), limits.WrongPasswords,
                nameof(ServerLimits.WrongPasswordsPerSender), limits.WrongPasswordsPerSender,
                "the allowance for one account could never be reached"),
            (nameof(ServerLimits.FreeNamesPerDay), limits.FreeNamesPerDay, nameof(ServerLimits.NewAccountsPerDay), limits.NewAccountsPerDay,
                "the free names, which are new accounts, could never be reached"),
        ];
        foreach (var (low, lowValue, high, highValue, why) in orders)
        {
            if (lowValue > highValue)
                return $"{LimitSwitches.NameOf(high)} {highValue} is below {LimitSwitches.NameOf(low)} {lowValue}: {why}.";
        }

        if (limits.CrowdedConnectionsPercent > 100)
        {
            return $"{LimitSwitches.NameOf(nameof(ServerLimits.CrowdedConnectionsPercent))} {limits.CrowdedConnectionsPercent} is above 100: "
                   + $"the server would hold more connections than {LimitSwitches.NameOf(nameof(ServerLimits.MaxConnections))}.";
        }

        return null;
    }
}
