/*
 * Builds the event's nodes on the hub and wires them to one HongBaoYuView. Mount creates the view
 * with its manager, and the builders fill the view's fields through their out arguments, so the
 * view can later show, hide and animate what was built here. Taps on the badge and the packet go
 * back to the view's methods.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The red-packet event above the map: its badge, the flying packet and the fireworks.</summary>
public static class RedPacketLayout
{
    private const float FlightSeconds = 16;

    /// <summary>Far enough from the centre to hide a packet of the largest size.</summary>
    private const float OffSide = 800, OffEnd = 1200;

    public static void Mount(HubScene hub)
    {
        var view = new HongBaoYuView { hongBaoYuManager = new HongBaoYuManager() };
        hub.AddUnderPanels(Kit.Layer("RedPackets").Attach(view.hongBaoYuManager).Attach(view).With(
            Fireworks().Hidden().Out(out view.yanHuaGO),
            Badge(view).At(-276, -722),
            Packet(view)));
        RedPacketPanelsLayout.Mount(hub, view);
    }

    private static Node Fireworks()
    {
        // The launchers are placed in the clipped area, and there is one firework for each of the
        // four, given the whole array.
        Node[] launchers =
            [new Node().At(-330, -560), new Node().At(-100, -460), new Node().At(130, -600), new Node().At(340, -480)];

        // Cut off at the two bars, so that they seem to pass behind the counters.
        return new Node().Sized(1080, 1516).At(0, -32).Clipped().With(launchers)
            .With(launchers.Select(_ => MapDecorationsLayout.Firework(launchers)));
    }

    /// <summary>
    /// Hidden until the view's update finds that the notice time has come. The second text is
    /// handed out both as label and as node, because its line shows only while the event runs.
    /// </summary>
    private static Button Badge(HongBaoYuView view) =>
        Kit.Clickable(Faces.Outlined(Palette.RedDark, 54) with { Outline = Palette.Gold }, view.OpenHongBaoTiShiUI)
            .Sized(456, 100).Named("EventIcon").Hidden().Out(out view.tiShiIconGO).With(
                Kit.Picture(132).At(-192, 8).Set(view.huoDongIcon.Add).Bobbing(8),
                Kit.Column(0,
                    Kit.Heading("", 34, 340).Out(out view.tiShiText),
                    Kit.Text("", 28, 340).Out(out view.nextTiShiText).Out(out view.nextTiShiUI)).At(40, 0));

    private static Button Packet(HongBaoYuView view)
    {
        // At 0.25 s per picture, a full flip there and back takes half a second.
        view.packetPicture = new HongBaoImageDongHua { speed = 0.25f };
        // The trigger names must match those the view fires: FaHongBao draws 01 to 04 from its
        // Flights constant, and Unwrap uses DaiJi to take a tapped packet away. Each path starts
        // and ends off screen.
        return Kit.Clickable(null, view.OpenHongBao).Sized(150, 150).Named("RedPacket")
            .Out(out view.packetPicture.HongBaoImage).Attach(view.packetPicture)
            .Animated(out view.hongBaoDongHua, (animator, packet) => animator
                .Entry(Parked(packet))
                .On("DaiJi", Parked(packet))
                .On("HongBao_01", Flight(packet, [-OffSide, 200, -200, OffSide], [300, 500, 100, 300, -200, 0, -400]))
                .On("HongBao_02", Flight(packet, [OffSide, -240, 240, -OffSide], [-400, -100, -300, 200, 0, 500, 400]))
                .On("HongBao_03", Flight(packet, [0, 260, -260, 260, -260, 0], [OffEnd, 300, -300, -OffEnd]))
                .On("HongBao_04", Flight(packet, [-300, 240, -240, 240, 0], [-OffEnd, -200, 300, OffEnd])));
    }

    private static Clip Parked(Node packet) => Motions.Unseen(packet).MoveY(packet, [2 * OffEnd]);

    /// <summary>
    /// A flight that nobody taps parks itself when its 16 seconds are over.
    /// </summary>
    private static Clip Flight(Node packet, Curve x, Curve y) =>
        new Clip(FlightSeconds).MoveX(packet, x).MoveY(packet, y).Then("DaiJi");
}
