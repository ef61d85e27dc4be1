namespace Vexmoor.Tools;

// The walks that many journeys begin with.
public sealed partial class Journey
{
    /// <summary>From the first frame of a logged-in player's start to the title.</summary>
    public Journey EnterTitle() => UntilScene("Level_00");

    /// <summary>From the first frame of a logged-in player's start to the hub, or to the battle if the game was left in one.</summary>
    public Journey EnterHub() => EnterTitle().Click("开始游戏").UntilLoaded();

    /// <summary>From the hub into a stage's battle, through the map and the preview. The save must have opened that stage.</summary>
    public Journey EnterStage(int stage, bool elite = false)
    {
        if (Scene == "Level_01" && (PlayerDataModel.loadLevel_Int, PlayerDataModel.levelNanDu == 1) == (stage, elite))
            return this;
        Click(Named($"Stage{stage}"));
        if (elite)
            Click("Difficulty").Click("精英").Expect("(精英)");
        return Click("开始战斗").UntilLoaded();
    }

    /// <summary>Waits for the loading screen to come and go.</summary>
    public Journey UntilLoaded() => UntilScene("Level_Loading").Until(() => Scene != "Level_Loading", what: "the loading to end").Step();
}
