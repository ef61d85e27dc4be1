/*
 * Carries out a monster's skill once ChargeSkill has filled its gauge. ShiFangMoFa draws a skill,
 * shows its name and then strengthens the monster, summons, steals or attacks. Attacks go through
 * Assail, which looks up reach, blow and status in EffectOf and applies them to the living
 * companions. Stolen stones add up in touQuMoShiShu; SiWang pays them back through
 * ReturnStolenStones, while a monster removed by XiaoHui alone returns nothing.
 */
namespace Vexmoor.Game.Cave;

// What each skill does.
public sealed partial class MoShiKuGuaiWu
{
    private const int MinionId = 14;
    private const long TheftAmount = 100;
    private const float StunChance = 0.3f;

    /// <summary>The demon stones that it has stolen.</summary>
    private long touQuMoShiShu;

    /// <summary>Casts one of its skills.</summary>
    public void ShiFangMoFa()
    {
        // Read once and kept, because each read of the property draws again; the name shown and
        // the skill cast could otherwise differ.
        JiNeng skill = JiNeng;
        jiNengText.Text = GetJiNengXinXi.Instens.JiNengName(skill);
        jiNengTiShiDongHua.Trigger("TX_JiNengKuang");
        switch (skill)
        {
            case JiNeng.bossFangYu:
                ZhongBuff(Buff.fangYu, true);
                break;
            case JiNeng.jiSu:
                ZhongBuff(Buff.hitCDUp, true);
                break;
            case JiNeng.zhaoHuanKuLou or JiNeng.zhaoHuanJunTuan:
                // One summon for zhaoHuanKuLou, five for the other, each at its own random spot.
                for (int left = skill == JiNeng.zhaoHuanKuLou ? 1 : 5; left > 0; left--)
                    ZhaoHuanGuaiWu(MinionId);
                break;
            case JiNeng.touQie:
                Steal();
                break;
            case JiNeng.jiGuangYan:
                // Each wave looks at the living companions afresh, so one killed by an early wave
                // is left out of the next. A survivor takes four blows of Damage.
                for (int wave = 0; wave < 4; wave++)
                    Assail(skill);
                break;
            case JiNeng.ziBao or JiNeng.fangZhiZhaDan:
                // Must come before HP is cleared, since EffectOf uses the remaining HP as the
                // blow: a monster at 500 HP strikes for 500. SiWang then pays essence and drops as
                // for any kill.
                Assail(skill);
                HP = 0;
                SiWang();
                break;
            default:
                Assail(skill);
                break;
        }
    }

    /// <summary>Summons a creature beside itself.</summary>
    public void ZhaoHuanGuaiWu(int id) =>
        ShengWuPool.Instens.ChuangJianTeDingGuai(Node.Position + new Vector2(Rand.Range(-200, 200), Rand.Range(-350, 200)), id);

    /// <summary>Whether a skill reaches every companion, its blow if it strikes, and the status that follows.</summary>
    private (bool All, long? Blow, Buff Status)? EffectOf(JiNeng skill) => skill switch
    {
        JiNeng.duWu_DanTi => (false, null, Buff.zhongDu),
        JiNeng.sleep_DanTi => (false, null, Buff.sleep),
        JiNeng.hunLuan_DanTi => (false, null, Buff.hunLuan),
        JiNeng.tunShi_DanTi => (false, null, Buff.tunShi),
        JiNeng.shiHua => (false, null, Buff.shiHua),
        JiNeng.duWu_All => (true, null, Buff.zhongDu),
        JiNeng.sleep_All => (true, null, Buff.sleep),
        JiNeng.hunLuan_All => (true, null, Buff.hunLuan),
        JiNeng.tunShi_All => (true, null, Buff.tunShi),
        JiNeng.wangZhu => (true, null, Buff.wangZhu),
        JiNeng.jiYun => (false, 3 * Damage, Buff.yunXuan),
        JiNeng.mengJi => (false, 3 * Damage, Buff.wu),
        JiNeng.xiaoHuoQiu => (false, Damage, Buff.zhaoHuo),
        JiNeng.siYao => (false, Damage, Buff.liuXue),
        JiNeng.ziBao => (false, HP, Buff.wu),
        JiNeng.daHuoQiu => (true, Damage, Buff.zhaoHuo),
        JiNeng.fangZhiZhaDan => (true, HP, Buff.wu),
        JiNeng.jiGuangYan => (true, Damage, Buff.wu),
        JiNeng.diZhen_All => (true, 3 * Damage, Buff.yunXuan),
        _ => null,
    };

    private void Assail(JiNeng skill)
    {
        // The hit of this same frame may have killed the last companion.
        if (Companions.Count == 0 || EffectOf(skill) is not var (all, blow, status))
            return;
        // The copy is needed because a blow can kill a victim, which removes it from Companions
        // during the loop.
        MoShiKuChongWu[] victims = all ? [.. Companions] : [Rand.Pick(Companions)];
        foreach (MoShiKuChongWu victim in victims)
        {
            if (blow is { } amount)
                victim.BeiGongJi(amount);
            // Stunning is rolled for each victim separately, at 30 percent; other statuses need no
            // roll.
            if (status != Buff.wu && (status != Buff.yunXuan || Chance(StunChance)))
                victim.ZhongBuff(status, true);
        }
    }

    private void Steal()
    {
        // Nothing is taken unless the full 100 are there; with exactly 100 the theft goes ahead.
        if (Manager.moShiShuLiang < TheftAmount)
        {
            Prompts.SetWenBenTiShi(ShengWuName + "愤怒的说：", "连" + TheftAmount + "块都没有，你这个穷鬼！");
            return;
        }

        Manager.RemoveMoShiShuLiang(TheftAmount);
        touQuMoShiShu += TheftAmount;
        Prompts.SetTiShi("你被 " + ShengWuName + " 偷取了" + TheftAmount + "颗魔石");
    }

    /// <summary>
    /// Three thefts return 300 at once. The sum is not cleared here but in Init.
    /// </summary>
    private void ReturnStolenStones()
    {
        if (touQuMoShiShu <= 0)
            return;
        Manager.AddMoShiShuLiang(touQuMoShiShu);
        Prompts.SetTiShi("被偷的" + touQuMoShiShu + "已经追回!");
    }
}
