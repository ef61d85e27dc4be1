/*
 * Adds the hub's guide, settings, food shop, tooltip, review prompt, exit prompt and side-scene
 * curtain. Mount builds each one and stores in the controller the nodes and sounds that it handles
 * later, while the buttons call back into the controller. The controller's food counter and audio
 * players must exist before Mount runs, since it places and attaches them.
 */
namespace Vexmoor.Game.Core;

/// <summary>The hub's own panels and prompts.</summary>
internal static class HubPanelsLayout
{
    public static void Mount(HubScene hub, MapTable table)
    {
        XuanZeGuanKa controller = hub.Controller;
        // Built before the settings, whose guide entry opens this same panel.
        Panel guide = hub.AddPanel(GuideLayout.Build()).Out(out controller.UI_XinShouYinDaoGO);
        // The exit entry looks up TuiChuTiShiGO only when clicked, because Exit sets it further
        // down. Passing its Show method directly would read the field too early.
        Panel settings = hub.AddPanel(SettingsLayout.Build(new SheZhiYinYue_GuanKa(), controller.SetPingMu,
            SettingsLayout.Entry("Save", "保存进度", controller.Save),
            SettingsLayout.Entry("Book", "新手指南", () => controller.OpenCloseUI(guide)),
            SettingsLayout.Entry("Gift", "更多游戏", controller.OnClickGengDuo),
            SettingsLayout.Entry("Close", "退出游戏", () => controller.TuiChuTiShiGO.Show(), Tone.Red)));
        // HubLayout mounts these panels last, so the index is what puts the settings button ahead
        // of those added earlier.
        hub.AddMenuButton(Icons.Of("Settings"), "设置", () => controller.OpenCloseUI(settings), HubMenu.Right).SiblingIndex = 0;

        Panel foodShop = hub.AddPanel(FoodShop(controller, table));
        controller.siLiaoText.Sized(170, 44).At(-7, 0);
        // The plus is only a picture: with its pointer off, a tap on it goes to the counter, which
        // opens the shop.
        controller.siLiaoGO.With(Kit.SymbolButton("Plus", null, Tone.Green, 64).At(130, 0).Set(plus => plus.Pointer.Enabled = false))
            .Named("FoodCounter").OnClick(() => controller.OpenCloseUI(foodShop));

        hub.Overlay.With(Tooltip().Out(out controller.shenQiTiShiGO), Review(controller), Exit(controller), Curtain(controller));
        controller.BGM.Clip = Resources.Clip("Sounds/BGM/Hub");
        controller.chongWuYinYue = [Resources.Clip("Sounds/Pets/Curtain")];
        controller.xinTiao = Resources.Clip("Sounds/Pets/Heartbeat");
        hub.Root.Attach(controller.BGM).Attach(controller.chongWuBGM).Attach(controller.chongWuYinXiao);
    }

    /// <summary>
    /// Each offer has its own handler, as a handler is told the price and not the amount.
    /// </summary>
    private static Panel FoodShop(XuanZeGuanKa hub, MapTable table) => new Panel("购买宠物饲料", 880, 780).Body(
        XianShiZiYuan.Counter(Stock.Food, Icons.Food).At(-180, 270),
        XianShiZiYuan.Counter(Stock.Diamonds, Icons.Diamond).At(190, 270),
        FoodOffer(1, table.FoodPrice, hub.buySiLiao01).At(-198, -66),
        FoodOffer(10, table.TenFoodPrice, hub.buySiLiao02).At(198, -66));

