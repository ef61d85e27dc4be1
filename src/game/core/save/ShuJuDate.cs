namespace Vexmoor.Game.Core;

/// <summary>The persistence root: it owns the save records and the account, and decides when they are written.</summary>
public sealed partial class ShuJuDate : Component
{
    /// <summary>Seconds of game time between the last save request and the save.</summary>
    public const float YanShiTime = 6;

    /// <summary>Bounds what a crash loses: nothing pauses a desktop game, and requests can put a save off for hours.</summary>
    /// <remarks>Short of a minute, so that with a slow frame and a slow disk the save is still never older than one.</remarks>
    private const float LongestUnsavedSeconds = 55;

    /// <summary>Saving is blocked: until a load completes, and after a cloud restore.</summary>
    public bool IsZuDang = true;

    /// <summary>A delayed save is pending.</summary>
    public bool IsYanShiSave;

    /// <summary>Seconds of game time since the last save request.</summary>
    public float yanShiSaveTime;

    private bool isZiDongSave;
    private double lastSavedAt;

    public static ShuJuDate Instance => Run.Get<ShuJuDate>();

    /// <summary>Whether automatic saving is on.</summary>
    public bool IsZiDongSave => isZiDongSave;

    private bool SavesAutomatically => isZiDongSave && !IsZuDang;

    public void SetZiDongSave(bool on) => isZiDongSave = on;

    /// <summary>Loads the account's save, or starts a new game when the device has none, and allows saving.</summary>
    /// <returns>False when the save is unreadable: the player has been told, and saving stays blocked.</returns>
    public bool LoadGame()
    {
        if (!LoadBlocked())
            return false;
        AllowSaving();
        return true;
    }

    /// <summary>
    /// Loads as <see cref="LoadGame"/> does but leaves saving blocked, for a caller with steps of its own to finish first:
    /// a step that fails must not leave half a start to be saved.
    /// </summary>
    public bool LoadBlocked()
    {
        IsZuDang = true;
        Init();
        try
        {
            if (Store.Exists(AccountKey))
            {
                gameDate.GameDatesStr = ZhuanHuanStringArry(DesDecrypt(Store.Load(AccountKey, ""), SaveKey));
                JieXiDate();
            }
            else if (TestAccount is { Reviewer: true })
            {
                LoadCeShiDate();
            }
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            ReportUnreadableSave(error);
            return false;
        }

        LoadOldDate();
        return true;
    }

    /// <summary>Has every model copy its state out of the records.</summary>
    public void LoadOldDate()
    {
        herosDate.HerosDates = SavedArray.Padded(herosDate.HerosDates, HeroCount, NewHero);

        // Later models derive their figures from earlier ones.
        PlayerData.GetInstance().LoadPlayerData();
        Player.LoadPlayerDataModel();
        GuangGaoCiShu.GetIntance().Load();
        ShengMingShuDate.GetIntance().Load();
        BossPool.Instens.LoadBossPool();
        Roster.LoadChongWuPool();
        Gems.LoadShenQiBaoShiDate();
        ZhuangBeiPool.Instens.LoadZhuangBeiPool();
        HeroPool.Instens.LoadHeroPool();
        MoShiKuManager.Instens.LoadMoShiKuManager();
        ShengChanDataController.Instance.LoadShengChanDate();
        ChengJiuPool.Instance.LoadChengJiuPool();
    }

    /// <summary>Lets the loaded records be saved, from now on.</summary>
    public void AllowSaving()
    {
        IsZuDang = false;
        lastSavedAt = Time.RealElapsed;
    }

    /// <summary>Saves at once, unless saving is blocked.</summary>
    public void SaveGame()
    {
        if (IsZuDang)
            return;

        lastSavedAt = Time.RealElapsed;
        TiShiManager? prompts = Run.Find<TiShiManager>();
        prompts?.SetSaveTiShi(true);
        BaoCunDate();
        prompts?.SetSaveTiShi(false);
    }

    /// <summary>Asks for a delayed save; each request starts the delay anew.</summary>
    public void YanShiSaveGame()
    {
        yanShiSaveTime = 0;
        IsYanShiSave = true;
    }

    /// <summary>Restarts the game from the boot scene.</summary>
    public void ChongQiGame() => Scenes.Load("Level");

    protected override void OnCreate()
    {
        // After a restart the earlier root would go on saving its stale records.
        if (Run.Find<ShuJuDate>() is { } earlier)
        {
            earlier.SaveGame();
            earlier.IsZuDang = true;
            earlier.Node.Destroy();
        }

        Run.Register(this);
    }

    protected override void OnStart() => Scenes.Keep(Node);

    protected override void OnUpdate()
    {
        if (!SavesAutomatically)
            return;

        if (IsYanShiSave && (yanShiSaveTime += Time.Delta) >= YanShiTime)
        {
            SaveGame();
            yanShiSaveTime = 0;
            IsYanShiSave = false;
        }
        else if (Time.RealElapsed - lastSavedAt >= LongestUnsavedSeconds)
        {
            SaveGame();
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && SavesAutomatically)
            SaveGame();
    }

    private static void ReportUnreadableSave(Exception error)
    {
        Log.Warning($"The account's save cannot be read: {error.Message}");
        Prompts.SetQiangZhiTiShi(
            "存档无法读取",
            "本机的存档已损坏，或存档密钥已被更改。\n存档已原样保留，游戏不会覆盖它。请还原数据文件夹的备份或原来的设置，再重新启动游戏。",
            "退出游戏",
            App.Quit);
    }
}
