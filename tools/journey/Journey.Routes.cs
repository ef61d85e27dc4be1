namespace Vexmoor.Tools;

// The walks that many journeys begin with.
public sealed partial class Journey
{
    /// <summary>From the first frame of a logged-in player's start to the hub.</summary>
    public Journey EnterHub()
    {
        UntilScene("Level_00");
        Scenes.Load("Level_GuanKa");
        return UntilScene("Level_GuanKa");
    }

    /// <summary>From the hub into a stage's battle.</summary>
    public Journey EnterStage(int stage, bool elite = false)
    {
        ShuJuDate.Instance.SaveGame();
        PlayerDataModel.loadLevel_Int = stage;
        PlayerDataModel.levelNanDu = elite ? 1 : 0;
        Scenes.Load("Level_01");
        return UntilScene("Level_01");
    }
}
