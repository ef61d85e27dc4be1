/*
 * Holds a boss's raw table values, from which Boss fills its own fields; the per-difficulty arrays
 * need two entries, normal then elite.
 */
namespace Vexmoor.Game.Battle;

/// <summary>One entry of bosses.json. <see cref="Boss"/> explains the values.</summary>
public sealed class BossRow
{
    public int bossId;
    public string shengWuName = "";
    public string yuanHuaName = "Orventa";
    public string miaoShu = "";
    public ShuXing[] shuXing = [];
    public ulong[] hpMax_JB = [];
    /// <summary>
    /// Left out of the table, this and the guard below mean a single HP bar and no guard, since
    /// Boss raises 0 to 1.
    /// </summary>
    public int[] xueTiaoShu = [0, 0];
    public int[] isDiYuShouHu = [0, 0];
    public long[] damage_JB = [];
    public float[] damageCD_JB = [];
    public long[] spellDamage_JB = [];
    public float[] spellCD_JB = [];
    public float[] duoBi_JB = [];
    public float[] spellDuoBi_JB = [];
    public JiNeng[] bossJiNeng = [];
    public JiNeng[] bossJiNeng01 = [];
    public BossDrop[] diaoLuo00 = [];
    public float diaoLuoGaiLv00;
    public BossDrop[] diaoLuo01 = [];
    public float diaoLuoGaiLv01;
}
