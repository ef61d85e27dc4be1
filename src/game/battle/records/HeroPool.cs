namespace Vexmoor.Game.Battle;

/// <summary>The hero roster. It lives for the whole run.</summary>
public sealed class HeroPool : Component
{
    /// <summary>The six heroes in id order, then the water elemental.</summary>
    public readonly List<Heros> suoYouHero = [];

    public static HeroPool Instens => Run.Get<HeroPool>();

    public List<Heros> SuoYouHero => suoYouHero;

    public void LoadHeroPool() => suoYouHero.ForEach(hero => hero.Load());

    protected override void OnCreate()
    {
        Run.Register(this);
        suoYouHero.AddRange(Tables.Load<HeroRow[]>("heroes").Select(row => new Heros(row)));
    }
}
