/*
 * Assembles the sign-in panel for the hub and for battle, and the older task window as well. Both
 * Mount methods build a panel of their own and add a menu button that toggles it and carries the
 * red dot. Build and BuildOlder share Week for the frame and Card for the day's picture and
 * caption, and differ in the component and controls they attach. The components' fields are filled
 * during assembly, which has to be finished before they are enabled, since OnEnable already writes
 * to the labels.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The look of the sign-in panel.</summary>
public static class SignInLayout
{
    private const int Days = 7;

    public static void Mount(HubScene hub)
    {
        Panel panel = hub.AddPanel(Build());
        AddBadge(hub.AddMenuButton(Icons.Of("Calendar"), "每日签到", () => hub.Controller.OpenCloseUI(panel), HubMenu.Right));
    }

    public static void Mount(BattleScene battle)
    {
        Panel panel = battle.AddPanel(Build());
        AddBadge(battle.AddMenuButton(Icons.Of("Calendar"), "每日签到", () => battle.Hud.OpenCloseUI(panel), atSide: true));
    }

    /// <summary>
    /// Returns the window without adding it to a scene, so placing it is left to the caller.
    /// </summary>
    public static Panel BuildOlder()
    {
        var window = new QianDaoJieMian_O();
        Panel panel = Week(Enumerable.Range(0, Days).Select(day => OlderCard(new QianDaoRenWu_O(window, day), day))).Attach(window);
        window.title = panel.Title;
        // The solid plate is added after the cards and covers them. QianDaoJieMian_O shows it on
        // each update while the time is unknown.
        return panel.Body(Kit.Plate(940, 1380).Solid().Hidden().At(0, -20).Out(out window.noNetwork).With(Kit.Text("请连接网络！！", 48)));
    }

    private static Panel Build()
    {
        var signIn = new QianDaoManager();
        // The manager asks for a state by array index while the card looks up its task by renWuID,
        // so the two have to agree: the card at index 3 is day 3 and reads "第4天".
        signIn.QianDaoUIs = [.. Enumerable.Range(0, Days).Select(day => DayCard(signIn, day))];
        Panel panel = Week(signIn.QianDaoUIs.Select(card => card.Node)).Attach(signIn);
        signIn.BiaoTiText = panel.Title;
        return panel;
    }

    private static void AddBadge(Button button)
    {
        // The badge is attached to the menu button and not to the panel, so it does not depend on
        // the panel being open.
        var badge = new QianDaoTiShi();
        button.With(Kit.RedDot().At(44, 44).Out(out badge.tiShiHongDianGO)).Attach(badge);
    }

    private static Panel Week(IEnumerable<Node> cards) => new Panel("每日签到", 1000, 1520).Body(Kit.Column(12, cards).At(0, -20));

    private static QianDaoUI DayCard(QianDaoManager signIn, int day)
    {
        var card = new QianDaoUI { renWuID = day, qianDaoManager = signIn, ButtonSprites = EconomyKit.ClaimFaces(Tone.Blue) };
        // The claim button fills two fields, LingQuButton for clicks and ButtonImage for its face.
        // It starts with no caption or handler; QianDaoUI supplies both.
        Card(day, out card.TianShuText).Attach(card).With(
            Kit.Text("", 34, 480).Left().At(-14, 56).Out(out card.RenWuBiaoTiText),
            Kit.Bar(480, 44, Palette.Green, out card.JinDuTiao, out card.RenWuJinDuText).At(-14, 4),
            Kit.Amount(Icons.Diamond, out card.JiangLiZuanShiText).At(-144, -54),
            Kit.Amount(Icons.Of("AnyStone"), out card.JiangLiJinHuaShiText).At(60, -54).Hidden()
                .Out(out card.JiangLiJinHuaShiGO),
            new Node().At(344, 0).With(
                Kit.Icon(Icons.Of("Gift"), 100).Faded(0.45f).Out(out card.laterMark),
                Kit.Button("", null, Tone.Blue, 190, 100).Hidden().Out(out card.LingQuButton).Out(out card.ButtonImage),
                EconomyKit.Claimed("已领取").Hidden().Out(out card.YiLingQuGO),
                new Node().Hidden().Out(out card.DengDaiTiShiGO).With(
                    Kit.Icon(Icons.Of("Clock"), 80).At(0, 22),
                    Kit.Text("明日开启", 30).Tinted(Palette.Gold).At(0, -42))));
        // Caption can be read only now, after the call above has filled LingQuButton.
        card.ButtonText = card.LingQuButton.Caption;
        return card;
    }

    private static Node OlderCard(QianDaoRenWu_O card, int day) => Card(day, out _).Attach(card).With(
        Kit.Text("", 36, 480).Left().At(-14, 0).Out(out card.task),
        Kit.Button("去完成", card.Go, Tone.Blue, 190, 100).At(344, 0));

    /// <summary>
    /// GetRenWuBossID counts from 1 and the boss array from 0, so boss 1 is read at index 0.
    /// BossPool.Instens has to be ready before any of these panels is built.
    /// </summary>
    private static Image Card(int day, out Label caption) => Kit.Card(920, 184).With(
        Kit.Well(168, 160).At(-364, 0).With(
            Kit.Icon(BossPool.Instens.suoYouBoss[Player.GetRenWuBossID(day) - 1].ShengWuSprite, 140).At(0, 8),
            Kit.Heading($"第{day + 1}天", 34).At(0, -56).Out(out caption)));
}
