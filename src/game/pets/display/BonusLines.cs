/*
 * Builds the tables that turn a pet's modifiers into rows of text. Worded fixes the order and the
 * shared lines, while its callers supply the four that differ between screens. Show then matches
 * lines to rows by position, and BonusLine.Show fills or hides each row.
 */
namespace Vexmoor.Game.Pets;

/// <summary>The sixteen modifier lines, in the order shown. The three screens word a few of them differently.</summary>
internal static class BonusLines
{
    public static readonly IReadOnlyList<BonusLine> PetScreen = Worded(
        crit: new(pet => pet.BaoJiUp, "英雄暴击概率 + ", "英雄暴击概率 - "),
        legendary: new(pet => pet.ChuanShuoBaoShiUp, "宝石洞出传说概率 + ", "宝石洞出传说概率 - "),
        ancient: new(pet => pet.YuanGuBaoShiUp, "宝石洞出远古概率 + ", "宝石洞出远古概率 - "),
        standing: new(pet => pet.QunDiWeiUp, "官方群地位 + ", "官方群地位 - ", IsPercent: false));

    public static readonly IReadOnlyList<BonusLine> PagedScreen = GemGainsOnly("宝石洞出传说概率 + ", "宝石洞出远古概率 + ");

    public static readonly IReadOnlyList<BonusLine> Fusion = GemGainsOnly("出现传说宝石概率 + ", "出现远古宝石概率 + ");

    /// <summary>Fills one fixed row for each line.</summary>
    public static void Show(this IReadOnlyList<BonusLine> lines, ChongWuClass pet, Node[] rows)
    {
        // Zip stops at the shorter list, so surplus rows keep their old state. PetKit.BonusRows
        // makes one row for each PetScreen line, which also fits the other lists, as Worded gives
        // them the same length.
        foreach (var (line, row) in lines.Zip(rows))
            line.Show(pet, row);
    }

    /// <summary>
    /// The null loss labels make BonusLine hide a negative gem chance instead of showing it in red.
    /// </summary>
    private static BonusLine[] GemGainsOnly(string legendary, string ancient) => Worded(
        crit: new(pet => pet.BaoJiUp, "英雄暴击几率 + ", "英雄暴击几率 - "),
        legendary: new(pet => pet.ChuanShuoBaoShiUp, legendary, null),
        ancient: new(pet => pet.YuanGuBaoShiUp, ancient, null),
        standing: new(pet => pet.QunDiWeiUp, "群地位 + ", "群地位 - ", IsPercent: false));

    /// <summary>
    /// The sign is part of the label because BonusLine prints the absolute value: a SpeedUp above
    /// zero reads as a cut in cooldown, one below zero as a rise. Moving a line here moves it in
    /// all three lists.
    /// </summary>
    private static BonusLine[] Worded(BonusLine crit, BonusLine legendary, BonusLine ancient, BonusLine standing) =>
    [
        new(pet => pet.SpeedUp, "英雄普攻冷却 - ", "英雄普攻冷却 + "),
        new(pet => pet.SpellSpeedUp, "英雄技能冷却 - ", "英雄技能冷却 + "),
        new(pet => pet.DuoBiUp, "英雄普攻躲避 + ", "英雄普攻躲避 - "),
        new(pet => pet.SpellDuoBiUp, "英雄技能躲避 + ", "英雄技能躲避 - "),
        crit,
        new(pet => pet.BossSpeedDown, "Kragmar普攻冷却 + ", "Kragmar普攻冷却 - "),
        new(pet => pet.BossSpellSpeedDown, "Kragmar技能冷却 + ", "Kragmar技能冷却 - "),
        new(pet => pet.BossDuoBiDown, "Kragmar普攻躲避 - ", "Kragmar普攻躲避 + "),
        new(pet => pet.BossSpellDuoBiDown, "Kragmar技能躲避 - ", "Kragmar技能躲避 + "),
        new(pet => pet.BossDiaoLuoUp, "Kragmar掉落几率 + ", "Kragmar掉落几率 - "),
        new(pet => pet.WaBaoShiUp, "宝石洞进入下层 + ", "宝石洞进入下层 - "),
        new(pet => pet.BaoShiLevelUpUp, "宝石升级成功率 + ", "宝石升级成功率 - "),
        new(pet => pet.NeedBaoShiSuiPianDown, "升级宝石需要碎片 - ", "升级宝石需要碎片 + "),
        legendary,
        ancient,
        standing,
    ];
}
