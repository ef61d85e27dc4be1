namespace Vexmoor.Game.Online;

/// <summary>Sample handlers for the second provider's results, for a screen that pauses the game itself. No scene uses it.</summary>
public sealed class VeluntAdsExample : Component
{
    public void OnFinished()
    {
        Player.AddGuangGao();
        Log.Info("获得物品");
        Time.Scale = 1;
    }

    public void OnSkipped() => Time.Scale = 1;

    public void OnFailed()
    {
        Log.Info("广告播放失败！");
        Time.Scale = 1;
    }
}
