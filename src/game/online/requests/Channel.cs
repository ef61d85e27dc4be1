namespace Vexmoor.Game.Online;

/// <summary>The values of <see cref="PlayerDataModel.AnZhuoQuDaoID"/> that change what the game does.</summary>
public static class Channel
{
    public const int TestBuild = -1;
    public const int Default = 0;
    public const int AlwaysAdverts = 1;

    public static int Current => Player.AnZhuoQuDaoID;

    public static bool IsTestBuild => Current == TestBuild;

    /// <summary>Opens the page of the store that this channel's players update from.</summary>
    public static void OpenStorePage() =>
        App.OpenUrl(Current == Default ? GameSettings.Current.ReviewPage : GameSettings.Current.StorePage);
}
