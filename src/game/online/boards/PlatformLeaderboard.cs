namespace Vexmoor.Game.Online;

/// <summary>The front end of the platform's own leaderboard. Where the platform has none, it does nothing.</summary>
public sealed class PlatformLeaderboard(IPlatformBoards? boards = null) : Component
{
    public static PlatformLeaderboard Instance => Run.Get<PlatformLeaderboard>();

    public void ShowLeaderboard()
    {
        if (boards is { IsAuthenticated: true })
            boards.Show();
    }

    public void ReportScore(long score, string boardId)
    {
        if (boards is { IsAuthenticated: true })
            boards.ReportScore(score, boardId, _ => { });
    }

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart() => boards?.Authenticate(_ => { });
}
