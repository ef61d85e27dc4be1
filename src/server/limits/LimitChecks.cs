namespace Vexmoor.Server;

/// <summary>Limits that contradict each other, so that one of them could never be met and the server would fail its pages.</summary>
internal static class LimitChecks
{
    /// <summary>Null when the limits agree; else one line that names the switches at odds and says why.</summary>
    public static string? Contradiction(ServerLimits limits)
    {
        (string Low, long LowValue, string High, long HighValue, string Why)[] orders =
        [
            (nameof(ServerLimits.WrongPasswords), limits.WrongPasswords,
                nameof(ServerLimits.WrongPasswordsPerSender), limits.WrongPasswordsPerSender,
                "the allowance for one account could never be reached"),
            (nameof(ServerLimits.FreeNamesPerDay), limits.FreeNamesPerDay, nameof(ServerLimits.NewAccountsPerDay), limits.NewAccountsPerDay,
                "the free names, which are new accounts, could never be reached"),
        ];

        // A sender alone holds up to half the bodies' budget.
        (string Page, int Bytes, string What)[] bodies =
        [
            (nameof(ServerLimits.MaxSaveBytes), limits.MaxSaveBytes, "a save"),
            (nameof(ServerLimits.MaxHeroBytes), limits.MaxHeroBytes, "a hero record"),
            (nameof(ServerLimits.MaxFormBytes), limits.MaxFormBytes, "a form"),
        ];
        foreach (var (page, bytes, what) in bodies)
        {
            if (2L * bytes > limits.BodyBytes)
            {
                return $"{LimitSwitches.NameOf(nameof(ServerLimits.BodyBytes))} {limits.BodyBytes} is below twice "
                       + $"{LimitSwitches.NameOf(page)} {bytes}: a sender alone holds up to half, so {what} that its page takes could never be read.";
            }
        }

        // Kestrel's clock of bodies ticks once a second, and asks a body's pace only after a grace longer than a tick.
        foreach (var (name, time) in (ReadOnlySpan<(string, TimeSpan)>)[
                     (nameof(ServerLimits.FormBodyTime), limits.FormBodyTime), (nameof(ServerLimits.UploadGrace), limits.UploadGrace)])
        {
            if (time <= TimeSpan.FromSeconds(1))
                return $"{LimitSwitches.NameOf(name)} {time.TotalSeconds} is not above 1 s, a tick of the clock that times bodies.";
        }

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
