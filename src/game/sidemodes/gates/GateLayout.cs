/*
 * Turns five hub landmarks into side-game entrances with preview panels. Mount gives the three
 * bonus stages one shared panel, while the claw-and-wheel and hair-pulling games each get their
 * own. Entrance hides a landmark and puts a signpost in its place, and Mount then hands button and
 * panel to a component attached to the map. When such a component shows its button, as WaWaJiAnNiu
 * does in PanDuanZhua, the StandIn takes the sign away.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The mini-games' entrances on the map, and their previews.</summary>
public static class GateLayout
{
    /// <summary>
    /// A row's position becomes its FuLiID (Tooth 0, CodeChest 1, Dig 2), so inserting or
    /// reordering rows renumbers the stages. Terms is only the wording on the sign and has to be
    /// kept in step by hand.
    /// </summary>
    private static readonly (Landmark Place, string Title, string Scene, int Playthrough, string Terms)[] BonusStages =
    [
        (Landmark.Tooth, "虎口拔牙", SceneNames.ToothPulling, 1, "每天1次"),
        (Landmark.CodeChest, "解密宝箱", SceneNames.CodeChest, 1, "每天5局"),
        (Landmark.Dig, "遗迹挖宝", SceneNames.TreasureDig, 2, "第50关起"),
    ];

    private static readonly BoxSprite Timber = Faces.Outlined(Color.Hex(0x8f5a32), 12, 5);

    public static void Mount(HubScene hub)
    {
        Panel preview = hub.AddPanel(BonusPreview());
        foreach (var (index, stage) in BonusStages.Index())
        {
            hub.Map.Attach(new FuLiGuanKaAnNiu
            {
                FuLiID = index,
                FuLiName = stage.Title,
                YuLanLuJing = Poster(stage.Place),
                JieSuoTiaoJian = stage.Playthrough,
                FuLiLevelName = stage.Scene,
                FuLiGuanAnNiuButton = Entrance(hub, stage.Place, stage.Terms),
                FuLiGuanKaYuLanUIGO = preview,
            });
        }

        // The component comes before its panel because OncePerDay needs a handler bound to this
        // very instance. It joins the map only after both are set, as its OnStart uses the button
        // and its click handler the panel.
        var arcade = new WaWaJiAnNiu { waWaJiButton = Entrance(hub, Landmark.ClawAndWheel, "第50关起，每天1次") };
        arcade.waWaJiYuLanUIGO = hub.AddPanel(OncePerDay("娃娃机与幸运转盘", Landmark.ClawAndWheel, arcade.JinRuWaWaJi));
        var hair = new DiTu_BaMao { baMaoButton = Entrance(hub, Landmark.Hair, "每天1次") };
        hair.baMaoYuLanUIGO = hub.AddPanel(OncePerDay("太岁头上拔毛", Landmark.Hair, hair.JinRuBaMao));
        hub.Map.Attach(arcade).Attach(hair);
    }

    private static string Poster(Landmark place) => $"MiniGames/Poster_{place}";

    /// <summary>While an entrance is hidden, a sign on its empty island says what belongs there and when.</summary>
    private static Button Entrance(HubScene hub, Landmark place, string terms)
    {
        Button entrance = hub.Landmark(place).Hidden().With(Kit.Sparkle(56).At(88, 84));
        Node sign = Signpost(entrance.Caption.Text, terms);
        // The StandIn sits on the island and not on the sign it switches, so hiding the sign
        // leaves alone the node that has to bring it back.
        Node island = new Node { Position = entrance.Position }.With(sign).Attach(new StandIn(sign, entrance));
        entrance.Parent!.Add(island).SiblingIndex = entrance.SiblingIndex;
        return entrance;
    }

    private static Node Signpost(string name, string terms) => new Node().With(
        Kit.Box(Timber, 30, 110).At(0, -60),
        Kit.Box(Timber, 290, 150).At(0, 34).With(
            Kit.Heading(name, 36).At(0, 42),
            Kit.Text("需要黄金树", 28).At(0, -2),
            Kit.Text(terms, 28, 274).At(0, -42)));

    private static Panel BonusPreview()
    {
        var preview = new FuLiGuanKaUI();
        Panel panel = Preview("", out preview.TuPianImage, out preview.MyButton).Attach(preview);
        // Three stages with different titles share this panel, so its title label is handed over
        // along with the picture and the button.
        preview.BiaoTiText = panel.Title;
        return panel.Body(Kit.Counter(Icons.Key, out preview.YaoShiText, 220).At(0, -244).Out(out preview.YaoShiCounst));
    }

    private static Panel OncePerDay(string title, Landmark place, Action enter)
    {
        Panel panel = Preview(title, out Image picture, out Button button);
        picture.Sprite = Resources.Sprite(Poster(place));
        button.Clicked += enter;
        // The plate takes the spot of the key counter in BonusPreview, over the foot of the
        // picture: the well reaches from 466 down to -310, the plate from -212 to -276.
        return panel.Body(Kit.Plate(420, 64).At(0, -244).With(Kit.Text("每天可以进入一次", 34)));
    }

    private static Panel Preview(string title, out Image picture, out Button enter) => new Panel(title, 880, 1100).Body(
        Kit.Well(776, 776).At(0, 78).With(Kit.Picture(756).Out(out picture)),
        Kit.Button("进入", null, Tone.Gold, 420, 120).At(0, -420).Out(out enter));

    private sealed class StandIn(Node sign, Node entrance) : Component
    {
        protected override void OnUpdate() => sign.Active = !entrance.Active;
    }
}
