/*
 * Builds the red-packet event's four panels and wires them to their users. Mount is the way in: it
 * fills the view's fields as each panel is made, so it has to run before code that shows them or
 * writes their texts. The event poster opens the statistics, whose labels belong to a
 * HongBaoTongJiUI, while the opened packet starts hidden and its own buttons hide it again.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The red-packet event's panels: the notice, the event, its statistics and the opened packet.</summary>
internal static class RedPacketPanelsLayout
{
    private static Sprite PetIcon => Icons.Of("Paw");

    public static void Mount(HubScene hub, HongBaoYuView view)
    {
        // Built first because the event poster binds this panel's Show to its button and takes the
        // panel as a child.
        Panel statistics = Statistics(view.hongBaoYuManager);
        // The lambda looks up view.tiShiUI01 when tapped, since the field is assigned only after
        // Poster has returned.
        view.tiShiUI01 = hub.AddPanel(Poster("活动预告", view, Kit.Button("知道了", () => view.tiShiUI01.Hide(), Tone.Gold, 400)));
        view.tiShiUI02 = hub.AddPanel(
            Poster("红包活动", view, Kit.Button(Icons.Of("Chart"), "我的收获", statistics.Show, Tone.Gold, 400)).With(statistics));
        view.hongBaoUI = hub.AddPanel(OpenedPacket(view));
    }

    /// <summary>
    /// Each call adds one picture to huoDongIcon and one label to huoDongNeiRongText, so Mount's
    /// order of calls decides their order there: the notice, then the event.
    /// </summary>
    private static Panel Poster(string title, HongBaoYuView view, Button action) => new Panel(title, 900, 1120).Body(
        Banner().At(0, 270).With(
            MiniGameKit.Triumph(Kit.Picture(280).Set(view.huoDongIcon.Add).Bobbing(), 380).At(0, -16)),
        Kit.Article(800, 380, out Label description, 36).At(0, -156).Set(_ => view.huoDongNeiRongText.Add(description)),
        action.At(0, -444));

    private static Image Banner() => Kit.Box(Resources.Sprite("RedPackets/Banner"), 800, 420);

    private static Panel Statistics(HongBaoYuManager model)
    {
        // Has to exist before the body is built, because the rows write their labels straight into
        // its fields.
        var totals = new HongBaoTongJiUI { hongBaoYuManager = model };
        return new Panel("我的收获", 900, 1440).Attach(totals).Body(
            Banner().At(0, 430).With(Kit.Message("", 480, 250, 42).Plain().At(0, -30).Out(out totals.geShuText)),
            Kit.Column(8,
                MiniGameKit.Result(Icons.Diamond, "钻石", out totals.zuanshiShuText, 800),
                MiniGameKit.Result(PetIcon, "宠物", out totals.chongWuShuText, 800),
                MiniGameKit.Result(Prizes.StoneIcon, "进化石", out totals.jinHuaShiShuText, 800),
                MiniGameKit.Result(Prizes.LuckIcon, "欧气", out totals.ouQiShuText, 800),
                MiniGameKit.Result(Prizes.BadLuckIcon, "非气", out totals.feiQiShuText, 800),
                MiniGameKit.Result(Prizes.GemIcon, "宝石", out totals.baoShiShuText, 800),
                MiniGameKit.Result(Icons.GemShard, "宝石碎片", out totals.baoShiSuiPianText, 800)).At(0, -160),
            Kit.Message("", 780, 130, 36).Tinted(Palette.Gold).At(0, -606).Out(out totals.chengJiShuText));
    }

    private static Node OpenedPacket(HongBaoYuView view)
    {
        // The first seven stand in the order of the rows in Statistics; Icons.DemonStone, at index
        // 7, has no row there. Reordering them changes what an index means.
        view.hongBaoIconSprite =
        [
            Icons.Diamond, PetIcon, Prizes.StoneIcon, Prizes.LuckIcon,
            Prizes.BadLuckIcon, Prizes.GemIcon, Icons.GemShard, Icons.DemonStone,
        ];
        // Made before its contents because the buttons inside bind panel.Hide.
        Node panel = Kit.Layer("OpenedPacket").Hidden();
        Node reward = Kit.Row(24,
            Kit.Picture(220).Out(out view.hongBaoIconImage),
            GemIconLayout.Build(out view.baoshi01, 200),
            GemIconLayout.Build(out view.baoshi02, 200));

        // It sits low, so that the tips of what was won rise clear of it.
        return panel.With(Kit.Backdrop(), Kit.Box(Resources.Sprite("RedPackets/Opened"), 840, 1300).At(0, -200).PoppingIn().With(
            Kit.Heading("", 64, 620).At(0, 500).Out(out view.hongBaoBiaoTi),
            MiniGameKit.Triumph(reward, 420).At(0, 250),
            Kit.Heading("", 72, 620).At(0, 70).Out(out view.hongBaoShuText),
            Kit.Message("", 700, 230, 40).Plain().At(0, -250).Out(out view.zhuFuYuText),
            Kit.Message("", 700, 100, 34).Tinted(Palette.Gold).At(0, -420).Out(out view.daiTiText),
            Kit.Button("收下", panel.Hide, Tone.Gold, 360).At(0, -540),
            Kit.Close(panel.Hide).At(380, 590)));
    }
}
