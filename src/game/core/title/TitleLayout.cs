/*
 * Lays out the title screen and wires its controls to a ZhuJieMian component, which holds the
 * behaviour. The story comes first among the children, and the controls after it are therefore
 * drawn on top and work while it plays. The poster is built here but handed to the story as its
 * last page, where it remains as the background.
 */
namespace Vexmoor.Game.Core;

/// <summary>The title screen. Its controls lie above the opening story, so a returning player need not wait.</summary>
public static class TitleLayout
{
    public static Node Build()
    {
        // Created before the tree, because the nodes below bind to its methods and are stored in
        // its fields. The story's callback hides the skip button, whose field is set by the time
        // the story can end.
        var title = new ZhuJieMian();
        title.BGM.Clip = Resources.Clip("Sounds/BGM/Title");
        return Kit.Layer().Attach(title).Attach(title.BGM).With(
            OpeningLayout.Build(Poster(), title.YinCangAnNiu).Out(out title.CanvasGO),
            Kit.Button("开始游戏", title.StartGame, Tone.Gold, 560, 156).At(0, -660).Set(start => start.Caption.FontSize = 64),
            Kit.Plate(660, 92).At(0, -812).With(
                Kit.Toggle("我已阅读并同意", 360).At(-130, 0).Set(agreed => agreed.IsOn = true).Out(out title.YongHuXieYi),
                Kit.Clickable(null, title.ChaKanXieYi).Sized(250, 88).At(176, 0).With(Kit.Text("《用户协议》", 36).Tinted(Palette.Blue))),
            Kit.Text("", 30).At(0, -904).Out(out title.banBenText),
            Kit.MenuButton(Icons.Of("Cloud"), "云存档", title.OpenYunCunDangUI).At(444, -812),
            Kit.Clickable(Faces.Button(Tone.Gold), title.ShiLingTiShi).Sized(128, 128).At(-444, -812).Out(out title.ShiLingButtonGO)
                .With(Kit.Text("16+", 48).At(0, 24), Kit.Text("适龄提示", 28, 124).At(0, -26)),
            Kit.Button("跳过", title.TiaoGuoJuQing, Tone.Dark, 200, 92).At(412, 884).Hidden().Out(out title.tiaoGuoButtonGO),
            BackupLayout.Build().Out(out title.YunCunDangUI));
    }

    /// <summary>
    /// Drawn in this order, the hills cover the boss where they overlap, and the party stands in
    /// front of both.
    /// </summary>
    private static Node Poster() => Kit.Layer().With(
        Kit.Scenery("Title/Sky"),
        Kit.Icon("BossSprites/Kragmar_48", 600).At(0, 200).Bobbing(20),
        Kit.Scenery("Title/Hills"),
        OpeningLayout.Party().At(0, -290),
        Kit.Icon("Title/Logo", 960).At(0, 720).Bobbing(10),
        Kit.Heading("点点屏幕，打败魔王！", 44).At(0, 576));
}
