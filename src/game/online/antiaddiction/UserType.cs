namespace Vexmoor.Game.Online;

/// <summary>The age types of an account. Anything above <see cref="Under18"/> is an adult.</summary>
public static class UserType
{
    /// <summary>The anti-addiction rules are off, so nobody was asked.</summary>
    public const int Unasked = -2;
    public const int Guest = 0;
    public const int Under8 = 1;
    public const int Under16 = 2;
    public const int Under18 = 3;
    public const int Adult = 4;

    public static int Of(DateOnly birth, DateOnly today) =>
        birth.AddYears(8) > today ? Under8
        : birth.AddYears(16) > today ? Under16
        : birth.AddYears(18) > today ? Under18
        : Adult;
}
