namespace Vexmoor.Game.Online;

/// <summary>The look of the leaderboards: a podium for the best three, a list for the rest, and the player's own line.</summary>
public static class BoardLayout
{
    private const int Places = 50;
    private const float Width = 912;

    /// <summary>Where the names of the first, second and third stand on the podium's picture.</summary>
    private static readonly Vector2[] Steps = [new(0, -62), new(-292, -102), new(292, -126)];

    /// <summary>The hidden monthly board of a mini-game; showing it fetches it.</summary>
    /// <param name="paiMingID">"CaiBaoXiang" or "WaBao".</param>
    public static Panel Season(string paiMingID)
    {
        var board = new PaiHangBang_CBX_UI { PaiMingID = paiMingID };
        string[] months = [PaiHangBang_CBX_UI.ThisMonth, PaiHangBang_CBX_UI.LastMonth];
        return Build(board, Icons.Of("Trophy"), new Tabs(["本月", "上月"], tab => board.GetPaiHang(months[tab]), Width));
    }

    /// <summary>Puts the combat-power board in the hub.</summary>
    public static void Mount(HubScene hub)
    {
        Panel board = hub.AddPanel(Build(new ZhanDouLiPaiMingUI(), Icons.Power, null));
        hub.AddMenuButton(Icons.Of("Ranking"), "排行榜", () => hub.Controller.OpenCloseUI(board), HubMenu.Left);
    }

    private static Panel Build(PaiHangBang_CBX_UI board, Sprite unit, Tabs? tabs)
    {
        board.PaiMingUIs = [.. Enumerable.Range(0, Places).Select(_ => new PaiMingXinXiUI())];
        Node[] parts =
        [
            Kit.Box(Resources.Sprite("Online/Podium"), Width, 480)
                .With(Steps.Select((step, i) => Winner(board.PaiMingUIs[i], step))),
            Kit.List(Width, tabs is null ? 844 : 740, Kit.Column(8, board.PaiMingUIs.Skip(Steps.Length).Select(Row))),
            Kit.Box(Faces.Card with { Outline = Palette.Gold }, Width, 112).With(
                Kit.Text("", 38, 520).Left().At(-164, 0).Out(out board.MyMingCiText),
                Kit.Counter(unit, out board.MyJiFenText).At(280, 0).Set(_ => board.MyJiFenText.Plain())),
        ];
        var panel = new Panel("排行榜", 1000, 1600);
        board.BiaoTiText = panel.Title;
        return panel.ClosedBy(() => board.CloseUI(panel)).Attach(board)
            .Body(Kit.Column(12, tabs is null ? parts : [tabs, .. parts]).At(0, -22));
    }

    private static Node Winner(PaiMingXinXiUI place, Vector2 step) => new Node().At(step.X, step.Y).Attach(place).With(
        Kit.Message("", 256, 76, 36).Plain().Out(out place.NiChengText),
        Kit.Heading("", 34, 256).Plain().At(0, -60).Out(out place.JiFenText),
        Vacancy().At(0, -20).Out(out place.vacancy));

    private static Node Row(PaiMingXinXiUI place) => Kit.Card(Width - 48, 96).Attach(place).With(
        Kit.Box(Faces.Pill, 84, 68).At(-372, 0).With(Kit.Text("", 36, 68).Out(out place.MingCiText)),
        Kit.Text("", 36, 440).Plain().Left().At(-84, 0).Out(out place.NiChengText),
        Kit.Heading("", 36, 250).Plain().Right().At(280, 0).Out(out place.JiFenText),
        Vacancy().Out(out place.vacancy));

    private static Label Vacancy() => Kit.Text("虚位以待", 32).Tinted(Palette.Muted);
}
