namespace Vexmoor.Game.Battle;

// Taking damage, healing, death (SiWang) and revival (FuHuo).
public sealed partial class HeroManager
{
    public bool heroIsDead_Bool;

    internal float fuHuoTime;
    internal Image fuHuoQuan_Image = null!;
    internal Button fuHuoButton = null!;
    internal BattleEffect TX_HuiFu = null!, TX_ShouShang = null!, TX_ZhiLiao = null!;
    private float i_FH;

    /// <summary>Takes a blow. A named one, such as a poison tick, shows its name beside the amount.</summary>
    public void BossHitHero(string name, long damage)
    {
        if (heroIsDead_Bool)
        {
            skarvelsManager.RemoveList(this);
        }
        else if (heroDuoShan * 1000 >= Rand.Range(0, 1000) && !heroIsSleep_Bool)
        {
            Say("未命中", Color.Green);
        }
        else if (!heroIsWuDi_Bool)
        {
            if (isShengDun)
                ShengDunPoSun();
            else
                Suffer(name, damage);
        }
    }

    /// <summary>Takes a blow of a share of the maximum HP.</summary>
    public void ShangHaiBaiFenBi(float share) => BossHitHero("", (long)(heroHPMax * share));

    /// <summary>Dies on the toss of a coin, whatever protects the unit.</summary>
    public void SiShenLaiLe()
    {
        if (IsElemental)
        {
            Say("免疫", Color.Green);
        }
        else if (Rand.Range(0, 2) == 0)
        {
            Say("与死神擦肩～", Color.Green);
        }
        else
        {
            Say("死神来了！", Color.Magenta);
            heroHP = 0;
            HeroIsDead();
        }
    }

    /// <summary>Falls if the HP is used up.</summary>
    public void HeroIsDead()
    {
        if (heroHP > 0 || heroIsDead_Bool)
            return;
        skarvelsManager.RemoveList(this);
        heroIsDead_Bool = true;
        ResetMana();
        if (heroIsKuangBao_Bool)
            HeroKuangBaoOver();
        heroHP = 0;
        hpBar.Fill = fuHuoQuan_Image.Fill = 0;
        hpText.Text = "0";
        animator.Trigger("SiWang");
        Music.PlaySingle_Player_SiWang(sounds.playSound_SiWang);
        if (!IsElemental)
            skarvelsManager.deadHerosList.Add(this);
    }

    /// <summary>The player's tap on the unit: it offers a revive, chips at the ice, or heals.</summary>
    public void HeroHealing()
    {
        if (heroIsDead_Bool)
        {
            OfferRevive();
            return;
        }

        if (heroIsBingDong_Bool)
        {
            ChipIce();
            return;
        }

        Vector2 point = Input.PointerPosition;
        TX_HuiFu.Position = point + Scatter.Square(10);
        TX_HuiFu.Trigger("TX_HuiFu");
        long amount = Player.tapDamageBeiShu * (PlayerDataModel.tapLevel * 2L);
        Texts.OverBoss(point + new Vector2(0, 100), amount, Color.Green, source: this);
        Heal(amount);
    }

    /// <summary>Is healed by the priest.</summary>
    public void HeroAddHP(long amount)
    {
        TX_ZhiLiao.Play("TX_ZhiLiao");
        Texts.OverHero(Node.CanvasPosition, "治愈", amount, Color.Green, this);
        Heal(amount);
    }

    /// <summary>Heals by stolen life.</summary>
    public void HeroXiXue(long amount)
    {
        Texts.OverHero(Node.CanvasPosition, "吸血", amount, Color.Green, this);
        Heal(amount);
    }

    /// <summary>Revives for nothing, as the countdown and a replay do.</summary>
    public void NoADFuHuo() => Revive(heroHPMax);

    /// <summary>Revives for one of the day's adverts. No video is asked for, so the advert cover has nothing to wait for.</summary>
    public void HeroFuHuo()
    {
        if (!heroIsDead_Bool)
            return;
        GuangGaoCiShu.GetIntance().AddCiShu();
        Revive(heroHPMax);
    }

    /// <summary>Revives with a percentage of the maximum HP.</summary>
    public void FuHuoHuiFuHP(int percent) => Revive((long)(percent * 0.01f * heroHPMax));

    /// <summary>Declining a revive changes nothing for the unit.</summary>
    public void CloseFuHuo()
    {
    }

    private void Suffer(string name, long damage)
    {
        Music.RandomizeSfx_PlayerShouShang(sounds.playSound_ShouShang);
        heroHP -= damage;
        if (heroIsSleep_Bool)
            Buf_JieShu(Sleep);
        SetTexts();
        TX_ShouShang.Play("TX_ShouShang");
        Vector2 point = Node.CanvasPosition + Scatter.Square(10);
        if (name == "")
            Texts.OverHero(point, damage, Color.White, this);
        else
            Texts.OverHero(point, name, damage, Color.Magenta, this);
        HeroIsDead();
    }

    private void Heal(long amount)
    {
        Music.PlaySingle_HuiFu_01(sounds.healingSound01);
        heroHP = Math.Min(DamageMath.Sum(heroHP, amount), heroHPMax);
        SetTexts();
    }

    private void OfferRevive()
    {
        if (GuangGaoCiShu.GetIntance().GetGuangGaoShengYu() <= 0)
        {
            gameGUI.SetTiShi_01("广告数量上限！", 0.1f);
            return;
        }

        GameManager.instance.heroFuHuoID = heroID;
        gameGUI.fuHuoPortrait.Sprite = heroSprite;
        gameGUI.OpenCloseUI(gameGUI.fuHuo);
    }

    private void ReviveIfChosen()
    {
        if (GameManager.instance.heroFuHuoID == heroID)
            HeroFuHuo();
    }

    private void StepRevive()
    {
        if (!heroIsDead_Bool || Player.isGameOver)
            return;
        i_FH += Time.Delta;
        fuHuoQuan_Image.Fill = i_FH / fuHuoTime;
        if (i_FH >= fuHuoTime)
            NoADFuHuo();
    }

    private void Revive(long hp)
    {
        if (!heroIsDead_Bool)
            return;
        ResetMana();
        skarvelsManager.AddList(this);
        i_FH = 0;
        heroIsDead_Bool = false;
        jiNengIsOver = true;
        heroHP = hp;
        SetTexts();
        animator.Trigger("FuHuo");
        Music.PlaySingle_Player_SiWang(sounds.playSound_FuHuo);
        skarvelsManager.deadHerosList.Remove(this);
    }
}
