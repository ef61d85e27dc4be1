namespace Vexmoor.Tools;

// The way into the mini-games.
public sealed partial class Journey
{
    /// <summary>From the hub through an entrance's preview into its scene.</summary>
    public Journey EnterMiniGame(Landmark entrance) =>
        Click(entrance.ToString()).Click("进入").Until(() => Scene != "Level_GuanKa").Step(2);
}
