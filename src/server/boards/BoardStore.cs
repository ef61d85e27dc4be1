using System.Globalization;

namespace Vexmoor.Server;

/// <summary>Each player's latest score per board and season. Scores are kept as text: SQLite has no unsigned 64 bits.</summary>
/// <remarks>
/// Beside each score lies its rank: a text that sorts as the number does, so that an index hands out the best rows
/// without the board being read and sorted whole.
/// </remarks>
internal sealed class BoardStore
{
    private const int MaxRows = 500;

    // Int128 has at most 39 digits. A negative score is written as its distance from the least Int128, which grows
    // with the score and fits.
    private const int RankDigits = 39;

    private readonly Database database;

    public BoardStore(Database database)
    {
        this.database = database;
        if (database.Query($"SELECT 1 FROM pragma_table_info('scores') WHERE name = 'rank'", _ => 1).Count == 0)
        {
            // A database of an earlier version gets the column and the ranks of the scores that it holds.
            database.Define("score_rank", (string score) => RankOf(ParseScore(score)));
            database.InOneTransaction(() =>
            {
                database.Execute($"ALTER TABLE scores ADD COLUMN rank TEXT NOT NULL DEFAULT ''");
                database.Execute($"UPDATE scores SET rank = score_rank(score)");
                database.Execute($"CREATE INDEX scores_by_rank ON scores (board, season, rank DESC, reached_at)");
            });
        }
    }

    /// <summary>Replaces the player's row. Sending the same score again keeps its place among equals.</summary>
    public void Put(string board, int season, BoardRow row, DateTimeOffset now) => database.Execute($"""
        INSERT INTO scores (board, season, account, name, games, score, rank, reached_at)
        VALUES ({board}, {season}, {row.Account}, {row.Name}, {row.Games},
                {row.Score.ToString(CultureInfo.InvariantCulture)}, {RankOf(row.Score)}, {now.ToUnixTimeMilliseconds()})
        ON CONFLICT DO UPDATE SET name = excluded.name, games = excluded.games, score = excluded.score,
            rank = excluded.rank, reached_at = iif(score = excluded.score, reached_at, excluded.reached_at)
        """);

    /// <summary>The best rows, highest first; of equal scores, the one reached first.</summary>
    public List<BoardRow> Top(string board, int season) => database.Query(
        $"""
        SELECT account, name, games, score FROM scores WHERE board = {board} AND season = {season}
        ORDER BY rank DESC, reached_at LIMIT {MaxRows}
        """,
        row => new BoardRow(row.GetString(0), row.GetString(1), row.GetInt32(2), ParseScore(row.GetString(3))));

    private static string RankOf(Int128 score) => score < 0
        ? "n" + (score - Int128.MinValue).ToString(CultureInfo.InvariantCulture).PadLeft(RankDigits, '0')
        : "p" + score.ToString(CultureInfo.InvariantCulture).PadLeft(RankDigits, '0');

    private static Int128 ParseScore(string text) => Int128.Parse(text, CultureInfo.InvariantCulture);
}
