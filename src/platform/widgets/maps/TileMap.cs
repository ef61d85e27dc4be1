namespace Vexmoor.Platform;

/// <summary>A grid of square pictures in one tint.</summary>
public sealed class TileMap : Graphic
{
    // Tiles land on whole pixels, so each overlaps its neighbours a little to leave no seam.
    private const float Bleed = 1.03f;
    private readonly int[][] cells;
    private readonly Sprite[] kinds;
    private readonly RasterSlot[] rasters;
    private readonly float side;

    /// <param name="rows">The grid from the top, a character of the legend for each tile; any other character is a gap.</param>
    public TileMap(IReadOnlyList<string> rows, IReadOnlyDictionary<char, Sprite> legend, float tileSide)
    {
        List<char> letters = [.. legend.Keys];
        cells = [.. rows.Select(row => row.Select(letter => letters.IndexOf(letter)).ToArray())];
        kinds = [.. letters.Select(letter => legend[letter])];
        rasters = new RasterSlot[kinds.Length];
        side = tileSide;
        Size = new Vector2(rows.Max(row => row.Length), rows.Count) * side;
    }

    protected internal override void Draw(Painter painter, in DrawState state)
    {
        var first = new Vector2(side - Size.X, Size.Y - side) / 2;
        DrawState placed = state;
        for (int row = 0; row < cells.Length; row++)
        {
            for (int column = 0; column < cells[row].Length; column++)
            {
                int kind = cells[row][column];
                if (kind < 0)
                    continue;
                placed.Matrix.Translation = Vector2.Transform(first + new Vector2(column, -row) * side, state.Matrix);
                painter.Draw(kinds[kind], ref rasters[kind], new Vector2(side * Bleed), placed, Color);
            }
        }
    }
}
