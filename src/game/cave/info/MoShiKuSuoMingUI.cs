namespace Vexmoor.Game.Cave;

/// <summary>The cave's help pages.</summary>
public sealed class MoShiKuSuoMingUI(CaveTable.HelpRow[] pages) : Component
{
    internal Image tuPianImage = null!;
    internal Label neiRongText = null!, yeShuText = null!;
    internal Button myButton_L = null!, myButton_R = null!;

    /// <summary>The page shown, from 1.</summary>
    private int dangQianYe = 1;

    public void SetXinXi()
    {
        tuPianImage.Sprite = Resources.Sprite(pages[dangQianYe - 1].Picture);
        neiRongText.Text = pages[dangQianYe - 1].Text;
        yeShuText.Text = dangQianYe + "/" + pages.Length;
        myButton_L.Interactable = dangQianYe > 1;
        myButton_R.Interactable = dangQianYe < pages.Length;
    }

    public void AddYeMian() => TurnTo(dangQianYe + 1);

    public void RemoveYeMian() => TurnTo(dangQianYe - 1);

    protected override void OnCreate() => SetXinXi();

    private void TurnTo(int page)
    {
        dangQianYe = Math.Clamp(page, 1, pages.Length);
        SetXinXi();
    }
}
