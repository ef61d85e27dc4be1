namespace Vexmoor.Game.SideModes;

/// <summary>The clue of one column or row: the lengths of its runs of treasure.</summary>
public sealed class WaBao_TiShi : Component
{
    public const int ColumnClue = 1;
    public const int RowClue = 2;

    public int tiShiID = ColumnClue;

    internal Label TiShiText = null!;

    /// <summary>Writes the clue of a line.</summary>
    /// <param name="line">The cells, as a string of 0 and 1.</param>
    public void SetTiShi(int kind, string line, int fontSize)
    {
        tiShiID = kind;
        string[] runs = line.Split('0', StringSplitOptions.RemoveEmptyEntries);
        TiShiText.Text = runs.Length == 0 ? "0" : string.Join(kind == ColumnClue ? "\n" : " ", runs.Select(run => run.Length));
        TiShiText.FontSize = fontSize;
    }

    /// <summary>Goes back to its pool.</summary>
    public void YinCang() =>
        (tiShiID == ColumnClue ? WaBaoManager.Instance.columnCluePool : WaBaoManager.Instance.rowCluePool).Return(this);
}
