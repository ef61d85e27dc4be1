namespace Vexmoor.Game.Online;

/// <summary>The front ends that live as long as the models, each with the provider that this build ships.</summary>
public static class OnlineServices
{
    public static Node Build()
    {
        var ages = new LocalAntiAddiction();
        var videos = new MoravikADS(new LocalVideoAdverts());
        var placements = new VeluntADS(new LocalAdvertService());
        return new Node("OnlineServices")
            .Attach(ages)
            .Attach(new FangChenMiManager(ages))
            .Attach(videos)
            .Attach(placements)
            .Attach(new ADSManager(videos, placements))
            .Attach(new PlatformLeaderboard());
    }
}
