namespace Vexmoor.Game.Core;

// The stage reached, the stage chosen, and the state from which an interrupted fight resumes.
public sealed partial class PlayerDataModel
{
    /// <summary>The current boss fight has ended.</summary>
    public bool isGameOver;

    /// <summary>HP left on the boss's current bar.</summary>
    public ulong bossShengYuHP;

    /// <summary>HP bars that the boss has left.</summary>
    public int bossXueTiaoShu;

    /// <summary>Seconds that the fight has run.</summary>
    public float tuiGuanTime;

    public int GuanKaLevel => guanKaLevel;
    public int LoadLevel_Int { get => loadLevel_Int; set => loadLevel_Int = value; }
    public int LevelNanDu => levelNanDu;
    public bool IsGameOver { get => isGameOver; set => isGameOver = value; }
    public ulong BossShengYuHp => bossShengYuHP;
    public int BossXueTiaoShu => bossXueTiaoShu;
    public float TuiGuanTime => tuiGuanTime;

    /// <summary>Whether pets are unlocked.</summary>
    public bool ChongWuIsJieSuo => guanKaLevel > jieSuoChongWuLevel;

    /// <summary>Unlocks the next stage.</summary>
    public void AddLevel() => Save.guanKaLevelDate.GuanKaLevel = (uint)++guanKaLevel;

    /// <summary>Records the stage to play next.</summary>
    public void SaveLoadLevel() => Save.guanKaLevelDate.GuanKaLoad = (uint)loadLevel_Int;

    /// <summary>Chooses the difficulty: 0 normal, 1 elite.</summary>
    public void SetGameNanDu(int lvNanDu)
    {
        levelNanDu = lvNanDu;
        Save.guanKaLevelDate.GuanKaNaDu = (uint)lvNanDu;
    }

    /// <summary>Records how far the fight has come.</summary>
    public void SetShengYuHp(ulong hp, int xueTiao, float time)
    {
        Date_Level record = Save.guanKaLevelDate;
        record.GuanKaShengYuHP = hp;
        record.GuanKaShengYuXueTiaoShu = (uint)xueTiao;
        record.GuanKaJinXingTime = time;
        LoadShengYuHp();
    }

    /// <summary>Reads back how far the fight had come.</summary>
    public void LoadShengYuHp()
    {
        Date_Level record = Save.guanKaLevelDate;
        bossShengYuHP = record.GuanKaShengYuHP;
        bossXueTiaoShu = (int)record.GuanKaShengYuXueTiaoShu;
        tuiGuanTime = record.GuanKaJinXingTime;
    }

    /// <summary>Forgets the fight to resume.</summary>
    public void DeleteBossZDDate() => SetShengYuHp(0, 0, 0);
}
