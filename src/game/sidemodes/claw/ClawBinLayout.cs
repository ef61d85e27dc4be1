/*
 * Builds the physical inside of the claw machine: static walls with a chute at the left, the
 * hopper, the doll factories for the pool, and a claw that hangs from a carriage by a distance
 * joint. The moving parts are stored in the WaWaJiManager, whose MoveClaw shifts the carriage,
 * changes the joint's length and turns the arms. Positions are in canvas units from the middle of
 * the bin, while the joint's length is in world units of 110.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>Behind the claw machine's glass: walls, dolls and claw.</summary>
/// <remarks>Its figures decide how often a grab wins; see the claw bench.</remarks>
internal static class ClawBinLayout
{
    /// <summary>
    /// The chute lies between -450 and the divider at -196. The carriage swings from -54 to 286,
    /// over the dolls, and goes on to -286, over the chute, only to open. At full length the rope
    /// puts the claw at 470 - 7 × 110 = -300, with the open tips 132 lower at -432, just above the
    /// floor.
    /// </summary>
    private const float HalfWidth = 450, Floor = -490, RailY = 470, DividerX = -196, DividerTop = 10;
    private const float DollRadius = 46, ArmRadius = 7;
    private const short ClawParts = 1;

    /// <summary>The torque of an arm. A stronger arm digs deeper and wins more often.</summary>
    private const float Grip = 20;

    /// <summary>The open left arm, from its hinge to its tip.</summary>
    private static readonly Vector2[] ArmBend = [new(0, 0), new(-70, -8), new(-107, -56), new(-98, -122)];

    public static Node Build(WaWaJiManager machine)
    {
        // One factory for each kind, in the order of the enum.
        var pool = new WaWaPool { waWaPrefabs = [.. Enum.GetValues<DollKind>().Select(kind => (Func<Node>)(() => Doll(kind)))] };
        Node carriage = Kit.Icon("Arcade/Carriage", 150).Named("Carriage").At(WaWaJiManager.zuoYouZuoBiao_Min, RailY);
        // The assignment also gives the carriage to the machine, so the node that MoveClaw shifts
        // is the one the claw hangs from.
        Node claw = Claw(machine, machine.zuoYouKongZhi = carriage);
        // The chute's trigger is centred at x = (-196 - 450) / 2 = -323 and reaches from -393 to
        // -253. A doll of radius 46 that slides down along either side still touches it.
        return new Node("Bin").Sized(2 * HalfWidth, 1020).Clipped().Attach(new PhysicsWorld(WaWaJiManager.Unit)).Attach(pool).With(
            Walls(),
            Hopper(pool),
            new Line { Width = 8 }.Tinted(Palette.Ink).Attach(new Rope(carriage, claw)),
            claw,
            carriage,
            new Node("Chute").At((DividerX - HalfWidth) / 2, Floor + 60)
                .Attach(Collider.Box(140, 200, trigger: true)).Attach(new WaWaJi_ChuKou()));
    }

    public static Sprite DollPicture(DollKind kind) => Resources.Sprite($"Arcade/Doll_{(int)kind:00}");

    /// <summary>
    /// The ID is the kind's number, which also selects the picture. An ear's centre is about 40
    /// from the middle, so with its radius of 12 it sticks out some 6 beyond the doll's 46.
    /// </summary>
    private static Node Doll(DollKind kind) => Kit.Icon(DollPicture(kind), 124).Tagged(WaWaJi_WaWa.Tag)
        .Turned(Rand.Range(-40f, 40f))
        .Attach(new WaWaJi_WaWa { ID = (int)kind })
        .Attach(Collider.Circle(DollRadius))
        .Attach(new RigidBody(Shape.Disc(DollRadius), Ear(-1), Ear(1)) { Friction = 0.1f, Damping = 0.6f });

    /// <summary>Ears keep a doll from rolling like a ball.</summary>
    private static Shape Ear(int side) => Shape.Disc(12, 25 * side, 31);

    /// <summary>
    /// The floor begins at the divider, so a doll dropped left of it falls on into the pit, 300
    /// below the floor and outside the clipped view. The side walls reach up to twice the rail's
    /// height.
    /// </summary>
    private static Node Walls()
    {
        // A rod has its thickness on both sides of its line, so lines are set back by it: a side
        // at 490 has its inner face at 450, and the ground line at -530 has its top at -490.
        const float Thick = 40, Side = HalfWidth + Thick, Ground = Floor - Thick, Pit = Floor - 300;
        return new Node("Walls").Attach(new RigidBody(
        [
            .. Shape.Rod(Thick, new(-Side, 2 * RailY), new(-Side, Pit), new(Side, Pit), new(Side, 2 * RailY)),
            .. Shape.Rod(Thick, new(DividerX + Thick, Ground), new(Side, Ground)),
            .. Shape.Rod(8, new(DividerX, Pit), new(DividerX, DividerTop)),
        ])
        { IsStatic = true, Friction = 0.1f });
    }

    /// <summary>
    /// Unseen until the pool's animator gets "KaiShiBuHuo". The hopper then sweeps for 8 seconds
    /// and fades in the last 5 percent, or 0.4 seconds.
    /// </summary>
    private static Node Hopper(WaWaPool pool) => Kit.Icon("Arcade/Hopper", 180).At(125, 430).Out(out pool.shuaWaWaDian)
        .Animated(out pool.shuaWaWaDongHua, (animator, hopper) => animator
            .Entry(Motions.Unseen(hopper))
            .On("KaiShiBuHuo", new Clip(8)
                .MoveX(hopper, [-240, 240, -240, 240, -240, 240, -240, 0], Ease.Linear)
                .Fade(hopper, Curve.Keys((0.95f, 1), (1, 0)))));

    /// <summary>
    /// The claw starts 0.4 × 110 = 44 below the rail, exactly the joint's length, so that the joint
    /// has nothing to correct at the start.
    /// </summary>
    private static Node Claw(WaWaJiManager machine, Node carriage) => new Node("Claw")
        .At(carriage.Position.X, RailY - WaWaJiManager.shangXiaZuoBiao_Min * WaWaJiManager.Unit)
        .Attach(new RigidBody(Shape.Disc(30)) { StaysUpright = true, Density = 60, Damping = 4, Group = ClawParts })
        .Attach(machine.ds = new DistanceJoint(carriage) { Distance = WaWaJiManager.shangXiaZuoBiao_Min })
        .With(Arm(1).Out(out machine.zhua_L), Arm(-1).Out(out machine.zhua_R), Kit.Icon("Arcade/ClawHead", 100));

    /// <param name="side">1 for the left arm, -1 for its mirror image.</param>
    private static Node Arm(int side) => new Node("Arm").At(-20 * side, -10)
        .With(Kit.Icon("Arcade/ClawArm", 280).Set(picture => picture.FlipX = side < 0))
        .Attach(new HingedBody(Shape.Rod(ArmRadius, [.. ArmBend.Select(point => point with { X = point.X * side })]))
        {
            // The range below must contain both ends that the machine waits for. Closed is a
            // half-angle sine of 0.35, about 41 degrees, and open is 0; with a limit under 41 the
            // closing phase would not end by itself.
            Strength = Grip,
            Range = side > 0 ? (-3, 45) : (-45, 3),
            Density = 6,
            Friction = 0.2f,
            Group = ClawParts,
        });

    /// <summary>
    /// Redraws the rope each frame, as the carriage is moved by the machine and the claw by
    /// physics. It must be attached to a Line.
    /// </summary>
    private sealed class Rope(Node carriage, Node claw) : Component
    {
        protected override void OnUpdate()
        {
            var line = (Line)Node;
            (line.From, line.To) = (carriage.Position, claw.Position);
        }
    }
}
