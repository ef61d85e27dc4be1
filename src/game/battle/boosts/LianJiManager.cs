/*
 * Turns the combo count held by Player into the number, the flash and the multiplier icon. The
 * combo animation calls LianJiKaiShi when it starts and LianJieOver when it ends, and
 * shanGuangBool remembers in between whether the flash is on.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The combo display. The combo animation calls it: at every hit, and when it runs out for want of one.</summary>
public sealed class LianJiManager(SkarvelsManager skarvelsManager) : Component
{
    private const int FlashAbove = 500;

    internal Label lianJiText = null!;
    internal Image shanGuangGO = null!;
    internal Animator shanGuangAnimator = null!;
    internal Node lianJiBuffGO = null!;
    private bool shanGuangBool;

    /// <summary>Counts a hit.</summary>
    public void LianJiKaiShi()
    {
        Player.AddLianJi();
        lianJiText.Text = Big(Player.lianJiShu);
        if (Player.lianJiShu <= FlashAbove)
            return;
        HeroGetDamage();
        // The first count above 500 starts the flash; later hits stop here, so they refresh the
        // hero stats without triggering the loop again.
        if (shanGuangBool)
            return;
        shanGuangBool = lianJiBuffGO.Active = true;
        shanGuangAnimator.Trigger("LJ_JiaCheng");
    }

    /// <summary>Ends the combo.</summary>
    public void LianJieOver()
    {
        // The flag is read before it is cleared below, so a combo that never flashed triggers no
        // fade-out.
        if (shanGuangBool)
            shanGuangAnimator.Trigger("LJ_XiaoShi");
        Player.LianJiShuGuiLing();
        shanGuangBool = lianJiBuffGO.Active = false;
        HeroGetDamage();
    }

    public void HeroGetDamage() => skarvelsManager.RefreshHeroStats();

    protected override void OnUpdate() => shanGuangGO.Color = PlayerDataModel.lianJiJiaCheng switch
    {
        1 or 2 => Color.Blue,
        3 => Color.Yellow,
        4 => new Color(1, 0.43f, 0),
        _ => Color.Magenta,
    };
}
