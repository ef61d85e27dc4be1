namespace Vexmoor.Game.Core;

/// <summary>Plain names for the single instances that most features use. Imported everywhere.</summary>
public static class Models
{
    /// <summary>Currencies, the tap, stage progress and daily counters.</summary>
    public static PlayerDataModel Player => PlayerDataModel.GetInstance();

    /// <summary>The buildings, their wood and ore, and the dispatch.</summary>
    public static ShengChanDataModel Village => ShengChanDataModel.GetInstance();

    /// <summary>Every pet, owned or not.</summary>
    public static ChongWuPool Roster => ChongWuPool.Instens;

    /// <summary>The gem bags and the gem cave's state.</summary>
    public static ShenQiBaoShiDateModel Gems => ShenQiBaoShiDateModel.Instens;

    /// <summary>The running scene's tips and dialogs.</summary>
    public static TiShiManager Prompts => TiShiManager.Instens;

    /// <summary>The network time in milliseconds since 1970, or -1 while it is unknown.</summary>
    public static long Now => TimeGetter.Instance.Time;
}
