namespace Vexmoor.Game.Online;

/// <summary>The local providers' advert: a card that runs for a few seconds while the game stands still behind it.</summary>
/// <param name="skippable">Whether leaving early counts as a skip rather than a close.</param>
public sealed class AdvertCard(bool skippable, Action<VideoNotice> notify) : Component
{
    public const float Seconds = 5;

    internal Image progress = null!;
    internal Button leaveButton = null!;
    private float watched;
    private float gameTimeScale;

    private bool WouldSkip => skippable && watched < Seconds;

    public void Leave()
    {
        Node.Hide();
        Node.Destroy();
        notify(WouldSkip ? VideoNotice.Skipped : VideoNotice.Closed);
    }

    protected override void OnEnable()
    {
        gameTimeScale = Time.Scale;
        Time.Scale = 0;
        Refresh();
        notify(VideoNotice.Shown);
    }

    protected override void OnDisable() => Time.Scale = gameTimeScale;

    protected override void OnUpdate()
    {
        // A pause that was in force when the card came up, such as a skill's close-up, may end behind it.
        if (Time.Scale != 0)
            (gameTimeScale, Time.Scale) = (Time.Scale, 0);
        if (watched >= Seconds)
            return;
        watched += Time.RealDelta;
        Refresh();
        if (watched >= Seconds)
            notify(VideoNotice.Complete);
    }

    private void Refresh()
    {
        progress.Fill = watched / Seconds;
        leaveButton.Caption.Text = WouldSkip ? "跳过(无奖励)" : "关闭广告";
        leaveButton.Sprite = Faces.Button(watched < Seconds ? Tone.Dark : Tone.Green);
    }
}
