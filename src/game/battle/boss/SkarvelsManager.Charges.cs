namespace Vexmoor.Game.Battle;

// The two bars that charge the boss's attack (GongJi, "GJ") and its skill (JiNeng, "JN").
public sealed partial class SkarvelsManager
{
    /// <summary>Seconds of an attack charge and of a skill charge.</summary>
    public float bossHit_Time, bossJN_Time;

    /// <summary>How many times slower the charges run.</summary>
    public float bossHit_Time_BeiShu = 1, bossJN_Time_BeiShu = 1;

    private float i_GJ, i_JN;

    /// <summary>One attack on a random unit.</summary>
    public void BossHitHero()
    {
        bossAnimator.Trigger("GongJiDongHua");
        Music.PlaySingle_Boss_01(bossIsBianYang ? yangAttackSound : bossAttackSound01);
        RandomHero()?.BossHitHero("", bossIsBianYang ? 1 : DamageMath.AgainstParty(bossDamage));
    }

    private void Charge()
    {
        if (isDead || herosList.Count == 0)
        {
            bossGongJiTiao_Image.Fill = i_GJ = 0;
            ClearSkillCharge();
            if (isDead)
                HoldDead();
            return;
        }

        if (bossIsYunXuan || bossIsBingDong)
            return;
        i_GJ += Time.Delta / bossHit_Time_BeiShu;
        bossGongJiTiao_Image.Fill = i_GJ / bossHit_Time;
        if (i_GJ >= bossHit_Time)
        {
            i_GJ = 0;
            BossHitHero();
        }

        ChargeSkill();
    }

    private void ChargeSkill()
    {
        if (JN_List.Count == 0 || bossIsChenMo || bossIsBianYang)
        {
            ClearSkillCharge();
            return;
        }

        i_JN += Time.Delta / bossJN_Time_BeiShu;
        bossJiNengTiao_Image.Fill = i_JN / bossJN_Time;
        jiNengNameText.Text = GetJiNengXinXi.Instens.JiNengName(JN_List[dangQianJiNengID]);
        if (i_JN >= bossJN_Time)
        {
            i_JN = 0;
            BossJiNeng();
        }
    }

    private void ClearSkillCharge()
    {
        bossJiNengTiao_Image.Fill = i_JN = 0;
        jiNengNameText.Text = "";
    }

    private void HoldDead()
    {
        bossHP = 0;
        SetHP();
        if (isShengDun)
            ShengDunXiaoShi();
    }
}
