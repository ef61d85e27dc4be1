namespace Vexmoor.Game.Pets;

// Only the carried pet's modifiers take effect.
public partial class ChongWuClass
{
    private readonly PetModifiers modifiers;

    /// <summary>Shortens the heroes' attack interval.</summary>
    public float SpeedUp => modifiers.speedUp * Stages;

    /// <summary>Shortens the heroes' skill interval.</summary>
    public float SpellSpeedUp => modifiers.spellSpeedUp * Stages;

    /// <summary>Raises the heroes' physical dodge.</summary>
    public float DuoBiUp => modifiers.duoBiUp * Stages;

    /// <summary>Raises the heroes' magic dodge.</summary>
    public float SpellDuoBiUp => modifiers.spellDuoBiUp * Stages;

    /// <summary>Raises the heroes' critical chance.</summary>
    public float BaoJiUp => modifiers.baoJiUp * Stages;

    /// <summary>Lengthens the boss's attack interval.</summary>
    public float BossSpeedDown => modifiers.bossSpeedDown * Stages;

    /// <summary>Lengthens the boss's skill interval.</summary>
    public float BossSpellSpeedDown => modifiers.bossSpellSpeedDown * Stages;

    /// <summary>Lowers the boss's physical dodge.</summary>
    public float BossDuoBiDown => modifiers.bossDuoBiDown * Stages;

    /// <summary>Lowers the boss's magic dodge.</summary>
    public float BossSpellDuoBiDown => modifiers.bossSpellDuoBiDown * Stages;

    /// <summary>Raises the boss's drop chances.</summary>
    public float BossDiaoLuoUp => modifiers.bossDiaoLuoUp * Stages;

    /// <summary>Raises the gem cave's chance of the next layer.</summary>
    public float WaBaoShiUp => modifiers.waBaoShiUp * Stages;

    /// <summary>Raises the chance that a gem's level-up succeeds.</summary>
    public float BaoShiLevelUpUp => modifiers.baoShiLevelUpUp * Stages;

    /// <summary>Lowers the fragment cost of a gem's level-up.</summary>
    public float NeedBaoShiSuiPianDown => modifiers.needBaoShiSuiPianDown * Stages;

    /// <summary>Raises the chance of a legendary gem.</summary>
    public float ChuanShuoBaoShiUp => modifiers.chuanShuoBaoShiUp * Stages;

    /// <summary>Raises the chance of an ancient gem.</summary>
    public float YuanGuBaoShiUp => modifiers.yuanGuBaoShiUp * Stages;

    /// <summary>Standing in the players' group: a joke stat, shown but without effect.</summary>
    public float QunDiWeiUp => modifiers.qunDiWeiUp * Stages;
}
