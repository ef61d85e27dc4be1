namespace Vexmoor.Game.SideModes;

// Laying a board: its treasures, its cells and its clues.
public sealed partial class WaBaoManager
{
    public const int BoardWidth = 770;
    public const int CellGap = 3;

    private const int SecondsPerSide = 10;

    /// <summary>Columns and rows.</summary>
    internal int qiPanGe_H = 5, qiPanGe_V = 5;

    /// <summary>Row by row: 1 for a treasure, 0 for an empty cell.</summary>
    internal int[] qiPanArry = [];

    internal Image QiPanImage = null!;
    internal Grid QiPanFuJi = null!;

    /// <summary>The parents of the column clues and of the row clues.</summary>
    internal Node QiPanTiShiFuJi_H = null!, QiPanTiShiFuJi_V = null!;

    internal ObjectPool<WaBao_QiPanGe> cellPool = null!;
    internal ObjectPool<WaBao_TiShi> columnCluePool = null!, rowCluePool = null!;

    private readonly Random _random = new(unchecked((int)Time.UtcNow.Ticks));

    private int CellSize => (BoardWidth - CellGap * qiPanGe_H) / qiPanGe_H;

    /// <summary>Lays a new board of <paramref name="h"/> columns and <paramref name="v"/> rows, and starts its clock.</summary>
    public void SetQiPan(int h, int v)
    {
        GuiGeText.Text = $"{h}X{v}";
        QiPanImage.Color = new Color(Rand.Cosmetic.Range(0f, 1f), Rand.Cosmetic.Range(0f, 1f), Rand.Cosmetic.Range(0f, 1f));
        QiPanImage.Show();
        ClearBoard();
        JiXuUIGO.Hide();
        JieSuanUIGO.Hide();

        (qiPanGe_H, qiPanGe_V) = (h, v);
        (dangQianTime, timeMax, gameIsStart) = (0, SecondsPerSide * h, true);
        (jiangLiConst, jiangLiMax) = (0, h * v / 2);
        ResetPrizeTotals();
        JiangLiText.Display(0, jiangLiMax);
        qiPanArry = [.. Enumerable.Range(0, h * v).Select(cell => cell < jiangLiMax ? 1 : 0)];
        Shuffle(qiPanArry);
        jiangLiIDs = [.. Enumerable.Range(0, jiangLiMax).Select(_ => Rand.Range(1, JiangLiMax + 1))];

        LayCells();
        int fontSize = Math.Clamp((500 - 15 * h) / h, 10, 60);
        SetTiShi_H(fontSize);
        SetTiShi_V(fontSize);
    }

    /// <summary>Writes the clues of the columns.</summary>
    public void SetTiShi_H(int fontSize)
    {
        for (int column = 0; column < qiPanGe_H; column++)
        {
            WaBao_TiShi clue = columnCluePool.Take(QiPanTiShiFuJi_H);
            clue.Node.Size = clue.Node.Size with { X = CellSize };
            clue.SetTiShi(WaBao_TiShi.ColumnClue, Line(column, qiPanGe_H, qiPanGe_V), fontSize);
        }
    }

    /// <summary>Writes the clues of the rows.</summary>
    public void SetTiShi_V(int fontSize)
    {
        for (int row = 0; row < qiPanGe_V; row++)
        {
            WaBao_TiShi clue = rowCluePool.Take(QiPanTiShiFuJi_V);
            clue.Node.Size = clue.Node.Size with { Y = CellSize };
            clue.SetTiShi(WaBao_TiShi.RowClue, Line(row * qiPanGe_H, 1, qiPanGe_H), fontSize);
        }
    }

    /// <summary>Swaps random pairs, twice as often as there are items.</summary>
    public void Shuffle<T>(T[] items)
    {
        for (int round = 0; round < 2 * items.Length; round++)
        {
            int a = _random.Next(items.Length), b = _random.Next(items.Length);
            (items[a], items[b]) = (items[b], items[a]);
        }
    }

    private string Line(int first, int stride, int length) =>
        string.Concat(Enumerable.Range(0, length).Select(i => qiPanArry[first + i * stride]));

    private void LayCells()
    {
        QiPanFuJi.Columns = qiPanGe_H;
        for (int index = 0; index < qiPanArry.Length; index++)
        {
            WaBao_QiPanGe cell = cellPool.Take(QiPanFuJi);
            cell.Resize(CellSize);
            cell.SetQiPanGe(index);
        }
    }

    private void ClearBoard()
    {
        foreach (WaBao_QiPanGe cell in QiPanFuJi.ComponentsInChildren<WaBao_QiPanGe>())
            cell.YinCang();
        foreach (WaBao_TiShi clue in QiPanImage.ComponentsInChildren<WaBao_TiShi>())
            clue.YinCang();
    }
}
