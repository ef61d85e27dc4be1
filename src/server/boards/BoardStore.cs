using System.Globalization;

namespace Vexmoor.Server;

/// <summary>Each player's latest score per board and season. Scores are kept as text: SQLite has no unsigned 64 bits.</summary>
internal sealed class BoardStore(Database database)
{
    private const int MaxRows = 500;

    /// <summary>Replaces the player's row. Sending the same score again keeps its place among equals.</summary>
    public void Put(string board, int season, BoardRow row, DateTimeOffset now) => database.Execute($"""
        INSERT INTO scores (board, season, account, name, games, score, reached_at)
        VALUES ({board}, {season}, {row.Account}, {row.Name}, {row.Games},
                {row.Score.ToString(CultureInfo.InvariantCulture)}, {now.ToUnixTimeMilliseconds()})
        ON CONFLICT DO UPDATE SET name = excluded.name, games = excluded.games, score = excluded.score,
            reached_at = iif(score = excluded.score, reached_at, excluded.reached_at)
        """);

    /// <summary>The best rows, highest first; of equal scores, the one reached first.</summary>
    public IEnumerable<BoardRow> Top(string board, int season) => database
        .Query(
            $"SELECT account, name, games, score FROM scores WHERE board = {board} AND season = {season} ORDER BY reached_at",
            row => new BoardRow(row.GetString(0), row.GetString(1), row.GetInt32(2), ParseScore(row.GetString(3))))
        .OrderByDescending(row => row.Score)
        .Take(MaxRows);

    private static Int128 ParseScore(string text) => Int128.Parse(text, CultureInfo.InvariantCulture);
}
