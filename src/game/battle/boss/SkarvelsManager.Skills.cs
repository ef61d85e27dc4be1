/*
 * Casts the boss's charged skill and holds what the skills do to the party. BossJiNeng announces
 * the skill at dangQianJiNengID, finds its method through OperationOf, starts its picture, queues
 * the method for a moment later and draws the next index. Single-target methods go through Target,
 * which also moves the picture; party-wide ones go through EveryHero, the cleave picks its own
 * pair, and the summoning ones hand over to BossZhaoHuanPool. BossFuHuo must have filled JN_List
 * before a cast.
 */
namespace Vexmoor.Game.Battle;

// The boss's skills (JiNeng, "JN"). "DanTi" strikes one unit, the others every unit.
public sealed partial class SkarvelsManager
{
    public readonly List<JiNeng> JN_List = [];

    /// <summary>The index of the skill being charged.</summary>
    public int dangQianJiNengID;

    internal SkillFrame jiNengKuang = null!;
    internal BattleEffect skillEffect = null!;

    /// <summary>
    /// Worked out anew at each read, so a delayed blow uses bossJN_Damage as it stands when it
    /// lands, not as it stood at the cast.
    /// </summary>
    private long SkillDamage => DamageMath.AgainstParty(bossJN_Damage);

    /// <summary>Announces and casts the charged skill, and draws the next.</summary>
    public void BossJiNeng()
    {
        bossAnimator.Trigger("GongJiDongHua");
        Music.PlaySingle_Boss_01(bossAttackSound01);
        JiNeng skill = JN_List[dangQianJiNengID];
        string name = GetJiNengXinXi.Instens.JiNengName(skill);
        if (BattleEffect.AreOn)
            BossTeXieManager.Instens.PlayTeXie(boss.ShengWuSprite, name);
        else
            jiNengKuang.Announce(name);

        // A skill without an operation is still announced and still followed by a new draw; it
        // only gets no picture and no delayed call.
        if (OperationOf(skill) is { } operation)
        {
            // X goes back to 0, the middle of the party, because an earlier single-target skill
            // left the object over its target. The trigger is the enum member's name, the key
            // under which BossEffects.Skills registers the look.
            skillEffect.PlayAt(skillEffect.Position with { X = 0 }, skill.ToString());
            // What is queued is the method, not the index, so the redraw below cannot change the
            // cast under way.
            foreach (float seconds in skill == JiNeng.lianJi ? [0.1f, 0.3f, 0.5f] : (float[])[0.1f])
                Delay(seconds, operation);
        }

        dangQianJiNengID = Rand.Range(0, JN_List.Count);
    }

    /// <summary>The cleave: two neighbours in the fight's order.</summary>
    public void JN_PiKan()
    {
        // A copy, since a blow may fell a unit and take it out of herosList, and a List that
        // changes during its own ForEach throws.
        List<HeroManager> targets = [.. herosList];
        if (targets.Count > 2)
        {
            int b = Rand.Range(0, targets.Count);
            // The partner is the unit before b, or the second unit when b is the first: of four, b
            // = 3 gives 3 and 2, b = 0 gives 0 and 1. With two units or fewer there is no draw and
            // all are struck.
            targets = [targets[b], targets[b == 0 ? 1 : b - 1]];
        }

        targets.ForEach(Strike);
    }

    /// <summary>One of the triple strike's blows.</summary>
    public void JN_SanLianJi() => Target()?.BossHitHero("", SkillDamage);

    public void JN_Du_DanTi() => Target()?.Buf_KaiShi(HeroManager.Poison);

    public void JN_Sleep_DanTi() => Target()?.Buf_KaiShi(HeroManager.Sleep);

    public void JN_HunLuan_DanTi() => Target()?.Buf_KaiShi(HeroManager.Confusion);

    public void JN_TunShi_DanTi() => Target()?.Buf_KaiShi(HeroManager.Devour);

    public void JN_SiShenLaiLe_DanTi() => Target()?.SiShenLaiLe();

    public void JN_BingDong_DanTi()
    {
        if (Target() is { } target)
            StrikeAndFreeze(target);
    }

    public void JN_Du() => EveryHero(unit => unit.Buf_KaiShi(HeroManager.Poison));

    public void JN_Sleep() => EveryHero(unit => unit.Buf_KaiShi(HeroManager.Sleep));

    public void JN_HunLuan() => EveryHero(unit => unit.Buf_KaiShi(HeroManager.Confusion));

