/*
 * Builds the node tree of the stage preview and hands its parts to a new UI_GuanKaYuLan. Mount
 * creates the component first, because Arena, Facts and the reward row store their labels, images
 * and buttons in its fields through out parameters. Later SetGuanKaXinXi only rewrites those
 * nodes, so each field it uses must be filled here.
 */
namespace Vexmoor.Game.Core;

/// <summary>The panel that opens when a stage is chosen on the map.</summary>
internal static class StagePreviewLayout
{
    /// <summary>
    /// Arena uses this card twice; its "with" makes a copy with clear fills for the overlay and
    /// leaves this one unchanged.
    /// </summary>
    private static readonly BoxSprite PortraitCard = Faces.Outlined(Palette.Violet, 40, 20) with { Bottom = Palette.PanelTop };

    /// <summary>
    /// The dropdown must list normal before elite, because OnStart passes its changed value to
    /// SetGuanKa as the difficulty, 0 or 1.
    /// </summary>
    public static void Mount(HubScene hub)
    {
        var preview = new UI_GuanKaYuLan();
        // ShowRewards zips cells with drops and stops at the shorter list, so too few cells would
        // silently hide items. If the longest list among all bosses and both difficulties has 5
        // drops, 5 cells are built.
        int mostDrops = BossPool.Instens.suoYouBoss.Max(boss => Math.Max(boss.diaoLuo00.Count(), boss.diaoLuo01.Count()));
        // Must be filled before the body is built, since the reward row spreads this array into
        // its children.
        preview.JiangLiGO = [.. Enumerable.Range(0, mostDrops).Select(_ => RewardCellLayout.Build())];
        Panel panel = new Panel("", 960, 1560).ClosedBy(preview.CloseGuanKa).Attach(preview).Body(
            Arena(preview).At(0, 370),
            Facts(preview).At(0, -92),
            Kit.Well(888, 300).At(0, -396).With(
                Kit.Heading("通关奖励", 34).At(0, 112),
                Kit.Row(60,
                [
                    RewardCellLayout.Build(Icons.Diamond, "首通钻石").Out(out preview.ZuanShiGO),
                    RewardCellLayout.Build(Icons.Food, "宠物饲料").Out(out preview.ShiWuGO),
                    .. preview.JiangLiGO,
                ]).At(0, 4)),
            Kit.Dropdown(["普通", "精英"], Tone.Violet, 300).Named("Difficulty").At(-282, -654).Out(out preview.NanDuXuanZe),
            Kit.Button(Icons.Of("Sword"), "开始战斗", null, Tone.Gold, 500, 132).At(180, -654).Out(out preview.Button_Start));
        (preview.UIImage, preview.GuanKaIDText) = (panel.Frame, panel.Title);
        hub.Controller.guanKaUIGO = hub.AddPanel(panel);
    }

    /// <summary>
    /// RegionScenery casts its node to Image, so it has to sit on a picture.
    /// </summary>
    private static Image Arena(UI_GuanKaYuLan preview) => Kit.Box(Faces.Well, 888, 660).With(
        new Node().Sized(872, 644).Clipped().With(Kit.Picture(1550).At(0, 90).Attach(new RegionScenery())),
        Kit.Box(Faces.Frame with { Outline = Palette.Ink, OutlineWidth = 16 }, 888, 660),
        Kit.Box(PortraitCard, 408, 408).At(0, -40).With(
            Kit.Picture(392).Out(out preview.KragmarLiHuiImage),
            Kit.Box(PortraitCard with { Fill = Color.Clear, Bottom = Color.Clear }, 408, 408),
            Kit.Box(Faces.Frame with { Radius = 36, OutlineWidth = 10 }, 398, 398).Tinted(Palette.Gold)),
        Kit.Box(Faces.Pill with { Outline = Palette.Gold }, 640, 84).At(0, -264)
            .With(Kit.Text("", 46, 600).Out(out preview.NameText)),
        Kit.SymbolButton("ArrowLeft", () => preview.AddGuanKa(-1), size: 108).At(-360, -40).Out(out preview.Button_L),
        Kit.SymbolButton("ArrowRight", () => preview.AddGuanKa(1), size: 108).At(360, -40).Out(out preview.Button_R),
        SpeechLayout.Build(out preview.TiShiDuiBai, 840, 180).At(0, 232));

    /// <summary>
    /// The element card starts without an icon because each boss supplies its own sprite.
    /// DiYuShouHuGO holds the whole card, so switching it off hides icon and text together.
    /// </summary>
    private static Node Facts(UI_GuanKaYuLan preview) => Kit.Column(8,
        Kit.Row(12,
            Fact(Icons.Of("Heart"), out preview.HPText),
            Fact(null, out preview.ShuXingText).Set(card => preview.ShuXingImage = card.Find<Image>("Icon")).With(
                Mark("克制", Palette.GreenDark).Out(out preview.KeZhiGO),
                Mark("被克", Palette.RedDark).Out(out preview.BeiKeGO))),
        Kit.Row(12,
            Fact(Icons.Of("Clock"), out preview.SuTongTimeText),
            Fact(Icons.Of("Shield"), out preview.DiYuShouHuText).Out(out preview.DiYuShouHuGO)));

    /// <summary>
    /// Facts finds the icon by the name "Icon" to fill ShuXingImage; rename both together.
    /// </summary>
    private static Image Fact(Sprite? icon, out Label text) => Kit.Card(438, 108).With(
        Kit.Icon(icon, 72).Named("Icon").At(-168, 0),
        Kit.Text("", 36, 324).Left().At(42, 0).Out(out text));

    /// <summary>
    /// Both marks share one position, which works because an outcome cannot be 1 and -1 at once.
    /// </summary>
    private static Image Mark(string text, Color color) => Kit.Tag(text, color, 116, 56).At(146, 0);
}
