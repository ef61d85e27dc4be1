namespace Vexmoor.Game.Gear;

/// <summary>The badge on a granted item: newly unlocked, levelled up or at its cap.</summary>
public sealed class ZhuangBeiXianShi : Component
{
    internal Node jieSuoGO = null!, shengJiGO = null!, shangXianGO = null!;

    /// <summary>The badge that an item has earned just after a grant.</summary>
    public static int BadgeOf(ZhuangBei item) => item.level == 1 ? 0 : item.level == item.levelMax ? 2 : 1;

    /// <summary>Shows badge 0 (unlocked), 1 (level up) or 2 (cap); none for any other value.</summary>
    public void SetXianShi(int x)
    {
        jieSuoGO.Active = x == 0;
        shengJiGO.Active = x == 1;
        shangXianGO.Active = x == 2;
    }
}