    public void JN_TunShi_All() => EveryHero(unit => unit.Buf_KaiShi(HeroManager.Devour));

    public void JN_SiShenLaiLe_All() => EveryHero(unit => unit.SiShenLaiLe());

    public void JN_BingDong() => EveryHero(StrikeAndFreeze);

    /// <summary>Fire, which thaws the frozen before it burns them.</summary>
    public void JN_HuoYan() => EveryHero(unit =>
    {
        if (unit.heroIsBingDong_Bool)
            unit.Buf_JieShu(HeroManager.Freeze);
        Strike(unit);
    });

    public void JN_ZhaoHuanGuiDan_All() => BossZhaoHuanPool.Instens.ZhaoHuan(BossZhaoHuanPool.GuiDan, 1);

    public void JN_ZhaoHuanShuangDan_All() => BossZhaoHuanPool.Instens.ZhaoHuan(BossZhaoHuanPool.GuiDan, 2);

    /// <summary>
    /// Range leaves out its upper end, so this passes 1, 2 or 3, and the skill below passes 3 to 8.
    /// </summary>
    public void JN_ZhaoHuanTiaoNan_DanTi() => BossZhaoHuanPool.Instens.ZhaoHuan(BossZhaoHuanPool.TiaoNan, Rand.Range(1, 4));

    public void JN_ZhaoHuanDuoNan_DanTi() => BossZhaoHuanPool.Instens.ZhaoHuan(BossZhaoHuanPool.TiaoNan, Rand.Range(3, 9));

    /// <summary>Acts once on each unit now in the fight, however many of them fall meanwhile.</summary>
    public void EveryHero(Action<HeroManager> action) => Array.ForEach([.. herosList], action);

    /// <summary>What a skill does; null for one that no boss can cast.</summary>
    internal Action? OperationOf(JiNeng skill) => skill switch
    {
        JiNeng.piKan => JN_PiKan,
        JiNeng.lianJi => JN_SanLianJi,
        JiNeng.duWu_DanTi => JN_Du_DanTi,
        JiNeng.sleep_DanTi => JN_Sleep_DanTi,
        JiNeng.bingDong_DanTi => JN_BingDong_DanTi,
        JiNeng.hunLuan_DanTi => JN_HunLuan_DanTi,
        JiNeng.tunShi_DanTi => JN_TunShi_DanTi,
        JiNeng.duWu_All => JN_Du,
        JiNeng.huoYan_All => JN_HuoYan,
        JiNeng.sleep_All => JN_Sleep,
        JiNeng.bingDong_All => JN_BingDong,
        JiNeng.hunLuan_All => JN_HunLuan,
        JiNeng.tunShi_All => JN_TunShi_All,
        JiNeng.bossFangYu => BossFangYu,
        JiNeng.bossJDFangYu => BossJDFangYu,
        JiNeng.bossQuSan => BossQuSan,
        JiNeng.zhaoHuanGuiDan_All => JN_ZhaoHuanGuiDan_All,
        JiNeng.zhaoHuanShuangDan_All => JN_ZhaoHuanShuangDan_All,
        JiNeng.siShenLaiLe_DanTi => JN_SiShenLaiLe_DanTi,
        JiNeng.zhaoHuanTiaoNan_DanTi => JN_ZhaoHuanTiaoNan_DanTi,
        JiNeng.zhaoHuanDuoNan_DanTi => JN_ZhaoHuanDuoNan_DanTi,
        JiNeng.siShenLaiLe_All => JN_SiShenLaiLe_All,
        _ => null,
    };

    /// <summary>Draws the one unit that a skill strikes, and moves the skill's picture over it.</summary>
    private HeroManager? Target()
    {
        // Drawn afresh at each call, so the triple strike's blows may fall on different units,
        // with the picture following them. With nobody left the result is null and the
        // single-target skills do nothing.
        HeroManager? target = RandomHero();
        if (target is not null)
            skillEffect.Position = skillEffect.Position with { X = target.Node.CanvasPosition.X };
        return target;
    }

    private void Strike(HeroManager unit) => unit.BossHitHero("", SkillDamage);

    private void StrikeAndFreeze(HeroManager unit)
    {
        Strike(unit);
        // The blow may have killed the unit, and a dead one must not be given the status.
        if (!unit.heroIsDead_Bool)
            unit.Buf_KaiShi(HeroManager.Freeze);
    }
}
