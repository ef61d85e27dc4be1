/*
 * Builds a floor that moves while the crosshair stays still. Build stacks the map's layers in
 * mapTransform, sets that beside the attack range and the crosshair in changJingTF, and wraps the
 * whole in a PanView that drags only mapTransform. Things on the floor carry tags and colliders
 * for the crosshair's trigger to meet. The spawner gets factories and marker nodes here, and makes
 * its creatures from them later.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The map that is dragged under the crosshair, with all that stands on it.</summary>
public static class CavernLayout
{
    private const float TileSide = 256;

    /// <summary>The bars above and below cover the rest of the screen, so nothing is drawn there.</summary>
    private const float WindowHeight = 1380;

    public static Node Build(MoShiKuUIXianShi run)
    {
        CaveTable table = CaveTable.Current;
        var circle = new PlayerGongJiFanWei { gongJiFanWeiSprites = AttackCircle.Looks(Color.Hex(0xb5ecff)) };
        // Turns each map character into its sprite once, so a character used in table.Map needs an
        // entry in table.Tiles.
        var legend = table.Tiles.ToDictionary(tile => tile.Key, tile => Resources.Sprite(tile.Value));
        run.map = new TileMap(table.Map, legend, TileSide);
        // Later children lie over earlier ones: the backdrop, the tiles and the lights come first,
        // then the doorway, the spawner with its creatures, and the effects on top.
        run.mapTransform = new Node("Map").With(
            new Image(Sprite.Flat).Tinted(Color.Hex(0x140d22)).Out(out circle.changJingImage),
            run.map,
            Kit.Icon("Cavern/LanternLight", 960).Attach(new Lantern()),
            new Node("Torches").With(Torches()),
            Doorway(),
            Spawner(table),
            EffectLayout.Build());
        // The radius starts at 0 and the range picture hidden, so there is no reach until the
        // circle is given one.
        circle.fanWeiCollider = Collider.Circle(0, trigger: true);
        // KeepLegible looks for this node among a caption's ancestors and reads its scale, so
        // anything that zooms with the cavern must stay below it.
        circle.changJingTF = new Node().With(
            run.mapTransform,
            new Node("Range").Attach(circle.fanWeiCollider).Attach(circle)
                .With(new Image(circle.gongJiFanWeiSprites[0]).Hidden().Out(out circle.gongJiFanWei)),
            Crosshair());
        // Passing mapTransform and not changJingTF is what keeps the crosshair and the range in
        // place during a drag.
        run.KongZhiLaGan = new PanView(run.mapTransform, new Vector2(1050, 1880));
        // The gloom is a sibling of changJingTF, placed after it, so it covers the floor without
        // moving or zooming with it.
        return run.KongZhiLaGan.Sized(Viewport.CanvasSize.X, WindowHeight).Clipped()
            .With(circle.changJingTF, Kit.Scenery("Cavern/Gloom"));
    }

    /// <summary>Something that stands on the floor for the crosshair to find.</summary>
    public static Node Prop(string tag, Node body) => new Node(tag).Tagged(tag)
        .Attach(Collider.Circle(body.Size.X * 0.38f))
        .With(CreatureLayout.Shadow(body.Size.X), body);

    /// <summary>A numbered series of the cave's pictures.</summary>
    public static Sprite[] Looks(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Resources.Sprite($"Cavern/{name}_{i}"))];

    private static Node Crosshair()
    {
        // Looks loads Crosshair_0 to Crosshair_4. The trigger's radius of 30 makes the aim 60
        // across, much narrower than the 150 picture.
        var crosshair = new MoShiKu_Player { zhunXinSprites = Looks("Crosshair", 5) };
        return Kit.Picture(150).Named("Crosshair").Out(out crosshair.zhunXinImage)
            .Attach(Collider.Circle(30, trigger: true)).Attach(crosshair)
            .With(Kit.Icon("Cavern/HoldRing", 190).Set(ring => ring.FillMode = FillMode.Radial)
                .Hidden().Out(out crosshair.zhunXinJinDuHuanImage));
    }

    private static Node Spawner(CaveTable table)
    {
        // ShengWuPool picks monsters, lords and ores by their place in these arrays, so the order
        // of the table's lists decides what appears; wild pets are drawn evenly and only their ids
        // are used.
        var spawner = new ShengWuPool
        {
            suoYouGuaiPrefabs = CreatureLayout.Monster,
            guaiWuPrefabs = Templates(table.Monsters, CreatureLayout.Monster),
            lingZhuPrefabs = Templates(table.Lords, CreatureLayout.Monster),
            chongWuPrefabs = Templates(table.WildPets.Keys, CreatureLayout.Monster),
            kuangShiPrefabs = Templates(table.Ores, CreatureLayout.Ore),
            baoXiangPrefabs = ChestLayout.Chest,
            nPCPrefabs = CaveShopLayout.Keeper,
            taPredabs = TowerLayout.Tower,
            huangJinBaoXiangPrefabs = ChestLayout.GoldenChest,
            ShuaGuaiWuDian = new Node("Monsters"),
            shuaLingZhuDian = new Node().At(0, 1024),
            // Near enough the middle that, as the floor opens, the buttons at the right leave the keeper and his name clear.
            shuaNPCDian = [new Node().At(-260, -1260), new Node().At(260, -1260)],
            shuaHuangJinXiangDian = [new Node().At(-340, 1380), new Node().At(0, 1460), new Node().At(340, 1380)],
        };
        // The markers are direct children of the spawner because ShengWuPool copies their local
        // positions to creatures it adds to the same node. The Monsters node stays at the origin,
        // so a random point means the same place under either parent.
        return new Node("Spawner").Attach(spawner)
            .With(Kit.Icon("Cavern/Sigil", 620).At(0, 960), spawner.shuaLingZhuDian, spawner.ShuaGuaiWuDian)
            .With(spawner.shuaNPCDian).With(spawner.shuaHuangJinXiangDian);
    }

    /// <summary>
    /// Each factory captures its own id and builds a new creature per call: ids 3 and 7 give two
    /// factories, the second calling build(7).
    /// </summary>
    private static Func<T>[] Templates<T>(IEnumerable<int> ids, Func<int, T> build) =>
        [.. ids.Select(id => (Func<T>)(() => build(id)))];

    private static Node Doorway()
    {
        static Node Door(string tag, string picture) =>
            Kit.Icon(picture, 480).Named(tag).Tagged(tag).Attach(Collider.Box(300, 420));

        // Both doors stand in the same spot and the switch shows one at a time: with a goal of 10
        // essences, 9 keep the gate and 10 show the exit.
        var doors = new TieMenSwitch();
        return new Node("Doorway").At(0, 2040).Attach(doors).With(
            Door(CaveTags.Gate, "Cavern/Gate").Out(out doors.tieMenGO),
            Door(CaveTags.Exit, "Cavern/Exit").Hidden().Out(out doors.jinRuXiaYiGuanGO));
    }

    private static IEnumerable<Node> Torches()
    {
        (float X, float Y)[] rightHalf =
            [(330, -1740), (1040, -1300), (400, -900), (1040, -420), (400, 160), (1040, 780), (420, 1900), (1040, 1660)];
        // Mirrors each point across the middle, so (330, -1740) also gives (-330, -1740). A point
        // with X at 0 would put two torches on one spot.
        return rightHalf.SelectMany(at => (Node[])[Torch().At(at.X, at.Y), Torch().At(-at.X, at.Y)]);
    }

    /// <summary>
    /// A random period for each flame keeps the torches out of step, and curves that start and end
    /// at 1 loop without a jump.
    /// </summary>
    private static Node Torch() => new Node().With(
        Kit.Icon("Cavern/TorchLight", 680).At(0, 50),
        Kit.Icon("Cavern/Brazier", 170),
        Kit.Icon("Cavern/Flame", 104).At(0, 92).Standing().Playing(flame =>
            new Clip(Rand.Cosmetic.Range(0.6f, 0.9f)).Squash(flame, [1, 0.9f, 1.04f, 1], [1, 1.14f, 0.94f, 1]).Looped()));
}
