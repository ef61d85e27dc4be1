/*
 * Shows a local card for any placement and translates its video notices into placement notices.
 * Initialise must come first, because IsReady is false until then.
 */
namespace Vexmoor.Game.Online;

/// <summary>The shipped second provider: every placement is an <see cref="AdvertCard"/> that may be skipped.</summary>
public sealed class LocalAdvertService : IAdvertService
{
    private bool initialised;

    public event Action<string, PlacementNotice>? Noticed;

    public void Initialise(string gameId, bool testMode)
    {
        initialised = true;
        Noticed?.Invoke(IAdvertService.DefaultPlacement, PlacementNotice.Ready);
    }

    public bool IsReady(string placement) => initialised;

    public void Show(string placement) => AdvertCardLayout.Show(skippable: true, notice =>
    {
        // Complete maps to null, so running out the five seconds raises nothing; Finished comes
        // when the player then closes the card.
        PlacementNotice? told = notice switch
        {
            VideoNotice.Shown => PlacementNotice.Started,
            VideoNotice.Closed => PlacementNotice.Finished,
            VideoNotice.Skipped => PlacementNotice.Skipped,
            _ => null,
        };
        if (told is not null)
            Noticed?.Invoke(placement, told.Value);
    });
}
