/*
 * Prints the selected boss's stats at the chosen difficulty, taking the boss and the difficulty
 * afresh from BossTuJianManager at every GengXin.
 */
using static Vexmoor.Game.Gear.StatTexts;

namespace Vexmoor.Game.Gear;

/// <summary>The boss handbook's stats tab.</summary>
public sealed class BossTuJian_ShuXing : StatsTab
{
    internal Label ShuXingText = null!, Damage_PText = null!, Damage_MText = null!, ZhanDouLiText = null!;

    public override void GengXin()
    {
        BossTuJianManager book = BossTuJianManager._Instance;
        var (boss, d) = (book.Boss, book.NanDuID);
        // Keeps the prefix and swaps only the value for Unknown. The value argument is computed
        // either way, so d must be a valid index into each stat array even while the figures stay
        // hidden.
        void Print(Label label, string prefix, string value) =>
            label.Text = prefix + (book.IsTongGuan ? value : BossTuJianManager.Unknown);

        Print(ShuXingText, "属性：", boss.ShuXingString(boss.shuXing[d]));
        Print(HPText, "血量：", Big(boss.hpMax_JB[d]));
        Print(Damage_PText, "普攻：", Big(boss.damage_JB[d]));
        Print(Damage_MText, "魔攻：", Big(boss.spellDamage_JB[d]));
        Print(CD_PText, "普速：", BareSeconds(boss.damageCD_JB[d]));
        Print(CD_MText, "魔速：", BareSeconds(boss.spellCD_JB[d]));
        Print(ShanBi_PText, "普闪：", Percent(boss.duoBi_JB[d]));
        Print(ShanBi_MText, "魔闪：", Percent(boss.spellDuoBi_JB[d]));
        Print(ZhanDouLiText, "战斗力：", Big(boss.GetZhanDouLi(d)));
    }
}
