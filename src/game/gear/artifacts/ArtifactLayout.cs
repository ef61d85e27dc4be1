/*
 * Builds the artifact panel with one page for each artifact in ZhuangBeiPool and tabs that switch
 * between them. Page attaches a ShenQiManager, which later finds the pictures, stat lines and
 * costs by their node names. Those names and their nesting must therefore match the paths used
 * there. The pages share a single stone-skill panel.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of the artifact panel: a tab and a page for each artifact.</summary>
public static class ArtifactLayout
{
    /// <summary>
    /// The size of a page. ShenQiManager reads it back from the node to work out how tall the stat
    /// frame may be.
    /// </summary>
    private const float Width = 960;
    private const float Height = 1460;

    /// <summary>
    /// The names are the keys under which ShenQiManager prints each stat. Their order fills the
    /// sheet from left to right, two to a row.
    /// </summary>
    private static readonly (string Name, string Icon)[] Stats =
    [
        ("GongJi", "Sword"), ("BaoJi", "Luck"),
        ("SuDu", "Clock"), ("JiNeng", "Stamina"),
        ("DuoBi", "Shield"), ("DuoBi_MoFa", "Mirror"),
    ];

    /// <param name="turnTo">Shows the page of the artifact at position 0 to 5.</param>
    public static Panel Build(out Action<int> turnTo)
    {
        List<ShenQi> artifacts = ZhuangBeiPool.Instens.shenQi;
        // The stone-skill panel comes first because the slot buttons on the pages need it.
        Panel stoneSkills = StoneSkillLayout.Build(out MSJiNengLevelUPUI stonePanel);
        Node[] pages = [.. artifacts.Select(artifact => Page(artifact, stonePanel).At(0, -108))];
        var tabs = new PictureTabs(artifacts.Select(artifact => (artifact.ShenQiSprite[0], artifact.shenQiName)), position =>
        {
            foreach (var (index, page) in pages.Index())
                page.Active = index == position;
        });
        turnTo = tabs.Select;
        // The pages lie on top of each other, so one must be selected at the start to deactivate
        // the rest.
        tabs.Select(0);
        return new Panel("神器", 1020, 1740).Body([tabs.At(0, 716), .. pages]).With(stoneSkills);
    }

    private static Node Page(ShenQi artifact, MSJiNengLevelUPUI stonePanel)
    {
        var page = new ShenQiManager(artifact.shenQiId);
        // Skill buttons count artifacts and skills from 1, stone slots count both from 0. For
        // artifact 3, the first skill button gets 3 and 1, and the first slot button gets 2 and 0.
        Node window = new Node("Mask").Clipped().With(
            Kit.Box(Resources.Sprite("Gear/Shrine"), Width, Height),
            new Node("ShenQiMoXing").At(0, 290).With(
                Kit.Picture(520).Named("ShenQi_Guang").Twinkling(),
                Kit.Picture(400).Named("ShenQi_Image").Bobbing()),
            StatSheet().At(0, -160),
            Kit.Row(72, [
                .. artifact.SkillIcons.Select((skill, index) =>
                    SkillIcon(skill, new ShenQiJiNengButton(artifact.shenQiId, index + 1))),
                .. artifact.mSJiNeng.Select((_, slot) => StoneSkillLayout.SlotButton(stonePanel, artifact.shenQiId - 1, slot))])
                .At(0, -400));
        // The frame is named ShenQi because the manager's paths start there, and it is handed over
        // because the manager resizes it. The cost card is handed over to be hidden at the top
        // level.
        return new Node().Sized(Width, Height).Attach(page).With(
            new WindowFrame(window).Named("ShenQi").Out(out page.shenQiRTransform),
            Costs().At(0, -446).Out(out page.wuZiGO),
            Kit.Button("升级神器", page.LevelUpShenQi, Tone.Gold, 420, 116).At(0, -640));
    }

    /// <summary>
    /// Even positions go to the left column at -230, odd ones to the right at 230, and each row
    /// lies 74 lower. Position 3 gives x = 1 * 460 - 230 = 230 and, by integer division, y = 40 - 1
    /// * 74 = -34.
    /// </summary>
    private static Node StatSheet() => new Node("ShuXing")
        .With(Kit.Plate(560, 68).Named("Level").At(0, 120).With(Kit.Heading("", 40, 520).Named("Text")))
        .With(Stats.Select((stat, index) =>
            GearKit.StatLine(stat.Icon, out _).Named(stat.Name).At(index % 2 * 460 - 230, 40 - index / 2 * 74)));

    private static Node SkillIcon(ArtifactSkillIcon skill, ShenQiJiNengButton button) =>
        Kit.Clickable(Resources.Sprite(skill.jiNengSprite), button.OpenTiShi).Sized(144, 144).Attach(button).With(
            Kit.Text(skill.jiNengName, 30, 200).At(0, -96),
            GearKit.LockCaption(skill.jieSuoTiaoJian).Out(out button.jieSuoTextGO));

    /// <summary>
    /// The upper row shows what the player owns, read through the functions passed in. The lower
    /// row holds the costs, whose labels are discarded here because ShenQiManager finds the named
    /// nodes itself.
    /// </summary>
    private static Node Costs() => Kit.Card(Width, 200).Named("WuZiXuQiu").With(
        Kit.Row(28,
            Kit.Wallet(Icons.Wood, () => GearStock.Wood),
            Kit.Wallet(Icons.Ore, () => GearStock.Ore),
            Kit.Wallet(Icons.Diamond, () => GearStock.Diamonds)).At(4, 46),
        Kit.Text("消耗", 32).Tinted(Palette.Muted).At(-400, -46),
        Kit.Row(40,
            Kit.Amount(Icons.Wood, out _).Named("WuZi_MuCai"),
            Kit.Amount(Icons.Ore, out _).Named("WuZi_KuangShi"),
            Kit.Amount(Icons.Diamond, out _).Named("WuZi_ZuanShi")).Named("WuZi").At(60, -46));

    /// <summary>A rim around a window that follows its size, so that a taller frame shows more of the scenery.</summary>
    private sealed class WindowFrame : Node
    {
        public WindowFrame(Node window) => this.With(window, new Image(Faces.Outlined(Color.Clear, 8, 8)));

        /// <summary>
        /// The window and the rim take the frame's size, while the scenery inside the window keeps
        /// its own. A change of height therefore clips or uncovers the scenery and doesn't stretch
        /// it.
        /// </summary>
        protected override void OnResized()
        {
            foreach (Node child in Children)
                child.Size = Size;
        }
    }
}