    /// <summary>
    /// The amount decides only the label, the button's name and the picture: one icon for 1, three
    /// for any other number. What is bought is up to the handler, so changing the amount here alone
    /// would make the card disagree with it.
    /// </summary>
    private static Image FoodOffer(int amount, int price, Action<int> buy) => Kit.Card(372, 540).With(
        Kit.Icon(Icons.Of("Glow"), 340).Tinted(Palette.Gold).At(0, 100),
        new Node().At(0, 100).With(amount == 1
            ? [Kit.Icon(Icons.Food, 190)]
            : [Kit.Icon(Icons.Food, 150).At(0, 56), Kit.Icon(Icons.Food, 150).At(-72, -24), Kit.Icon(Icons.Food, 150).At(72, -24)]),
        Kit.Text($"饲料 x{amount}", 42).At(0, -66),
        Kit.Button(Icons.Diamond, $"{price}", () => buy(price), Tone.Gold).Named($"Buy{amount}").At(0, -186));

    /// <summary>
    /// Only the whole tooltip is handed to the controller. Its parts start blank and can be told
    /// apart by their names, so a rename must be matched wherever they are looked up.
    /// </summary>
    private static Image Tooltip() => Kit.Box(Faces.Panel with { Outline = Palette.Gold, OutlineWidth = 5 }, 920, 320)
        .At(0, 540).Hidden().PoppingIn().With(
            Kit.Picture(168).Named("Icon_JiNeng").At(-342, 0),
            Kit.Heading("", 42, 380).Left().Named("JiNeng_Name_Text").At(-42, 104),
            Kit.Paragraph("", 660, 190, 32).Named("JiNeng_NeiRong_Text").At(98, -36),
            Kit.Box(Faces.Pill, 260, 56).Named("JieSuo_Image").At(298, 104).With(Kit.Text("", 30, 236).Named("Text")));

    private static Panel Review(XuanZeGuanKa hub)
    {
        // There is no close button, so each answer must also hide the prompt, besides calling the
        // controller.
        var prompt = new Panel("喜欢这个游戏吗？", 880, 860).WithoutClose().Out(out hub.pingLunUIGO);
        return prompt.Body(
            Kit.Shine(420).At(0, 170),
            Kit.Icon("HeroSprites/JiaoSe_00_00", 320).At(-110, 180).Breathing(),
            Kit.Icon(Icons.Diamond, 170).At(140, 150).Bobbing(),
            Kit.Message("写下你的评价，帮助我们做得更好！\n评论即可获得<color=#ffc83d>100颗钻石</color>", 780, 150).At(0, -110),
            Kit.Button("残忍拒绝", hub.JuJue).At(-190, -300).Set(button => button.Clicked += prompt.Hide),
            Kit.Button("去评论", hub.PingLun, Tone.Green).At(190, -300).Set(button => button.Clicked += prompt.Hide));
    }

    private static Panel Exit(XuanZeGuanKa hub)
    {
        Panel prompt = PromptLayout.Confirmation(out QueRenUI question, "退出游戏").Out(out hub.TuiChuTiShiGO);
        // The question and its action are set once here, so showing the panel is enough to ask it.
        question.SetTiShiUI("确定要退出游戏吗？\n离线期间也会有收益哦。", "确定", "取消", hub.TuiChuYouXi);
        return prompt;
    }

    /// <summary>Two walls of leaves that close over the map before a side scene loads.</summary>
    private static Node Curtain(XuanZeGuanKa hub)
    {
        // One picture serves both sides; the right wall is the same one turned half round.
        Image left = Kit.Scenery("Map/Curtain"), right = Kit.Scenery("Map/Curtain").Turned(180);
        // The walls start 700 to either side and meet at 0 after 0.26 seconds. The heartbeat and
        // music methods are called as they start to move, and CloseChongWuBGM once they have met.
        return Kit.Layer("Curtain").Solid().Hidden().With(left, right).Out(out hub.chongWuUI).Playing(_ => new Clip(0.26f)
            .MoveX(left, [-700, 0], Ease.Out).MoveX(right, [700, 0], Ease.Out)
            .At(0, hub.XinTiaoSheng).At(0, hub.PlayChongWuBGM).AtEnd(hub.CloseChongWuBGM));
    }
}
