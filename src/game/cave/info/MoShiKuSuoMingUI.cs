/*
 * Shows one help page at a time. The arrows call AddYeMian and RemoveYeMian, which pass through
 * TurnTo to SetXinXi, and OnCreate draws the first page. It needs at least one page.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The cave's help pages.</summary>
public sealed class MoShiKuSuoMingUI(CaveTable.HelpRow[] pages) : Component
{
    internal Image tuPianImage = null!;
    internal Label neiRongText = null!, yeShuText = null!;
    internal Button myButton_L = null!, myButton_R = null!;

    private readonly Sprite[] tuPianSprites = [.. pages.Select(page => Resources.Sprite(page.Picture))];
    private readonly string[] neiRongStrings = [.. pages.Select(page => page.Text)];

    /// <summary>The page shown, from 1.</summary>
    private int dangQianYe = 1;

    public void SetXinXi()
    {
        // Page 1 is entry 0 of both arrays.
        tuPianImage.Sprite = tuPianSprites[dangQianYe - 1];
        neiRongText.Text = neiRongStrings[dangQianYe - 1];
        yeShuText.Text = dangQianYe + "/" + neiRongStrings.Length;
        myButton_L.Interactable = dangQianYe > 1;
        myButton_R.Interactable = dangQianYe < neiRongStrings.Length;
    }

    public void AddYeMian() => TurnTo(dangQianYe + 1);

    public void RemoveYeMian() => TurnTo(dangQianYe - 1);

    protected override void OnCreate() => SetXinXi();

    private void TurnTo(int page)
    {
        // With 5 pages, a step on from page 5 asks for 6 and stays at 5.
        dangQianYe = Math.Clamp(page, 1, neiRongStrings.Length);
        SetXinXi();
    }
}
