namespace Vexmoor.Game.Pets;

/// <summary>The fractions a carried pet adds for each evolution stage it has reached.</summary>
public sealed class PetModifiers
{
    public float speedUp;
    public float spellSpeedUp;
    public float duoBiUp;
    public float spellDuoBiUp;
    public float baoJiUp;
    public float bossSpeedDown;
    public float bossSpellSpeedDown;
    public float bossDuoBiDown;
    public float bossSpellDuoBiDown;
    public float bossDiaoLuoUp;
    public float waBaoShiUp;
    public float baoShiLevelUpUp;
    public float needBaoShiSuiPianDown;
    public float chuanShuoBaoShiUp;
    public float yuanGuBaoShiUp;
    public float qunDiWeiUp;
}
