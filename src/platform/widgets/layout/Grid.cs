/*
 * Makes every cell as large as the widest and tallest entries need, then fills row by row.
 */
namespace Vexmoor.Platform;

/// <summary>Places its children in rows of equal cells, from the top left.</summary>
public sealed class Grid(int columns) : Arrangement
{
    public int Columns
    {
        get;
        set
        {
            field = value;
            OnChildrenChanged();
        }
    } = columns;

    protected override void Arrange(List<Node> entries)
    {
        Vector2 cell = entries.Aggregate(Vector2.Zero, (size, entry) => Vector2.Max(size, entry.Size));
        Vector2 pitch = cell + new Vector2(Spacing);
        // Rounds up: 7 entries in 3 columns take (7 + 2) / 3 = 3 rows.
        int rows = (entries.Count + Columns - 1) / Columns;
        FitAround(pitch * new Vector2(Columns, rows) - new Vector2(Spacing));
        // Uses Size after FitAround, so a larger minimum leaves its spare height at the bottom.
        var first = new Vector2(-pitch.X * (Columns - 1) / 2, (Size.Y - cell.Y) / 2 - Padding);
        for (int i = 0; i < entries.Count; i++)
            entries[i].Position = first + pitch * new Vector2(i % Columns, -(i / Columns));
    }
}
