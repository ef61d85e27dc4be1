namespace Vexmoor.Game.Online;

/// <summary>A supplier of adverts by named placement. Its notices must arrive on the frame thread.</summary>
public interface IAdvertService
{
    const string DefaultPlacement = "video";

    event Action<string, PlacementNotice>? Noticed;

    void Initialise(string gameId, bool testMode);

    bool IsReady(string placement);

    void Show(string placement);
}
