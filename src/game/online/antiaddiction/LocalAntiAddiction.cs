/*
 * Keeps an age type per account in the local store and reports results through the callback given
 * to Initialise. LogIn sets the current account, and OnUpdate then checks about once a second
 * whether a minor's hours have ended. Initialise must come before LogIn, since a report without a
 * callback is dropped.
 */
namespace Vexmoor.Game.Online;

/// <summary>The shipped anti-addiction service. Of an account's date of birth it keeps only the age type.</summary>
public sealed class LocalAntiAddiction : Component, IAntiAddictionService
{
    private const float CheckSeconds = 1;

    private Action<int, string>? report;
    private string? account;
    private bool showsScreen = true, limitsTime = true, offersSwitch = true;
    private bool stopped;
    /// <summary>
    /// Set once a minor is seen inside the allowed hours, and cleared by each login. One who logs
    /// in outside them therefore gets no time-up report.
    /// </summary>
    private bool wasAdmitted;
    private double nextCheck;

    /// <summary>Notes an account's type on this device.</summary>
    public static void Remember(string account, int userType) => Store.Save(KeyOf(account), userType);

    public void Initialise(Action<int, string> onResult) => report = onResult;

    public void Configure(bool ownRealNameScreen, bool onlineTimeLimit, bool switchAccountButton) =>
        (showsScreen, limitsTime, offersSwitch) = (ownRealNameScreen, onlineTimeLimit, switchAccountButton);

    public void LogIn(string account, int userType)
    {
        (this.account, wasAdmitted) = (account, false);
        // Guest means that the caller knows nothing, so it must not overwrite a type stored
        // earlier.
        if (userType != UserType.Guest)
            Remember(account, userType);
        // Reads the stored type back, so an account verified earlier is reported even when it is
        // passed in as Guest.
        if (GetUserType(account) != UserType.Guest)
            Report(AntiAddictionResult.LoggedIn);
    }

    public void LogOut() => account = null;

    public int GetUserType(string account) => Store.Load(KeyOf(account), UserType.Guest);

    public void UpdateUserType(int userType) => SetUserType(userType, AntiAddictionResult.UserTypeChanged);

    public void OpenRealName()
    {
        if (showsScreen)
            Prompts.Cover(AgeCheckLayout.Build(new AgeCheck(this), offersSwitch));
    }

    public void Stop() => stopped = true;

    public void Resume() => stopped = false;

    internal void SetUserType(int userType, int result)
    {
        // After LogOut there is no account to store the type under, so a late result is dropped
        // without a report.
        if (account is null)
            return;
        Remember(account, userType);
        Report(result);
    }

    internal void Report(int result) => report?.Invoke(result, "");

    protected override void OnUpdate()
    {
        if (account is null || stopped || !limitsTime || Time.RealElapsed < nextCheck)
            return;
        nextCheck = Time.RealElapsed + CheckSeconds;
        // Guest (0) and Adult (4) leave here, while types 1 to 3 go on to the check of the hours.
        if (GetUserType(account) is UserType.Guest or > UserType.Under18)
            return;

        // The report is repeated, since a change of scene takes the game's dialog away.
        if (MinorPlayHours.AreOpen())
            wasAdmitted = true;
        else if (wasAdmitted)
            Report(AntiAddictionResult.TimeUsedUp);
    }

    // Without its "@" the key cannot be mistaken for an account's save.
    private static string KeyOf(string account) => "AgeType:" + Uri.EscapeDataString(account);
}
