namespace Vexmoor.Game.Battle;

// The mage's water magic: her mana points (NuQiDian), their burst (ShuiBao) and her elemental (ShuiYuanSu).
public sealed partial class HeroManager
{
    public int nuQiDianShu;

    internal Node[] nuQiDians = [];

    /// <summary>The elemental has sunk away with the boss's death.</summary>
    private bool isDismissed;

    /// <summary>Gains a mana point; one more than the markers can show bursts.</summary>
    public void AddNuQi()
    {
        if (nuQiDians.Length == 0)
            return;
        if (++nuQiDianShu > nuQiDians.Length)
        {
            nuQiDianShu = 0;
            ShiFangNuQiJiNeng_ShuiBao();
            Say("水爆", Color.Green);
        }

        GengXinNuQi();
    }

    /// <summary>The water burst: an explosion for each marker.</summary>
    public void ShiFangNuQiJiNeng_ShuiBao()
    {
        long force = Artifact(Mage).shenQiLevel < PassiveLevel ? 3 : 7;
        long damage = DamageMath.Product(WaterDamage(heroLevel, awakenedFactor: 17), force);
        for (int i = 0; i < nuQiDians.Length; i++)
        {
            RollCritical();
            skarvelsManager.BossBaoZhaShangHai(damage, CriticalFactor);
        }
    }

    /// <summary>Shows a marker for each mana point.</summary>
    public void GengXinNuQi()
    {
        for (int i = 0; i < nuQiDians.Length; i++)
            nuQiDians[i].Active = i < nuQiDianShu;
    }

    /// <summary>The water magic of the elemental's strike and of the burst, whose factor grows once the passive is awake.</summary>
    private static long WaterDamage(int mageLevel, long awakenedFactor)
    {
        ZhuangBeiPool gear = ZhuangBeiPool.Instens;
        int artifactLevel = Artifact(Mage).shenQiLevel, stone = StoneSkill(Mage, 1).TiShengBeiShu;
        long k = artifactLevel < PassiveLevel ? 5 : awakenedFactor + (stone == 1 ? 0 : stone);
        long armed = mageLevel + gear.HeroZhuangBeiDamageUp(Mage);
        long own = DamageMath.Product(armed, k, artifactLevel + 1, gear.HeroPiFuJiaCheng(Mage));
        return DamageMath.Product(
            DamageMath.Sum((long)Roster.chongWuDamageUp, own),
            PlayerDataModel.lianJiJiaCheng, PlayerDataModel.xianJingJiaCheng, PlayerDataModel.bianYangJiaCheng);
    }

    private void ResetMana()
    {
        nuQiDianShu = 0;
        GengXinNuQi();
    }

    private void ReadElementalStats()
    {
        Heros mage = HeroPool.Instens.suoYouHero[Mage - 1];
        ChongWuClass? pet = Roster.xieDaiChongWu;
        heroHPMax = 1;
        heroLevel = mage.level;
        heroDamage = WaterDamage(heroLevel, awakenedFactor: 10);
        heroSprite = hero.shengWuSprite[0];
        heroTouXiang = hero.shengWuTouXiang[0];
        heroNuQiCD = 1000;
        heroDamageCD = (1 - (pet?.SpeedUp ?? 0)) * 2.5f * mage.zhanHouJiaCheng;
        heroBaoJi = (1 + (pet?.BaoJiUp ?? 0)) * 0.001f;
        heroDuoShan = (1 + (pet?.DuoBiUp ?? 0)) * 0.001f;
        heroDuoShan_JiNeng = (1 + (pet?.SpellDuoBiUp ?? 0)) * 0.001f;
    }

    /// <summary>The elemental sinks away while the boss is dead, and rises again with the next one.</summary>
    private void FollowBoss()
    {
        if (isDismissed == skarvelsManager.isDead)
            return;
        isDismissed = skarvelsManager.isDead;
        if (!heroIsDead_Bool)
            animator.Trigger(isDismissed ? "SiWang" : "FuHuo");
    }
}
