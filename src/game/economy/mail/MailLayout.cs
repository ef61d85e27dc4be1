/*
 * Builds the mail's widgets and hands them to the components that drive them. Mount creates the
 * manager with its window and a hidden menu button, which the manager reveals once a valid mail
 * has arrived. Window receives GiftRow as a factory, so rows are made on demand and reused by the
 * window's pool.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The look of the mail button, the letter and its attachments.</summary>
public static class MailLayout
{
    /// <summary>
    /// The order is fixed by XinJianLiWuProfab.GetSprite, which picks by position: 0 is its
    /// fallback, 7 belongs to ouQi. A new icon goes at the end, with its own case there.
    /// </summary>
    private static readonly string[] GiftIcons =
    [
        "UI_Icon/UI_ZuanShi", "Economy/Tree_2", "Economy/Bush", "UI_Icon/UI_ChongWu_SJ_00",
        "Icons/AnyStone", "Icons/AnyGem", "Icons/GemShard", "Icons/Luck",
        "Icons/BadLuck", "Icons/DemonStone", "Icons/MonsterShard", "UI_Icon/Icon_SiLiao_00",
    ];

    public static void Mount(HubScene hub)
    {
        var mail = new XinJianManager { XinJianUI = hub.AddPanel(Window()) };
        hub.AddMenuButton(Icons.Of("Mail"), "邮件", null, HubMenu.Right).Hidden().Out(out mail.XinJianButton).Out(out mail.XinJianGO)
            .With(Kit.Tag("新", Palette.Red, 60).At(-44, 44).Out(out mail.New))
            .Animated(out mail.XinJianDongHua, (animator, button) => animator
                .On("IsNew", new Clip(1.2f).Turn(button.Find<Image>("Icon"), [0, 12, -12, 8, 0, 0, 0, 0]).Looped())
                .On("IsRead", new Clip(0)));
        hub.Overlay.Attach(mail);
    }

    private static Panel Window()
    {
        var window = new XinJianUI(GiftRow);
        // Closing goes through CloseUI, which also returns the rows to the pool.
        Panel panel = new Panel("", 980, 1480).ClosedBy(window.CloseUI).Attach(window);
        window.BiaoTiText = panel.Title.Plain();
        return panel.Body(
            Kit.Framed("Economy/Hamlet", 280, 400).At(-306, 450)
                .With(Kit.Icon(EconomyKit.Art("Pigeon"), 270).At(0, -40).Breathing()),
            Kit.Article(596, 404, out window.NeiRongText).At(150, 450),
            Kit.Heading("", 34, 880).At(0, 200).Out(out window.GuoQiTimeText),
            Kit.List(896, 840, Kit.Column(12).Out(out window.FuJi)).At(0, -270));
    }

    private static XinJianLiWuProfab GiftRow()
    {
        // The claim button and the claimed mark share one place; the row shows one of them
        // according to its flag.
        var row = new XinJianLiWuProfab { IconSprites = [.. GiftIcons.Select(Resources.Sprite)] };
        Kit.Card(864, 148).Attach(row).With(
            Kit.Slot(120, out row.IconImage).At(-356, 0),
            Kit.Text("", 40, 460).Left().Plain().At(-40, 0).Out(out row.NeiRongText),
            Kit.Button("领取", null, Tone.Gold, 200, 100).At(312, 0).Out(out row.LingQuButton),
            EconomyKit.Claimed("已领取").At(312, 0).Out(out row.YiLingQuGO));
        return row;
    }
}
