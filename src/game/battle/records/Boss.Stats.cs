namespace Vexmoor.Game.Battle;

// "JB" marks a base value, before the carried pet has had its say.
public sealed partial class Boss
{
    /// <summary>The hell guard: it divides the damage that the boss takes and multiplies what it deals.</summary>
    public int[] isDiYuShouHu = row.isDiYuShouHu;

    public ShuXing[] shuXing = row.shuXing;
    public Sprite[] shuXingSprite = Array.ConvertAll(row.shuXing, Icons.Element);

    /// <summary>The HP of one bar.</summary>
    public ulong[] hpMax_JB = row.hpMax_JB;

    /// <summary>The HP bars that follow the first.</summary>
    public int[] xueTiaoShu = row.xueTiaoShu;

    public long[] damage_JB = row.damage_JB;
    public float[] damageCD_JB = row.damageCD_JB;
    public long[] spellDamage_JB = row.spellDamage_JB;
    public float[] spellCD_JB = row.spellCD_JB;
    public float[] duoBi_JB = row.duoBi_JB;
    public float[] spellDuoBi_JB = row.spellDuoBi_JB;
    public JiNeng[] bossJiNeng = row.bossJiNeng;
    public JiNeng[] bossJiNeng01 = row.bossJiNeng01;

    public ShuXing[] ShuXing_JB => shuXing;
    public Sprite[] ShuXingSprite_JB => shuXingSprite;
    public ulong[] HpMax_JB => hpMax_JB;
    public long[] Damage_JB => damage_JB;
    public float[] DamageCD_JB => damageCD_JB;
    public long[] SpellDamage_JB => spellDamage_JB;
    public float[] SpellCD_JB => spellCD_JB;
    public float[] DuoBi_JB => duoBi_JB;
    public float[] SpellDuoBi_JB => spellDuoBi_JB;
    public JiNeng[] BossJiNeng00 => bossJiNeng;
    public JiNeng[] BossJiNeng01 => bossJiNeng01;

    public ShuXing ShuXing => shuXing[nanDu];
    public Sprite ShuXingSprite => shuXingSprite[nanDu];
    public ulong HpMax => hpMax_JB[nanDu];
    public int XueTiaoShu => xueTiaoShu[nanDu];
    public long Damage => damage_JB[nanDu];
    public long SpeelDamage => spellDamage_JB[nanDu];
    public float DamageCD => damageCD_JB[nanDu] * (1f + (Pet?.BossSpeedDown ?? 0f));
    public float SpellCD => spellCD_JB[nanDu] * (1f + (Pet?.BossSpellSpeedDown ?? 0f));
    public float DuoBi => duoBi_JB[nanDu] * (1f - (Pet?.BossDuoBiDown ?? 0f));
    public float SpellDuoBi => spellDuoBi_JB[nanDu] * (1f - (Pet?.BossSpellDuoBiDown ?? 0f));
    public JiNeng[] BossJiNeng => GetBossJiNeng(nanDu);

    /// <summary>The hell guard before the cave's pick lowers it.</summary>
    public int DiYuShouHu_JiChu => isDiYuShouHu[nanDu];

    /// <summary>The hell guard in force; 1 means none.</summary>
    public int IsDiYuShouHu => Math.Max(DiYuShouHu_JiChu - MoShiKuManager.Instens.DiYuZhiLi, 1);

    private static ChongWuClass? Pet => Roster.xieDaiChongWu;

    public JiNeng[] GetBossJiNeng(int n) => n == 1 ? bossJiNeng01 : bossJiNeng;

    /// <summary>The boss's combat power at a difficulty: its bare damage a second.</summary>
    public long GetZhanDouLi(int n) => (long)(spellDamage_JB[n] / spellCD_JB[n]) + (long)(damage_JB[n] / damageCD_JB[n]);

    /// <summary>An element's name.</summary>
    public string ShuXingString(ShuXing s) => Player.ShuXingString(s);
}
