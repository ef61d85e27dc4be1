namespace Vexmoor.Game.Core;

/// <summary>A tab button. Its arrays hold the inactive look, then the active one; an empty array changes nothing.</summary>
public sealed class JiHuoButton : Component
{
    public int AnNiuID;

    /// <summary>Widths.</summary>
    internal float[] ShenSuoDu = [];
    internal Color[] AnNiuColors = [], TextColors = [];

    /// <summary>The highlight.</summary>
    public Node? GaoLiangGO;

    /// <summary>The page that the tab brings to the front.</summary>
    public Node? KongZhiGO;

    public Label AnNiuText { get => field ?? MyButton.Caption; set; }
    public Button MyButton { get => field ?? (Button)Node; set; }
    public Node rectTransform { get => field ?? Node; set; }

    /// <summary>Paints the tab inactive (0) or active (1).</summary>
    public void SetAnNiu(int z)
    {
        if (ShenSuoDu.Length > 1)
            rectTransform.Size = rectTransform.Size with { X = ShenSuoDu[z] };
        if (AnNiuColors.Length > 1)
            MyButton.Color = AnNiuColors[z];
        GaoLiangGO?.Active = z == 1;
        if (TextColors.Length > 1)
            AnNiuText.Color = TextColors[z];
        if (z == 1)
            KongZhiGO?.BringToFront();
    }

    public void OnClick() => SetAnNiu(1);

    /// <summary>Active exactly when the id is its own.</summary>
    public void PanDuanZhuangTai(int id) => SetAnNiu(id == AnNiuID ? 1 : 0);

    protected override void OnStart() => MyButton.Clicked += OnClick;
}
