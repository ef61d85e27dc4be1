/*
 * Prints the current subject's attributes, choosing the player's version when Hero is null. For
 * the player only the level and the tap damage are read and the other lines are fixed; a hero's
 * eight stat lines go through HeroStatLabels.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The character screen's attributes tab.</summary>
public sealed class PlayerUI_ShuXing : StatsTab
{
    internal Label LevelText = null!, DamageText = null!, BaoJitext = null!, ZhanLiText = null!;

    public override void GengXin()
    {
        if (PlayerUIManager.Instance.Hero is { } hero)
            ShowHero(hero);
        else
            ShowPlayer(PlayerDataModel.GetInstance());
    }

    private void ShowPlayer(PlayerDataModel player)
    {
        LevelText.Text = $"等级：{player.TapLevel}";
        HPText.Text = "血量：1";
        DamageText.Text = "麒麟臂：" + Big(player.TapDamage);
        BaoJitext.Text = "暴击：0.00%";
        CD_PText.Text = "攻速：取决于手速";
        CD_MText.Text = "魔速：无";
        ShanBi_PText.Text = "躲闪：无";
        ShanBi_MText.Text = "魔闪：无";
        // The player's combat power is the tap damage itself, the figure also shown after 麒麟臂.
        ZhanLiText.Text = "战斗力：" + Big(player.TapDamage);
    }

    private void ShowHero(Heros hero)
    {
        // The labels go by position and share one type, so a swapped pair would still compile.
        new HeroStatLabels(LevelText, HPText, DamageText, BaoJitext, CD_PText, CD_MText, ShanBi_PText, ShanBi_MText).Print(hero);
        ZhanLiText.Text = "战斗力：" + Big(hero.HeroZDL);
    }
}
