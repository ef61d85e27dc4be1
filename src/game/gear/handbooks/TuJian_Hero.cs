using static Vexmoor.Game.Gear.StatTexts;

namespace Vexmoor.Game.Gear;

/// <summary>The hero handbook.</summary>
public sealed class TuJian_Hero : PagedHandbook
{
    internal Label levelText = null!, BaoJiText = null!, ZDLText = null!;

    protected override int PageCount => ZhuangBeiPool.HeroCount;

    protected override Sprite Picture => Hero.HeroSprite;

    private Heros Hero => HeroPool.Instens.suoYouHero[DangQianYe - 1];

    public override void DianJi() => PanDuanImage();

    /// <summary>Fills the page, with question marks unless the hero is recruited.</summary>
    public void PanDuanImage()
    {
        Heros hero = Hero;
        if (hero.level <= 0)
        {
            Conceal(hero.jiNeng, levelText, BaoJiText, ZDLText);
            return;
        }

        nameText.Text = hero.shengWuName;
        levelText.Text = $"等级：{hero.level}";
        ZDLText.Text = "战力：" + Big(hero.HeroZDL);
        HPText.Text = "血量：" + Big(hero.HpMax);
        damageText.Text = "攻击：" + Big(hero.Damage);
        DamageCDText.Text = "攻速：" + Seconds(hero.DamageCD);
        JiNengCDText.Text = "魔速：" + Seconds(hero.SpellCD);
        DuoBiText.Text = "躲闪：" + Percent(hero.DuoBi);
        DuoBi_JiNengText.Text = "魔闪：" + Percent(hero.SpellDuoBi);
        BaoJiText.Text = "暴击：" + Percent(hero.BaoJi);
        Reveal(hero.miaoShu, hero.jiNeng);
    }

    // A hero may have been levelled or dressed since the page was filled.
    protected override void OnEnable()
    {
        DianJi();
        XianShiImage();
    }
}
