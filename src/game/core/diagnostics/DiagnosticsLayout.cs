/*
 * Builds the error console and the device panel, and hands each component the nodes that it fills
 * in later.
 */
namespace Vexmoor.Game.Core;

/// <summary>The error console and the device panel.</summary>
public static class DiagnosticsLayout
{
    public static Node Console()
    {
        var console = new ErrorLogOnGUIMyTools
        {
            makeEntry = text => Kit.Text(text, 28, 980).Plain().Left().AutoHeight().Tinted(Color.Red),
        };
        // The component sits on the outer node and the window is its child, so hiding the window
        // leaves the component's own node active to show it again.
        console.window = Kit.Box(Faces.Panel, 1080, 1920).Solid().Hidden();
        // The list handed out here is where ConsoleWindow adds its rows.
        return new Node("Console").Attach(console).With(console.window.With(
            Kit.Heading("Console", 48).At(-380, 880),
            Kit.Button("Clear", console.Clear, Tone.Blue, 200, 88).At(180, 880),
            Kit.Button("Close", console.Close, Tone.Red, 200, 88).At(404, 880),
            Kit.List(1032, 1740, new Column { Padding = 12, Spacing = 24 }.Out(out console.list)).At(0, -60)));
    }

    public static Panel Device()
    {
        var device = new GameControllerScript();
        return new Panel("设备信息", 960, 1120).Attach(device).Body(Kit.Article(888, 980, out device.messageText).At(0, -24));
    }
}
