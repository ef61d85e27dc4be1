/*
 * Builds the achievements panel and opens it from a hub menu button. Build creates the manager and
 * its cards before the panel, because the list and the arrow buttons refer to them. The Out calls
 * store widgets in fields of the manager or of a card, and ChengJiuManager and ChengJiuUI_New
 * later fill them with text and pictures.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The look of the achievements panel.</summary>
public static class AchievementsLayout
{
    public static void Mount(HubScene hub)
    {
        Panel panel = hub.AddPanel(Build());
        hub.AddMenuButton(Icons.Of("Trophy"), "成就", () => hub.Controller.OpenCloseUI(panel));
    }

    private static Panel Build()
    {
        var book = new ChengJiuManager();
        // Ten cards of 141 with nine gaps of 6 need 1464, which fits the list's height of 1492.
        book.SuoYouChengJiuUIs = [.. Enumerable.Range(0, ChengJiuManager.meiYeCounst).Select(_ => Card())];
        return new Panel("成就", 1040, 1720).Attach(book).Body(
            Kit.List(984, 1492, Kit.Column(6, book.SuoYouChengJiuUIs.Select(card => card.Node))).At(0, 44),
            Kit.Icon(Icons.Of("Trophy"), 560).Faded(0.2f).At(0, -100).Out(out book.shortPageOrnament),
            Kit.SymbolButton("ArrowLeft", () => book.AddYeMian(-1)).At(-180, -772).Out(out book.Button_L),
            Kit.Text("", 44).At(0, -770).Out(out book.YeMianText),
            Kit.SymbolButton("ArrowRight", () => book.AddYeMian(1)).At(180, -772).Out(out book.Button_R));
    }

    /// <summary>
    /// The claim button and the trophy share the spot at 372, and ShowClaim keeps just one of them
    /// active.
    /// </summary>
    private static ChengJiuUI_New Card()
    {
        var card = new ChengJiuUI_New { ButtonSprites = EconomyKit.ClaimFaces(Tone.Dark) };
        Kit.Card(956, 141).Out(out card.MianBanImage).Attach(card).With(
            Kit.Picture(124).At(-404, 0).Out(out card.ChengJiuIcon),
            Kit.Text("", 28, 64).Left().Tinted(Palette.Muted).At(-298, 43).Out(out card.IDText),
            Kit.Heading("", 34, 290).Left().At(-120, 43).Out(out card.BiaoTiText),
            Kit.Text("", 28, 120).Right().Tinted(Palette.Muted).At(90, 43).Out(out card.LevelText),
            Kit.Text("", 28, 480).Left().At(-90, 4).Out(out card.NeiRongText),
            Kit.Bar(484, 38, Palette.Green, out card.JinDuTiaoImage, out card.JinDuText).At(-90, -39),
            new Node().At(218, 0).Out(out card.JiangLiGO).With(
                Kit.Icon(Icons.Diamond, 60).At(0, 20),
                Kit.Text("", 32, 110).At(0, -30).Out(out card.JiangLiText)),
            Kit.Button("", null, Tone.Dark, 180, 96).At(372, 0).Out(out card.MyButton),
            Kit.Icon(Icons.Of("Trophy"), 104).At(372, 0).Out(out card.WanChengGO));
        // MyButton is set by the chain above, so its caption can be read only after it.
        card.ButtonText = card.MyButton.Caption;
        return card;
    }
}
