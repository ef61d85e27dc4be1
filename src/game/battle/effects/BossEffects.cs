/*
 * Describes the pictures of the boss fight as BattleEffect objects, each holding one or more named
 * looks put together from sparks. The factory methods only register looks through Once or Lasting;
 * BattleEffect builds a look at its first trigger and shows one at a time. The trigger strings are
 * the contract with the callers: SkarvelsManager plays TX_DunFan and TX_BaoZha by name, the
 * statuses share Aura, and Skills uses the names of the JiNeng members, so both sides must change
 * together.
 */
using static Vexmoor.Game.Battle.Sparks;

namespace Vexmoor.Game.Battle;

/// <summary>How blows and statuses look on the boss, and how its skills look over the party.</summary>
internal static class BossEffects
{
    /// <summary>The trigger of a status's aura.</summary>
    public const string Aura = "Aura";

    /// <summary>
    /// The three taps share one trigger, so code that plays a tap needs only the right object and
    /// not its kind.
    /// </summary>
    public static BattleEffect Tap() => new BattleEffect().Once("TX_DianJi", 0.28f,
        Pop(Ring, 260), Pop("Impact", 190), Burst("Star", 54, 5, 190));

    public static BattleEffect AutoTap() => new BattleEffect().Once("TX_DianJi", 0.24f,
        Pop(Ring, 150).Tinted(Palette.Blue), Pop("Impact", 110));

    public static BattleEffect GoldenTap() => new BattleEffect().Once("TX_DianJi", 0.2f,
        Pop("Impact", 150), Pop("Icons/Finger", 130).At(24, -52));

    public static BattleEffect PetHit() => new BattleEffect().Once("TX_Hit", 0.4f,
        Pop("Impact", 190), Pop("Icons/Paw", 150).Turned(-18));

    public static BattleEffect Heal() => new BattleEffect().Once("TX_ZhiLiao", 0.9f, Rise("Cross", 90, 7, 420, 260).At(0, -160));

    /// <summary>
    /// Uses the same trigger as Heal, so the two must stay separate objects: within one, the later
    /// registration would overwrite the earlier.
    /// </summary>
    public static BattleEffect Tick() => new BattleEffect().Once("TX_ZhiLiao", 0.3f,
        Burst(Twinkle, 48, 4, 150).Tinted(Color.Magenta));

    public static BattleEffect Reflect() => new BattleEffect().Once("TX_DunFan", 0.5f,
        Rain("Icons/Shield", 200, 1, 0, 0, -520), Pop("Impact", 340).After(0.5f));

    public static BattleEffect WaterBurst() => new BattleEffect().Once("TX_BaoZha", 0.7f,
        Flurry("Splash", 340, 3, 380, 260), Burst("Drop", 70, 9, 380));

    /// <summary>
    /// Both looks live in one object, which hides the look that was showing when the next starts,
    /// so Puff and Loot never overlap.
    /// </summary>
    public static BattleEffect Death() => new BattleEffect()
        .Once("Puff", 0.6f, Burst("Smoke", 220, 8, 300), Burst("Star", 70, 7, 420))
        .Once("Loot", 0.7f, Burst("UI_Icon/UI_Exp", 80, 7, 340).At(0, -60), Burst(Twinkle, 90, 9, 260).At(0, -60));

    /// <summary>A holy shield of any size, the boss's or a hero's.</summary>
    public static BattleEffect Shield(float size) => new BattleEffect()
        .Lasting("ChuXian", 1.6f, Hold("Dome", size))
        .Once("PoSun", 0.4f, Pop("Crack", size), Burst("Shard", size / 4, 7, size * 0.7f).Tinted(Palette.Gold))
        .Once("XiaoShi", 0.3f, Pop("Dome", size));

    /// <summary>
    /// Each status gets an object of its own, because the boss can bleed and burn at once while a
    /// single object shows only one look.
    /// </summary>
    public static BattleEffect Bleeding() => AuraOf(1.3f,
        Hold("Claw", 170).At(110, -40), Rise("Blood", 52, 4, 150, -220).At(110, -70));

    public static BattleEffect Burning() => AuraOf(0.9f, Rise("Flame", 140, 6, 440, 200).At(0, -230));

    /// <summary>
    /// The sparks of a look are built into one clip, so the ice and the snow repeat together every
    /// 2.4 seconds.
    /// </summary>
    public static BattleEffect Frozen() => AuraOf(2.4f,
        Hold("Ice", 600, 0.85f).At(0, -10), Rise("Snowflake", 64, 4, 560, -300).At(0, 260));

    public static BattleEffect Poisoned() => AuraOf(2.2f, Rise("Miasma", 130, 4, 460, 320).At(0, -160));

    public static BattleEffect Cursed() => AuraOf(2.6f, Orbit("Wisp", 110, 3, 290, 70).At(0, 40));

    public static BattleEffect Silenced() => AuraOf(1.4f, Hold("Seal", 150).At(-210, 200));

