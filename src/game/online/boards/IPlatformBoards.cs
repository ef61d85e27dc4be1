namespace Vexmoor.Game.Online;

/// <summary>The leaderboard service of a phone's platform. A desktop has none.</summary>
public interface IPlatformBoards
{
    bool IsAuthenticated { get; }

    void Authenticate(Action<bool> done);

    void ReportScore(long score, string boardId, Action<bool> done);

    void Show();
}
