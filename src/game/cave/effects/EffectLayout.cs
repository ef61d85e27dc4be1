namespace Vexmoor.Game.Cave;

/// <summary>The looks of the cave's floating texts and effects. Every animation ends invisible.</summary>
public static class EffectLayout
{
    private const float EffectSeconds = 0.35f;

    /// <summary>The pools, with the layers of the map that they play on.</summary>
    public static Node Build()
    {
        var texts = new Pool
        {
            demageTextPool = new(() => Number<Damage_Text>(44)),
            herosTextPool = new(() => Number<Damage_HerosText>(40)),
            bossTextPool = new(() => Number<Damage_BossText>(48)),
            healingTextPool = new(() => Number<Damage_HealingText>(44)),
            baoJiTextPool = new(() => Number<Damage_BaoJi_Text>(64)),
            diaoLuoTextPool = new(Drop),
            wenZiTiShiTextPool = new(Hint),
        };
        var effects = new TeXiaoPool
        {
            hitTeXiaoPool = new(() => Effect(TeXiaoPool.Hit, "Cavern/Effect_Hit")),
            waKuangTeXiaoPool = new(() => Effect(TeXiaoPool.Mining, "Cavern/Effect_Mining")),
            buffTeXiaoPoll = new(() => Effect(TeXiaoPool.StatusHit, "Cavern/Effect_Status")),
        };
        return new Node("Effects").Attach(texts).Attach(effects).With(
            new Node().Out(out effects.teXiaoFuJi),
            new Node().Out(out effects.wenZiFuJi),
            new Node().Out(out effects.diaoLuoFuJi));
    }

    /// <summary>The notice that names a skill as it is cast.</summary>
    public static Node SkillNotice(float width, out Animator animator, out Label text) =>
        Kit.Box(Faces.Outlined(Palette.VioletDark, 20, 4), width, 52).With(Kit.Text("", 30, width - 16).Out(out text))
            .Animated(out animator, (a, plate) => a.Entry(Motions.Unseen(plate)).On("TX_JiNengKuang", Motions.Notice(plate, 1.4f)));

    private static T Number<T>(float fontSize) where T : RisingText, new()
    {
        var text = new T { speed = 120, ziTiText = Kit.Heading("", fontSize) };
        return Floating(text, text.ziTiText, Damage_Text.Trigger, Damage_Text.lifeTime);
    }

    private static TX_WenBenTiShi Hint()
    {
        var text = new TX_WenBenTiShi { speed = 70, ziTiText = Kit.Text("", 40) };
        return Floating(text, text.ziTiText, TX_WenBenTiShi.Trigger, 1.8f);
    }

    private static TX_DLWPText Drop()
    {
        var text = new TX_DLWPText { speed = 60 };
        Node line = new Node().With(
            Kit.Icon((Sprite?)null, 56).At(-100, 0).Out(out text.image),
            Kit.Text("", 36, 360).Left().At(116, 0).Out(out text.ziTiText));
        return Floating(text, line, TX_WenBenTiShi.Trigger, 2.6f);
    }

    private static T Floating<T>(T text, Node look, string trigger, float seconds) where T : RisingText =>
        look.Animated(out text.animator, (a, node) => a.On(trigger, Motions.Notice(node, seconds))).AddComponent(text);

    private static TeXiaoPerfabs Effect(int id, string picture)
    {
        var effect = new TeXiaoPerfabs(id, EffectSeconds);
        return Kit.Icon(picture, 150).Animated(out effect.animator, (a, burst) => a.On("PlayTeXiao", new Clip(EffectSeconds)
                .Scale(burst, Curve.Keys((0, 0.4f), (0.3f, 1)), Ease.Back)
                .Fade(burst, [1, 1, 0])))
            .AddComponent(effect);
    }
}
