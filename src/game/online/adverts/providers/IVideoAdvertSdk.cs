namespace Vexmoor.Game.Online;

/// <summary>A supplier of rewarded and full-screen videos. Its notices must arrive on the frame thread.</summary>
public interface IVideoAdvertSdk
{
    /// <param name="done">Is told whether it worked, with a message.</param>
    void Initialise(Action<bool, string> done);

    IVideoAdvertLoader CreateLoader();

    void RequestPermissions();
}
