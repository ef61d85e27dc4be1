namespace Vexmoor.Game.Core;

/// <summary>The states that <see cref="PlayerDataModel.PanDuanZhuangTai"/> gives a day of the sign-in streak.</summary>
public static class SignInTile
{
    public const int Broken = -1;
    public const int Later = 0;
    public const int Waiting = 1;
    public const int Open = 2;
    public const int Claimable = 3;
    public const int Done = 4;
}
