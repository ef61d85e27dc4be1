/*
 * Builds the node tree of a creature and hands its parts to the creature's component. Monster and
 * Ore each create the component with its id and colliders, then let Dress add the body, shadow,
 * selection ring, badge, name and HP bar that both kinds share. Monster goes on to fill the two
 * caption groups that Dress returns with its skill notice, skill bar and status row. Names,
 * colours, HP and the attack radius are left to the component's Init, which relies on the fields
 * wired here.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The templates of monsters, wild pets and ores.</summary>
public static class CreatureLayout
{
    /// <summary>How far a name stands over the top of its creature, before it makes way for a neighbour's.</summary>
    internal const float NameHeight = 22;

    /// <summary>
    /// One set of looks shared by all monsters; AttackCircle.Resize picks from it by diameter.
    /// </summary>
    private static readonly Sprite[] Circles = AttackCircle.Looks(Palette.Red);
    private static readonly Color Flash = Color.White.WithAlpha(0.4f);

    public static MoShiKuGuaiWu Monster(int id)
    {
        CaveTable table = CaveTable.Current;
        // A wild pet is drawn with the sprite of the pet number that the table gives for its id,
        // other monsters with the picture of their own id.
        bool isPet = table.WildPets.TryGetValue(id, out int pet);
        float side = table.Lords.Contains(id) ? 364 : 221;
        // The order of the colliders matters: Init gives its radius to index 1, the trigger that
        // starts at 0. The body comes first, with a radius of 88.4 for a side of 221. Being no
        // trigger, it is the one the party's circle reacts to.
        var monster = new MoShiKuGuaiWu
        {
            shengWuID = id,
            gongJiLeiXing = isPet ? GongJiLeiXing.BeiDong : GongJiLeiXing.ZhuDong,
            gongJiFanWeiSprites = Circles,
            shengWuColliders = [Collider.Circle(side * 0.4f), Collider.Circle(0, trigger: true)],
        };
        Node node = new Node().Tagged(isPet ? CaveTags.WildPet : CaveTags.Monster)
            .With(new Image(Circles[0]).Hidden().Out(out monster.gongJiFanWei));
        var (above, below) = Dress(node, monster, isPet ? $"ChongWuSprites/{pet:00}_00" : PictureOf(id), side, breath: 0.95f);
        above.With(EffectLayout.SkillNotice(220, out monster.jiNengTiShiDongHua, out monster.jiNengText).At(0, 78));
        below.With(
            Kit.Bar(170, 18, Palette.Violet, out monster.jiNengTiaoImage).At(0, -56).Out(out monster.jiNengTiaoGO),
            Kit.Row(4).At(0, -94).Out(out Node statuses));
        monster.buffClass = StatusLayout.AddStatuses(node, statuses, 52);
        return monster;
    }

    public static MoShiKuKuang Ore(int id)
    {
        const float Side = 182;
        // The attack type is left at its default, Wu, which gives the ore its own HP bar colour.
        var ore = new MoShiKuKuang { shengWuID = id, shengWuColliders = [Collider.Circle(Side * 0.42f)] };
        Dress(new Node().Tagged(CaveTags.Ore), ore, PictureOf(id), Side, breath: 1);
        ore.Node.With(Kit.Sparkle(52).At(-48, 30).Out(out ore.xingXingTeXiaoGO));
        return ore;
    }

    /// <summary>The dark patch under something of the given size that stands on the floor.</summary>
    public static Image Shadow(float side) => UnderFoot("Cavern/Shadow", side, 1);

    /// <summary>
    /// Sizes follow the side of the creature: a shadow for 221 is 221 wide and 66.3 high, centred
    /// 92.8 below the middle.
    /// </summary>
    private static Image UnderFoot(string picture, float side, float spread) =>
        Kit.Box(Resources.Sprite(picture), side * spread, side * spread * 0.3f).At(0, -side * 0.42f);

    private static string PictureOf(int id) => $"CaveSprites/Creature_{id:00}";

    /// <summary>Adds what all creatures have, and returns the groups of captions over its head and under its feet.</summary>
    private static (Node Above, Node Below) Dress(Node node, MoShiShengWuClass creature, string picture, float side, float breath)
    {
        Sprite body = Resources.Sprite(picture), badge = Resources.Sprite("Cavern/Badge");
        // Body, flash and badge need the same number of frames, as the idle animation steps
        // through all three with one index. A breath of 1 leaves the second frame unsquashed.
        creature.shengWuSprites = [body, body.Squashed(breath)];
        creature.shengWuShanGuangSprites = [.. creature.shengWuSprites.Select(frame => frame.Silhouette(Flash))];
        creature.shengWuJingYingSprites = [badge, badge.Squashed(0.9f)];
        // Undoes the scale applied to the icon below: 221 / 6.5 = 34, which scaled by 6.5 is 221
        // again.
        float unscaled = side / MoShiShengWuClass.BodyScale;
        foreach (Collider collider in creature.shengWuColliders)
            node.AddComponent(collider);
        // KeepLegible lets the captions be adjusted when PlayerGongJiFanWei scales the scene.
        Node above = new Node().At(0, side / 2 - 10).Attach(new KeepLegible())
            .With(Kit.Text("", 36).At(0, NameHeight).Out(out creature.shengWuNameText));
        Node below = new Node().At(0, -side / 2).Attach(new KeepLegible())
            .With(Kit.Bar(200, 44, Color.White, out creature.xueTiaoImage).At(0, -24).Out(out creature.xueTiaoGO)
                .With(Kit.Text("", 34, 186).Out(out creature.xueLiangText)));
        node.Attach(creature).With(
            Shadow(side),
            UnderFoot("Cavern/Selection", side, 1.1f).Out(out creature.xuanZeGO),
            Kit.Icon(body, unscaled).Scaled(MoShiShengWuClass.BodyScale).Out(out creature.shengWuImage)
                .With(Kit.Icon(creature.shengWuShanGuangSprites[0], unscaled).Out(out creature.shengWuShanShuo)),
            Kit.Icon(badge, 68).At(-side * 0.45f, side * 0.3f).Out(out creature.JingYingIcon),
            above,
            below);
        return (above, below);
    }
}
