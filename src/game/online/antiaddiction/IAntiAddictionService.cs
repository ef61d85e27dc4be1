namespace Vexmoor.Game.Online;

/// <summary>Verifies players' ages and limits the play of minors. Its results must arrive on the frame thread.</summary>
public interface IAntiAddictionService
{
    /// <param name="onResult">Is given an <see cref="AntiAddictionResult"/> code and a message.</param>
    void Initialise(Action<int, string> onResult);

    void Configure(bool ownRealNameScreen, bool onlineTimeLimit, bool switchAccountButton);

    /// <param name="userType">What the game knows of the account: <see cref="UserType.Guest"/> when it knows nothing.</param>
    void LogIn(string account, int userType);

    void LogOut();

    int GetUserType(string account);

    /// <summary>Sets the type of the account that is logged in.</summary>
    void UpdateUserType(int userType);

    void OpenRealName();

    /// <summary>The application has been paused.</summary>
    void Stop();

    void Resume();
}
