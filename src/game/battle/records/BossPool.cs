namespace Vexmoor.Game.Battle;

/// <summary>The boss roster. It lives for the whole run.</summary>
public sealed class BossPool : Component
{
    /// <summary>The bosses in stage order.</summary>
    public readonly List<Boss> suoYouBoss = [];

    public static BossPool Instens => Run.Get<BossPool>();

    public List<Boss> SuoYouBoss => suoYouBoss;

    public void LoadBossPool() => suoYouBoss.ForEach(boss => boss.Load());

    protected override void OnCreate()
    {
        Run.Register(this);
        suoYouBoss.AddRange(Tables.Load<BossRow[]>("bosses").Select(row => new Boss(row)));
    }
}
