/*
 * Copies a hero's current stats into eight labels that the caller supplies. The text is a
 * snapshot, so Print must run again after a new level or skin changes them.
 */
using static Vexmoor.Game.Gear.StatTexts;

namespace Vexmoor.Game.Gear;

/// <summary>The eight stat lines that the character screen and the hero handbook word alike.</summary>
internal readonly record struct HeroStatLabels(
    Label Level, Label Hp, Label Damage, Label Critical, Label AttackInterval, Label SpellInterval, Label Dodge, Label SpellDodge)
{
    public void Print(Heros hero)
    {
        Level.Text = $"等级：{hero.level}";
        Hp.Text = "血量：" + Big(hero.HpMax);
        Damage.Text = "攻击：" + Big(hero.Damage);
        Critical.Text = "暴击：" + Percent(hero.BaoJi);
        // Two decimals even for round values, so 1.5 prints as 1.50秒.
        AttackInterval.Text = "攻速：" + Seconds(hero.DamageCD);
        SpellInterval.Text = "魔速：" + Seconds(hero.SpellCD);
        Dodge.Text = "躲闪：" + Percent(hero.DuoBi);
        SpellDodge.Text = "魔闪：" + Percent(hero.SpellDuoBi);
    }
}
