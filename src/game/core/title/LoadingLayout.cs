/*
 * Builds the node tree of the loading screen and hands its picture and tip label to the Loading
 * component, which fills them when it starts. The bar only plays a clip as long as
 * Loading.Seconds, the delay after which Loading changes the scene; it measures no real progress.
 */
namespace Vexmoor.Game.Core;

/// <summary>The loading screen: a beaten boss on a pedestal, a tip and a bar.</summary>
public static class LoadingLayout
{
    public static Node Build()
    {
        // The tips are set here because Loading.OnStart picks one of them.
        var loading = new Loading { neiRong = StoryTable.Load().Tips };
        return Kit.Layer().Attach(loading).With(
            Kit.Scenery("Title/Loading"),
            Kit.Picture(640).At(0, 190).Breathing().Out(out loading.tuPian_Image),
            Kit.Box(Faces.Panel, 940, 220).At(0, -500).With(
                Kit.Box(Faces.Button(Tone.Violet), 240, 76).At(0, 110).With(Kit.Text("小提示", 36).At(0, 5)),
                Kit.Message("", 860, 140, 38).At(0, -14).Out(out loading.tiShi_Text)),
            Kit.Bar(820, 48, Palette.Gold, out Image fill).At(0, -720)
                .Playing(bar => new Clip(Loading.Seconds).Track(bar, progress => fill.Fill = progress)),
            Kit.Text("加载中…", 36).At(0, -790));
    }
}
