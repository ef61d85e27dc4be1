/*
 * Reads a typed birth date, turns it into a user type and reports the outcome to the local
 * service. A rejected date leaves the screen open for another try, whereas success, cancelling and
 * switching account destroy it first.
 */
using System.Globalization;

namespace Vexmoor.Game.Online;

/// <summary>The local service's verification screen.</summary>
public sealed class AgeCheck(LocalAntiAddiction service) : Component
{
    private const int EarliestYear = 1900;

    internal TextField year = null!, month = null!, day = null!;

    public void Submit()
    {
        var today = DateOnly.FromDateTime(Time.LocalNow);
        string typed = $"{year.Text.Trim()}-{month.Text.Trim()}-{day.Text.Trim()}";
        // Exact parsing rejects impossible dates such as 2024-2-30 as well as empty fields, while
        // "02" and "2" both pass as a month.
        if (!DateOnly.TryParseExact(typed, "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.None, out DateOnly birth)
            || birth.Year < EarliestYear || birth > today)
        {
            service.Report(AntiAddictionResult.VerificationFailed);
            return;
        }

        Node.Destroy();
        service.SetUserType(UserType.Of(birth, today), AntiAddictionResult.Verified);
    }

    public void Cancel()
    {
        Node.Destroy();
        service.Report(AntiAddictionResult.VerificationFailed);
    }

    public void SwitchAccount()
    {
        Node.Destroy();
        service.LogOut();
        service.Report(AntiAddictionResult.AccountSwitched);
    }
}