    public static BattleEffect Trapped() => AuraOf(1.1f, Hold("Trap", 420, 1).At(0, -250));

    public static BattleEffect Stunned() => AuraOf(0.8f, Orbit("Star", 76, 4, 170, 40).At(0, 290));

    public static BattleEffect Sheep() => AuraOf(3, Rise("Smoke", 90, 3, 460, 160).At(0, -200));

    public static BattleEffect Defended() => AuraOf(3.4f, Orbit("Icons/Shield", 130, 3, 300, 50).At(0, -130));

    public static BattleEffect Fortified() => AuraOf(1.8f, Hold("Barrier", 680));

    public static BattleEffect ArmourBroken() => AuraOf(1.5f,
        Hold("Crack", 240).At(-110, -60), Rise("Shard", 50, 3, 200, -180).At(-110, -80));

    public static BattleEffect Guarded() => AuraOf(2, Hold(Ring, 700).Tinted(Palette.Green), Orbit("Rune", 96, 4, 305, 305));

    /// <summary>The boss's skills, by name. The object stands at the target, or at the middle of the party.</summary>
    public static BattleEffect Skills()
    {
        // Party is the width over which party-wide art spreads, Boss the offset from the party's
        // middle to the boss. Both fit only while the object stands at X = 0, which BossJiNeng
        // restores before it plays a look.
        const float Party = 960, Boss = 610;

        // A single target is drawn only after the cast, and its picture waits for that.
        const float Aiming = 0.12f;
        var effect = new BattleEffect();
        // BossJiNeng plays the skill's name for whatever OperationOf gives an operation, so a
        // skill added there needs a look here too.
        void Add(JiNeng skill, params Spark[] sparks) => effect.Once(skill.ToString(), 1, sparks);
        void AddPair(JiNeng single, JiNeng all, string art)
        {
            // One piece with no spread. BossJiNeng runs the skill after 0.1 seconds and Target
            // moves the object then, so a piece that waits 0.12 appears over the unit and not at
            // the middle.
            Add(single, Rain(art, 220, 1, 0, 0, 160).After(Aiming));
            // Ten pieces over the whole party, with no wait, since EveryHero leaves the object
            // where it is.
            Add(all, Rain(art, 170, 10, Party, 0, Boss / 2));
        }

        // The cleave strikes two units at most but does not call Target, so its picture sweeps the
        // whole party instead of aiming.
        Add(JiNeng.piKan, Sweep("Slash", 460, 2, Party).Tinted(Color.Hex(0xff9a9a)).Turned(-40));
        // Target runs for the blows at 0.1, 0.3 and 0.5 seconds and moves the whole object, so a
        // claw still showing moves along with it.
        Add(JiNeng.lianJi, Flurry("Claw", 280, 3, 0, 40, 30).After(Aiming));
        Add(JiNeng.huoYan_All, Rise("Flame", 240, 12, Party, 220).At(0, -90));
        AddPair(JiNeng.duWu_DanTi, JiNeng.duWu_All, "Miasma");
        AddPair(JiNeng.sleep_DanTi, JiNeng.sleep_All, "Note");
        AddPair(JiNeng.bingDong_DanTi, JiNeng.bingDong_All, "Snowflake");
        AddPair(JiNeng.hunLuan_DanTi, JiNeng.hunLuan_All, "Swirl");
        AddPair(JiNeng.tunShi_DanTi, JiNeng.tunShi_All, "Jaws");
        AddPair(JiNeng.siShenLaiLe_DanTi, JiNeng.siShenLaiLe_All, "Skull");
        Add(JiNeng.bossFangYu, Pop("Icons/Shield", 460).At(0, Boss));
        Add(JiNeng.bossJDFangYu, Pop("Barrier", 860).At(0, Boss), Burst("Icons/Shield", 140, 6, 380).At(0, Boss));
        Add(JiNeng.bossQuSan, Burst("Rune", 130, 8, 420).At(0, Boss));
        Add(JiNeng.zhaoHuanGuiDan_All, Burst("Flame", 110, 5, 320).At(0, Boss));
        Add(JiNeng.zhaoHuanShuangDan_All, Burst("Flame", 130, 10, 420).At(0, Boss));
        Add(JiNeng.zhaoHuanTiaoNan_DanTi, Flurry("Smoke", 220, 3, 400, 500).At(0, Boss));
        // The number of pieces is fixed and does not follow the 3 to 8 that
        // JN_ZhaoHuanDuoNan_DanTi draws.
        Add(JiNeng.zhaoHuanDuoNan_DanTi, Flurry("Smoke", 220, 9, 480, 600).At(0, Boss));
        return effect;
    }

    /// <summary>
    /// The length is only the period of the repeat. The aura stays until another trigger replaces
    /// it, so whoever starts one must also end it, as BattleEffect.End does.
    /// </summary>
    private static BattleEffect AuraOf(float seconds, params Spark[] sparks) => new BattleEffect().Lasting(Aura, seconds, sparks);
}
