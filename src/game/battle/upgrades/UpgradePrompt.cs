namespace Vexmoor.Game.Battle;

/// <summary>The upgrade button's hint: the experience reaches the cheapest price known at the battle's start.</summary>
/// <param name="shuZu">Prices besides the first hero's.</param>
public sealed class UpgradePrompt(long[] shuZu) : Component
{
    internal Animator animator = null!;
    private long min;

    /// <summary>Recomputes the threshold.</summary>
    public void SetShuZu() => min = shuZu.Append(HeroPool.Instens.suoYouHero[0].NeedExp).Min();

    protected override void OnStart() => SetShuZu();

    protected override void OnUpdate() =>
        animator.Trigger(Player.Exp < min ? "TiShi_XiaoShi" : "TiShi_ShengJi");
}
