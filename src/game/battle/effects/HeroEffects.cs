/*
 * Assembles the pictures that a battle shows for attacks, skills, heals and statuses, by pairing
 * trigger names with lists of sparks. The methods return a fresh BattleEffect and play nothing
 * themselves; a unit keeps the effect and fires it later by name, as Strike does with TX_PuTong
 * and HeroHealing with TX_HuiFu. A trigger string here must therefore stay equal to the one its
 * caller passes. Attack and Skill choose their sparks by hero id, with a last arm for ids not
 * listed, while looks made through Status share one ending.
 */
using static Vexmoor.Game.Battle.Sparks;

namespace Vexmoor.Game.Battle;

/// <summary>How each hero's attack and skill look, and how blows, heals and statuses look on a unit.</summary>
internal static class HeroEffects
{
    /// <summary>Played where the blow lands.</summary>
    public static BattleEffect Attack(int heroId) => new BattleEffect().Once("TX_PuTong", 0.36f, heroId switch
    {
        HeroManager.Warrior => [Pop("Slash", 300)],
        HeroManager.Priest => [Pop(Twinkle, 220).Tinted(Color.Hex(0xc8ffd8)), Burst("Cross", 44, 4, 120)],
        HeroManager.Archer => [Rain("Arrow", 170, 1, 0, -30, -380), Pop("Impact", 110).At(0, 70).After(0.5f)],
        HeroManager.Fighter => [Pop("Impact", 240), Pop("Fist", 160)],
        HeroManager.Knight => [Burst(Twinkle, 50, 4, 130).Tinted(Palette.Gold), Rain("HolySword", 220, 1, 0, 0, 200)],
        HeroManager.Mage => [Pop(Glow, 240).Tinted(Palette.Violet), Pop("Bolt", 230)],
        _ => [Pop("Splash", 170), Burst("Drop", 40, 4, 130)],
    });

    /// <summary>The first skill; the object stands at the boss.</summary>
    public static BattleEffect Skill(int heroId) => new BattleEffect().Once("TX_JiNeng", 1, heroId switch
    {
        HeroManager.Warrior => [Flurry("Slash", 620, 3, 240, 160, 150), Burst(Twinkle, 90, 8, 420)],
        HeroManager.Priest =>
        [
            Rise(Glow, 280, 6, 1000, 160).Tinted(Palette.Green).At(0, -640),
            Rain("Cross", 90, 14, 1000, 0, 420).At(0, -600),
        ],
        HeroManager.Archer => [Rain("Arrow", 220, 14, 560, -240, 660).Turned(200).At(0, -60)],
        HeroManager.Fighter => [Sweep("Tornado", 560, 1, 700), Orbit("Smoke", 100, 5, 320, 60).At(0, -240)],
        HeroManager.Knight => [Pop("Icons/Rays", 900).Tinted(Palette.Gold), Rain("HolySword", 420, 5, 560, 0, 640).At(0, -60)],
        _ => [Pop(Glow, 900).Tinted(Palette.Violet), Flurry("Bolt", 460, 5, 640, 200).At(0, 110)],
    });

    public static BattleEffect HealingTap() => new BattleEffect().Once("TX_HuiFu", 0.4f,
        Pop(Ring, 150).Tinted(Palette.Green), Burst("Icons/Heart", 46, 5, 110));

    public static BattleEffect Healed() => new BattleEffect().Once("TX_ZhiLiao", 0.8f, Rise("Cross", 48, 5, 130, 110).At(0, -50));

    public static BattleEffect Hurt() => new BattleEffect().Once("TX_ShouShang", 0.4f,
        Pop(Glow, 220).Tinted(Palette.Red.WithAlpha(0.6f)), Pop("Claw", 150));

    public static BattleEffect Poisoned() => Status("TX_Du", 1.8f, Rise("Miasma", 72, 3, 130, 110).At(0, -50));

    public static BattleEffect Asleep() => Status("TX_Sleep", 2,
        Hold(Glow, 220).Tinted(Palette.BlueDark), Rise("Zzz", 76, 2, 60, 80).At(36, 10));

    public static BattleEffect Confused() => Status("TX_HunLuan", 1.2f, Spin("Swirl", 88).At(0, 60));

    public static BattleEffect Devoured() => Status("TX_TunShi", 0.7f, Chomp("Jaws", 190));

    public static BattleEffect Berserk() => Status("TX_KuangBao", 0.7f, Rise("Flame", 48, 3, 170, 40).At(0, 78));

    /// <summary>
    /// Two copies get the shares 0 and 0.5, so the fists stay opposite each other on the ellipse.
    /// </summary>
    public static BattleEffect Fist() => Status("TX_LongHuQuan", 1.3f, Orbit("Fist", 64, 2, 80, 30).At(0, -10));

    public static BattleEffect Invincible() => Status("TX_WuDi", 1.2f, Hold("Wings", 190).At(0, 84));

    /// <summary>The block of ice, which asks to be tapped and cracks a little more with every tap.</summary>
    public static BattleEffect Frozen()
    {
        Spark ice = Hold("Ice", 200, 0.9f).At(0, 12);
        // A faintest opacity of 1 keeps the cracks solid, while the ice dips to 0.9 halfway
        // through its look. The length of this array also sets how many TX_PoBing triggers exist.
        Spark[] cracks =
        [
            Hold("Crack", 84, 1).At(-36, 30),
            Hold("Crack", 96, 1).At(36, -24).Turned(70),
            Hold("Crack", 100, 1).At(34, 40).Turned(150),
            Hold("Crack", 110, 1).At(-32, -36).Turned(220),
            Hold("Crack", 170, 1),
        ];
        BattleEffect effect = new BattleEffect()
            .Lasting("TX_DongZhu", 1, ice, Hold("Icons/Finger", 84, 0.4f).At(40, -44))
            .Once("TX_JieDong", 0.45f, Burst("Shard", 60, 8, 150));
        // One tap gives TX_PoBing_01, the ice with the first crack; five give TX_PoBing_05, the
        // ice with all five. Sparks are immutable records, so the looks can share the same
        // instances.
        for (int taps = 1; taps <= cracks.Length; taps++)
            effect.Lasting($"TX_PoBing_{taps:00}", 2, [ice, .. cracks[..taps]]);
        return effect;
    }

    /// <summary>
    /// Pairs a status's lasting look with the common ending TX_XiaoChu, so these statuses can be
    /// ended by one trigger name. Frozen does not use it because its ice ends with TX_JieDong.
    /// </summary>
    private static BattleEffect Status(string trigger, float seconds, params Spark[] sparks) =>
        new BattleEffect().Lasting(trigger, seconds, sparks).Once("TX_XiaoChu", 0.35f, Burst(Twinkle, 44, 5, 100));
}
