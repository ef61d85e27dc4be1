namespace Vexmoor.Tools;

// Playing the claw machine and catching red packets.
public sealed partial class Journey
{
    public const string RedPacketFile = "red-packets.json";

    /// <summary>The dolls in the claw machine's bin.</summary>
    public IEnumerable<Node> Dolls => All<WaWaJi_WaWa>().Select(doll => doll.Node);

    /// <summary>From the hub to the wheel, past the dialog about the free coins.</summary>
    public Journey EnterArcade() => EnterMiniGame(Landmark.ClawAndWheel).Close();

    /// <summary>From the wheel to the claw machine, once it is stocked.</summary>
    public Journey WalkToClaw() => Click("娃娃机").Until(() => !WaWaPool.Instens.IsBuHuo).Wait(1.5f);

    /// <summary>Starts a play and grabs when the claw hangs above the highest doll within its swing.</summary>
    public Journey GrabTopDoll()
    {
        Vector2 target = Dolls.Select(doll => doll.Position)
            .Where(place => place.X is > WaWaJiManager.zuoYouZuoBiao_S_Min and < WaWaJiManager.zuoYouZuoBiao_Max)
            .MaxBy(place => place.Y);
        Node carriage = Named("Carriage");
        return Click("启动").Until(() => carriage.Position.X > target.X - 8).Click("抓");
    }

    /// <summary>Waits until the claw has opened above the chute and what it held has fallen.</summary>
    public Journey UntilClawRests() => Until(() => !WaWaJiManager.Instens.isStart, 20, "the claw to return").Wait(3);

    /// <summary>Cuts the network and waits until the clock has noticed.</summary>
    public Journey LoseNetworkTime()
    {
        Network.Offline = true;
        return Skip(TimeSpan.FromMinutes(1)).Until(() => TimeGetter.Instance.Time == -1, what: "the clock to be lost");
    }

    /// <summary>Has the server announce a ten-hour event named "红包", and returns to a hub that knows of it.</summary>
    public Journey AnnounceRedPackets(TimeSpan startsIn, string key = "Test")
    {
        DateTimeOffset start = Clock.GetLocalNow() + startsIn;
        return Publish(RedPacketFile, $$"""
            {
              "MinimumVersion": "1.0.0",
              "Record": {
                "HuoDongName": "红包", "HuoDongKey": "{{key}}", "HuoDongNeiRong": "红包飞过地图时，点中它就有奖励！",
                "HuoDongIcon": "pictures/event-icon.svg",
                "HongBaoSprites": ["pictures/packet-wings-up.svg", "pictures/packet-wings-down.svg"],
                "HuoDongStartTime": [{{start:yyyy,M,d,H,m,s}}], "HuoDongChiXuTime": 36000000, "HongBaoJianGeTime": 300000,
                "SuperHongBaoJiangli_ZuanShi": 200, "SuperHongBaoJiangli_ChongWu": 64
              }
            }
            """).Restart().Step(3);
    }

    /// <summary>Waits for the flying packet to come within reach and taps it, with the given draws for its contents.</summary>
    public Journey CatchPacket(params double[] draws)
    {
        Node packet = Named("RedPacket");
        return Until(() => packet.CanvasPosition.Length() < 500, what: "a packet").Draws(draws).Click(packet);
    }
}
