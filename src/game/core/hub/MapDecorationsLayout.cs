/*
 * Builds the map's extras for MapLayout.Build, which lays the ground pieces under the stage
 * buttons and the fireworks over the landmarks. HellGate works differently: it takes the finished
 * landmark button and adds a portal, its rules and an animator to it. Firework fills the fields of
 * a YanHua, which then runs by itself and fires the triggers "FaShe" and "BaoZha", so those names
 * must stay the same in both places.
 */
namespace Vexmoor.Game.Core;

/// <summary>What lives on the map besides stages and landmarks.</summary>
internal static class MapDecorationsLayout
{
    public static Node[] OnTheGround(XuanZeGuanKa hub) =>
    [
        Kit.Icon("Map/Cracks", 520).At(-190, 4330).Attach(new LieHen()),
        Kit.Clickable(Resources.Sprite("Map/Clam"), hub.Shan).Sized(110, 110).At(130, -3150).Named("Clam"),
    ];

    /// <summary>They rise from the festival islands.</summary>
    public static Node Fireworks()
    {
        // Both fireworks share these launchers, and YanHua picks one anew for each launch.
        Node[] launchers =
            [new Node().At(-90, -4420), new Node().At(100, -4440), new Node().At(400, -4150), new Node().At(-400, -4100)];
        return new Node("Fireworks").With(launchers).With(Firework(launchers), Firework(launchers));
    }

    public static Button HellGate(Button gate)
    {
        var rules = new DiYuZhiMen { jieSuoTiaoJian = StageNumbers.KragmarHall - 1, MyButton = gate };
        Image portal = gate.Add(Kit.Icon("Map/HellPortal", gate.Size.X));
        // Index 0 puts the portal behind the name plate that the button already carries.
        portal.SiblingIndex = 0;
        // Opening fades the portal in over 1.2 seconds and then passes to "Glow", which loops.
        return gate.Attach(rules).Attach(new Animator()
            .Entry(Motions.Unseen(portal))
            .On("DiYuMenOpen", new Clip(1.2f).Fade(portal, [0, 1]).Then("Glow"))
            .On("Glow", new Clip(1.8f).Fade(portal, [1, 0.8f, 1], Ease.InOut).Looped()));
    }

    public static Node Firework(Node[] launchers)
    {
        var firework = new YanHua
        {
            zuoBiao = launchers,
            shengYin = [Resources.Clip("Sounds/Hub/FireworkLaunch"), Resources.Clip("Sounds/Hub/FireworkBurst")],
        };
        firework.audioSource.Volume = 0.3f;
        Image burst = Kit.Icon("Map/Firework", 300).Out(out firework.image);
        Label wish = Kit.Heading("", 44).Out(out firework.wenBenText);
        Node rocket = new Node().Attach(firework).Attach(firework.audioSource).With(burst, wish);
        // The rising clip loops because the flight lasts a random time; "BaoZha" ends it.
        return rocket.Animated(out firework.dongHua, (a, node) => a
            .Entry(Motions.Unseen(node))
            .On("FaShe", new Clip(0.3f).Scale(burst, [0.1f, 0.16f, 0.1f]).Fade(wish, [0]).Looped())
            .On("BaoZha", new Clip(1.8f).Scale(burst, [0.15f, 0.9f, 1, 1.05f], Ease.Out)
                .Fade(burst, [1, 1, 0]).Fade(wish, [0, 1, 1, 0])));
    }
}
