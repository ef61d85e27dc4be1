/*
 * Result codes passed to the callback given to Initialise;
 * FangChenMiManager.onAntiAddictionHandler switches on them and ignores other numbers.
 */
namespace Vexmoor.Game.Online;

/// <summary>The codes that the anti-addiction service reports.</summary>
public static class AntiAddictionResult
{
    public const int LoggedIn = 500;
    public const int AccountSwitched = 1000;
    public const int Verified = 1010;
    public const int VerificationFailed = 1015;
    public const int TimeUsedUp = 1030;
    public const int UserTypeChanged = 1500;
}
