/*
 * Registers a layout builder for each scene name, then loads the boot scene. Each builder is
 * wrapped by WithPrompts, so every scene gets prompts of its own beside its layout. Start also
 * subscribes to failed storage writes before the first load, so that failures during boot are
 * reported too.
 */
namespace Vexmoor.Game.Core;

/// <summary>The game's scenes, and the start of a run.</summary>
public static class GameScenes
{
    /// <summary>
    /// The values are functions, so no layout is built until its scene's builder is called.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> Layouts = new()
    {
        [SceneNames.Boot] = () => Kit.Layer().With(PersistentModels.Build(), DiagnosticsLayout.Console(), FirstScreenLayout.Build()),
        [SceneNames.Title] = TitleLayout.Build,
        [SceneNames.Loading] = LoadingLayout.Build,
        [SceneNames.Hub] = HubLayout.Build,
        [SceneNames.Battle] = BattleLayout.Build,
        [SceneNames.Catching] = CatchLayout.Build,
        [SceneNames.Cave] = CaveLayout.Build,
        [SceneNames.ToothPulling] = ToothLayout.Build,
        [SceneNames.HairPulling] = HairLayout.Build,
        [SceneNames.TreasureDig] = DigLayout.Build,
        [SceneNames.CodeChest] = CodeChestLayout.Build,
        [SceneNames.Arcade] = ArcadeLayout.Build,
    };

    /// <summary>Sets a new runtime up; its first frame shows the boot scene.</summary>
    public static void Start(Runtime runtime, GameSettings settings)
    {
        Run.Register(settings);
        foreach (var (name, layout) in Layouts)
            runtime.Scenes.Register(name, () => WithPrompts(layout));
        runtime.Storage.WriteFailed += ReportFailedWrite;
        runtime.Scenes.Load(SceneNames.Boot);
    }

    private static Node WithPrompts(Func<Node> layout)
    {
        // Built before the layout runs, yet added to the layer after it.
        Node prompts = PromptLayout.Build();
        return Kit.Layer().With(layout(), prompts);
    }

    private static void ReportFailedWrite(string reason)
    {
        Log.Warning($"The data folder could not be written: {reason}");
        // Without a TiShiManager to show the dialog, the log warning above is the only report.
        Run.Find<TiShiManager>()?.SetWenBenTiShi("存档写入失败", "无法写入数据文件夹，请检查磁盘空间。\n之前的存档完好，游戏会自动重试。");
    }
}
