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
        ZDLText.Text = "战力：" + Big(hero.HeroZDL);
        new HeroStatLabels(levelText, HPText, damageText, BaoJiText, DamageCDText, JiNengCDText, DuoBiText, DuoBi_JiNengText)
            .Print(hero);
        Reveal(hero.miaoShu, hero.jiNeng);
    }

    // A hero may have been levelled or dressed since the page was filled.
    protected override void OnEnable()
    {
        DianJi();
        XianShiImage();
    }
}
