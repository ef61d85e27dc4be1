/*
 * Builds the node tree for the cave's floating texts and short effects, and ties each animation to
 * the code that plays it. Build hands the pools the builders below as factories and fills in
 * TeXiaoPool's parent layers, which must be set before anything is played. A text or effect starts
 * on a trigger and returns to its pool after a delay, so the trigger names and seconds given here
 * have to fit those used by the classes that play them.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The looks of the cave's floating texts and effects. Every animation ends invisible.</summary>
public static class EffectLayout
{
    /// <summary>
    /// Serves both as the clip's length and as the delay before the return, so an effect has faded
    /// out by the time its pool may hand it out again.
    /// </summary>
    private const float EffectSeconds = 0.35f;

    /// <summary>One speed for all texts over the map, so that those set apart stay apart; those over the party stand.</summary>
    private const float RisingSpeed = 80;

    /// <summary>The pools, with the layers of the map that they play on.</summary>
    public static Node Build()
    {
        var texts = new Pool(
            demageTextPrefabs: () => Number<Damage_Text>(44),
            heroDamageTextPrefabs: () => Number<Damage_HerosText>(40),
            bossDamageTextPrefabs: () => Number<Damage_BossText>(48),
            healingTextPrefabs: () => Number<Damage_HealingText>(44),
            baoJiTextPrefabs: () => Number<Damage_BaoJi_Text>(64),
            diaoLuoTextPrefabs: () => Drop(),
            wenBenTiShiPrefabs: () => Hint());
        // The id built into an effect picks the pool that it returns to, so it must fit the
        // factory's own slot; a mining effect built with the Hit id would later be handed out as a
        // hit.
        var effects = new TeXiaoPool(
            hitTeXiaoPrefabs: () => Effect(TeXiaoPool.Hit, "Cavern/Effect_Hit"),
            wangKuangTeXiaoPrefabs: () => Effect(TeXiaoPool.Mining, "Cavern/Effect_Mining"),
            buffHitTeXiaoPrefabs: () => Effect(TeXiaoPool.StatusHit, "Cavern/Effect_Status"));
        return new Node("Effects").Attach(texts).Attach(effects).With(
            new Node().Out(out effects.teXiaoFuJi),
            new Node().Tagged(Kit.PassingTag).Out(out effects.wenZiFuJi),
            new Node().Tagged(Kit.PassingTag).Out(out effects.diaoLuoFuJi));
    }

    /// <summary>What places the texts, after all else of a frame has moved.</summary>
    public static Node Spacing() => new Node("TextSpacing").Attach(new TextSpacer());

    /// <summary>The notice that names a skill as it is cast.</summary>
    public static Node SkillNotice(float width, out Animator animator, out Label text) =>
        Kit.Box(Faces.Outlined(Palette.VioletDark, 20, 4), width, 56)
            .With(Kit.Text("", 34, width - 16).Out(out text))
            .Animated(out animator, (a, plate) => a
                .Entry(Motions.Unseen(plate))
                .On("TX_JiNengKuang", Motions.Notice(plate, 1.4f)));

    /// <summary>
    /// Damage_BaoJi_Text derives straight from RisingText but plays with Damage_Text's trigger and
    /// lifetime, so this one builder fits all the number kinds.
    /// </summary>
    private static T Number<T>(float fontSize) where T : RisingText, new()
    {
        var text = new T { ziTiText = Kit.Heading("", fontSize) };
        return Floating(text, text.ziTiText, Damage_Text.Trigger, Damage_Text.lifeTime);
    }

    /// <summary>
    /// The notice is given 1.6 seconds, while the text goes back only after
    /// TX_WenBenTiShi.ReturnSeconds, so it is out of sight well before it can be used again.
    /// </summary>
    private static TX_WenBenTiShi Hint()
    {
        var text = new TX_WenBenTiShi { ziTiText = Kit.Text("", 40) };
        return Floating(text, text.ziTiText, TX_WenBenTiShi.Trigger, 1.6f);
    }

    private static TX_DLWPText Drop()
    {
        var text = new TX_DLWPText();
        // Positions are centres: the icon, 50 wide at -100, ends at -75, and the text, 360 wide at
        // 114, starts at -66, which leaves a gap of 9.
        Node line = new Node().With(
            Kit.Picture(50).At(-100, 0).Out(out text.image),
            Kit.Text("", 36, 360).Left().At(114, 0).Out(out text.ziTiText));
        return Floating(text, line, TX_WenBenTiShi.Trigger, 2.2f);
    }

    /// <summary>
    /// The outer node carries the component and is what Pool positions and OnUpdate raises, while
    /// the inner line is the part that shows and fades.
    /// </summary>
    private static T Floating<T>(T text, Node line, string trigger, float seconds) where T : RisingText
    {
        (text.speed, text.line) = (RisingSpeed, line);
        // The place is taken at the clip's start, when Play has already set the new words, so the
        // spacer does not work from those of the text's last use.
        line.Animated(out text.animator, (a, _) => a.On(trigger, Motions.Notice(line, seconds).At(0, () => TextSpacer.Instens.Place(text, seconds))));
        return new Node().With(line).Attach(new KeepLegible()).AddComponent(text);
    }

    private static TeXiaoPerfabs Effect(int id, string picture)
    {
        var effect = new TeXiaoPerfabs(id, EffectSeconds);
        return Kit.Icon(picture, 150).Animated(out effect.animator, (a, burst) => a.On("PlayTeXiao", new Clip(EffectSeconds)
                .Scale(burst, Curve.Keys((0, 0.4f), (0.3f, 1)), Ease.Back)
                .Fade(burst, [1, 1, 0])))
            .AddComponent(effect);
    }
}
