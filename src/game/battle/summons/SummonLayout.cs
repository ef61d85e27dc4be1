/*
 * Builds the node that carries the summon pool and hands the pool one factory per kind. A factory
 * makes the component with its id, tuning row and boss, and Dress puts it on a node with a figure,
 * bars and clips, filling the fields that the component drives later. The clip names must match
 * the triggers that BossZhaoHuanWuClass fires.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The bomb and the jumper, and the object that they stand on.</summary>
internal static class SummonLayout
{
    private const float Size = 190;

    /// <summary>
    /// The factories are set before the pool is attached, because its OnCreate passes them to the
    /// object pools. Each zhaoHuanID must name the list that its own factory feeds, since
    /// YinCangZiJi returns a summon by that id.
    /// </summary>
    public static Node Pool(SkarvelsManager fight) => new Node("Summons").Attach(new BossZhaoHuanPool
    {
        guiDanPrefabs = () => Dress(
            new ZHW_GuiDan { zhaoHuanID = BossZhaoHuanPool.GuiDan, row = BattleTable.Current.guiDan, boss = fight },
            "Bomb"),
        tiaoNanPrefabs = () => Dress(
            new BossZhaoHuanWuClass { zhaoHuanID = BossZhaoHuanPool.TiaoNan, row = BattleTable.Current.tiaoNan, boss = fight },
            "Jumper"),
    });

    private static BossZhaoHuanWuClass Dress(BossZhaoHuanWuClass summon, string name)
    {
        Image figure = Kit.Icon("Summons/" + name, Size).Standing();
        Image blast = Kit.Icon("Battle/Impact", 2 * Size).Faded(0);
        // The bomb's clip lasts FadeSeconds because Leave sends it back to the pool after that
        // time; the jumper hops and returns to idling.
        Clip attack = summon is ZHW_GuiDan
            ? new Clip(BossZhaoHuanWuClass.FadeSeconds).Fade(figure, [0]).Scale(blast, [0.5f, 2.4f], Ease.Out).Fade(blast, [1, 1, 0])
                .At(0, () => blast.Alpha = 1)
            : new Clip(0.3f).MoveY(figure, [0, -110, 0], Ease.Out).Then("DaiJi");

        // DaiJi, fired on each summoning, hides the blast again, so a reused bomb doesn't start
        // with it showing.
        new Node(name).Sized(Size, Size).Attach(summon).Set(node => node.Pointer.Pressed += summon.OnClick)
            .With(
                figure,
                Kit.Bar(130, 22, Palette.Red, out summon.xueTiaoImage).At(0, 112),
                Kit.Bar(130, 22, Palette.Violet, out summon.jiNengTiaoImage).At(0, 134).Out(out summon.jiNengTiaoGO),
                summon is ZHW_GuiDan ? TapMe() : new Node(),
                blast)
            .Animated(out summon.dongHuaZuJian, (a, node) => a
                .On("DaiJi", Motions.Bob(figure, 22, 0.6f).At(0, () => blast.Alpha = 0))
                .On("GongJi", attack)
                .On("ShouShang", Motions.Hit(figure).Then("DaiJi"))
                .On("SiWang", new Clip(BossZhaoHuanWuClass.FadeSeconds)
                    .Turn(figure, [0, 80]).Scale(figure, [1, 0.4f]).Flash(figure, [0.8f, 0]).Fade(node, [1, 0])));
        return summon;
    }

    /// <summary>Nothing else tells a player that the bomb can be tapped away.</summary>
    private static Image TapMe() => Kit.Icon(Icons.Of("Finger"), 84).At(66, -62).Pulsing(1.25f);
}
