namespace Vexmoor.Game.Core;

/// <summary>Keeps its picture on the scenery of the region in which the previewed stage lies.</summary>
internal sealed class RegionScenery : Component
{
    private int shownStage;

    protected override void OnUpdate()
    {
        if (shownStage == PlayerDataModel.loadLevel_Int)
            return;
        shownStage = PlayerDataModel.loadLevel_Int;
        int scenery = shownStage switch
        {
            <= 7 => 0,
            <= 14 => 1,
            <= 20 => 2,
            <= 34 => 3,
            <= 49 => 4,
            _ => 6,
        };
        ((Image)Node).Sprite = Resources.Sprite($"BeiJingSprites/BeiJing_{scenery:00}");
    }
}
