/*
 * Assembles the settings panel as a node tree and wires each control to the component behind it.
 * Build joins the switches, the replay-delay card, the entry buttons and a full-screen cover; the
 * scene passes in what differs, namely its sound switch, a layout callback and extra buttons. The
 * helpers hand labels, sprites and buttons to the components, which then paint themselves.
 */
namespace Vexmoor.Game.Core;

/// <summary>The settings panel of the hub and of the battle.</summary>
public static class SettingsLayout
{
    private const float ButtonWidth = 396;

    /// <param name="sound">The scene's own sound switch.</param>
    /// <param name="applyLayout">Moves the scene's top bar after the notch setting has changed.</param>
    /// <param name="actions">The scene's further buttons, made with <see cref="Entry"/>.</param>
    public static Panel Build(SettingSwitch sound, Action applyLayout, params Node[] actions)
    {
        var pages = new SheZhiUI();
        // Created before the entries because the Shield button's handler captures it; it stays
        // hidden until that click.
        Node cover = ScreenCover();
        Node[] entries = [Entry("Shield", "防烧屏", () => pages.OpenUI(cover)), .. actions];
        // The height grows by 132 per row of two buttons, and integer division rounds an odd count
        // up: 1 entry gives 852, 3 give 984.
        var panel = new Panel("设置", 920, 720 + (entries.Length + 1) / 2 * 132);
        return panel.Attach(pages).ClosedBy(() => pages.CloseUI(panel)).With(cover).Body(Kit.Column(24,
            Kit.Well(856, 288).With(Kit.Row(8,
                Switch(sound, "SoundOn"),
                Switch(new SheZhiTeXiao { ID = 0 }, "Sparkle"),
                Switch(new SheZhiTeXiao { ID = 1 }, "Sword"),
                Switch(new SheZhi_QiLiuHai { applyLayout = applyLayout }, "Map"))),
            ReplayDelay(),
            Kit.Column(24, entries.Chunk(2).Select(pair => Kit.Row(24, pair))),
            Kit.Text("版本：" + App.Version, 28).Tinted(Palette.Muted)).At(0, -18));
    }

    public static Button Entry(string icon, string caption, Action onClick, Tone tone = Tone.Blue) =>
        Kit.Button(Icons.Of(icon), caption, onClick, tone, ButtonWidth);

    private static Button Switch(SettingSwitch setting, string icon)
    {
        Button button = Kit.Clickable(Faces.Button(Tone.Green), null).Sized(202, 228)
            .With(Kit.Icon(Icons.Of(icon), 108).At(0, 36), Kit.Text("", 32, 182).At(0, -58));
        // Index 0 is the on look and 1 the off look, matching SettingSwitch.Off. Sprites and
        // caption must be set before the switch's OnStart, which paints with them.
        setting.anNiuSprite = [Faces.Button(Tone.Green), Faces.Button(Tone.Dark)];
        setting.anNiuText = button.Caption;
        return button.Attach(setting);
    }

    private static Image ReplayDelay()
    {
        // SetTime takes a direction, not a duration: 0 is a second less, 1 a second more. The
        // heading goes into delay.text, which ShowTime writes to.
        var delay = new SheZhiZiDongTime();
        return Kit.Card(856, 156).Attach(delay).With(
            Kit.Icon(Icons.Of("Clock"), 84).At(-360, 0),
            Kit.Text("自动重开间隔", 38, 340).Left().At(-130, 24),
            Kit.Text("生命树激活时生效", 28, 340).Left().Tinted(Palette.Muted).At(-130, -28),
            Kit.SymbolButton("Minus", () => delay.SetTime(0)).At(110, 0),
            Kit.Heading("", 42, 130).At(230, 0).Out(out delay.text),
            Kit.SymbolButton("Plus", () => delay.SetTime(1)).At(350, 0));
    }

    private static Node ScreenCover()
    {
        var cover = new FangShaoPing();
        return Kit.Layer().Hidden().Attach(cover).With(
            Kit.Box(Sprite.Flat, 1080, 1920).Tinted(Color.Black),
            Kit.Clickable(null, null).Sized(1080, 1920).Named("ScreenCover").Out(out cover.myButton),
            Kit.Message("防烧屏模式，游戏仍在进行\n点击屏幕返回", 900, 200).Tinted(Palette.Muted).Bobbing(60).Out(out cover.TiShiGO));
    }
}
