namespace Vexmoor.Game.Battle;

// The two skills of each hero.
public sealed partial class HeroManager
{
    /// <summary>The damage of the last skill hit.</summary>
    public long jiNengDamage;

    internal Node UI_JiNengXuanZe = null!;
    internal SkillFrame jiNengKuang = null!;
    internal BattleEffect TX_JiNeng = null!;

    public string[] JiNengName => hero.jiNengName;

    /// <summary>The skill button: casts the only skill, or pauses the fight for a choice between the two.</summary>
    public void OpenJiNengXuanZe()
    {
        if (shenQiLevel <= 0)
        {
            ShiFangJiNeng(1);
            return;
        }

        UI_JiNengXuanZe.Show();
        Time.Scale = 0;
    }

    /// <summary>Run every frame of the skill choice: a close-up that ends behind the panel would let the fight go on.</summary>
    internal static void HoldTime() => Time.Scale = 0;

    public void CloseJiNengXuanZe()
    {
        UI_JiNengXuanZe.Hide();
        Time.Scale = 1;
    }

    /// <summary>Casts skill 1 or 2 and restarts the rage gauge.</summary>
    public void ShiFangJiNeng(int x)
    {
        if (IsElemental || x is not (1 or 2))
            return;
        Swing();
        Music.PlaySingle_Hit_01(sounds.hitSound);
        jiNengIsOver = true;
        i_NQ = 0;
        if (BattleEffect.AreOn)
            TeXieManager.Instens.PlayTeXie(heroSprite, JiNengName[x - 1]);
        else
            jiNengKuang.Announce(JiNengName[x - 1]);
        Music.RandomizeSfx_PlayerJiNeng(sounds.playSound_JiNeng);
        ShowSkillPrompt(false);
        if (x == 1)
            CastFirstSkill();
        else
            CastSecondSkill();
    }

    /// <summary>One hit of a damage skill, multiplied by <paramref name="b"/>.</summary>
    public void HeroJiNeng(string JNName, int b)
    {
        int stone = heroID switch
        {
            Warrior or Archer or Fighter or Knight => StoneSkill(heroID, 1).TiShengBeiShu,
            Mage => StoneSkill(Mage, 0).TiShengBeiShu,
            _ => 1,
        };
        long damage = ThroughDefences(DamageMath.Sum(DamageMath.Product(heroDamage, heroLevel, stone), InvincibleBonus));
        RollCritical();
        jiNengDamage = DamageMath.Product(damage, b, CriticalFactor);
        Deal(jiNengDamage);
        Texts.OverBoss(skarvelsManager.Node.Position + Scatter.Above(100, 300), JNName, jiNengDamage, Color.Yellow, isBaoJi, this);
        skarvelsManager.HeroHitBoss();
    }

    /// <summary>The first skill's sound and picture.</summary>
    public void PlayTeXiao()
    {
        Music.PlaySingle_JiNeng_01(sounds.JiNengSound);
        TX_JiNeng.Play("TX_JiNeng");
    }

    /// <summary>Heals every living hero by twice this unit's attack.</summary>
    public void AllHeroHP()
    {
        foreach (HeroManager unit in skarvelsManager.herosList.Where(unit => !unit.heroIsDead_Bool && !unit.IsElemental))
            unit.HeroAddHP(DamageMath.Product(2, heroDamage));
    }

    /// <summary>Cleanses every unit in the fight.</summary>
    public void AllHeroBuffJieChu() => skarvelsManager.EveryHero(unit => unit.AllBufJieChu());

    private void CastFirstSkill()
    {
        PlayTeXiao();
        if (heroID is Priest or Archer)
            Delay(0.1f, PlayTeXiao);
        if (heroID == Priest)
        {
            CastHealingLight();
            return;
        }

        int hits = heroID == Warrior ? 3 : 2 * heroID - 1;
        for (int i = 0; i < hits; i++)
            HeroJiNeng(JiNengName[0], 1);
    }

    private void CastHealingLight()
    {
        AllHeroHP();
        AllHeroBuffJieChu();
        MSJiNeng resurrection = StoneSkill(Priest, 1);
        if (resurrection.jiNengLevel > 0 && skarvelsManager.deadHerosList.Count > 0)
            Rand.Pick(skarvelsManager.deadHerosList).FuHuoHuiFuHP(resurrection.TiShengBeiShu);
    }

    private void CastSecondSkill()
    {
        switch (heroID)
        {
            case Warrior: skarvelsManager.EveryHero(unit => unit.HeroKuangBao()); break;
            case Priest: skarvelsManager.BossChenMo(); break;
            case Archer: skarvelsManager.BossXianJing(); break;
            case Fighter: HeroLongHuQuan(); break;
            case Knight: skarvelsManager.EveryHero(unit => unit.HeroWuDi()); break;
            case Mage: skarvelsManager.BossBianYang(); break;
        }
    }
}
