namespace Vexmoor.Game.Core;

/// <summary>Shows the resources and pet menu buttons once the player has a use for them.</summary>
public sealed class CaiDanButtonManager : Component
{
    public Node ZiYuanButtonGO = null!, ChongWuButtonGO = null!;

    protected override void OnStart()
    {
        ZiYuanButtonGO.Active = PlayerDataModel.guanKaLevel > 10;
        ChongWuButtonGO.Active = Player.ChongWuIsJieSuo && Roster.YiYouShuLiang > 0;
    }
}
