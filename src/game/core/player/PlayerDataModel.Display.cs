namespace Vexmoor.Game.Core;

// The display preferences, which belong to the device and not to the account.
public sealed partial class PlayerDataModel
{
    private const string EffectsKey = "TeXiao_Key";
    private const string FloatingTextKey = "TeXiao_WenBenKey";
    private const string TallScreenKey = "QuanMianPing_Key";

    public int IsTeXiao => isTeXiao;
    public int IsWenBenTeXiao => isWenBenTeXiao;

    /// <summary>Derives the playthrough tier from the stage reached and reads the display preferences.</summary>
    public static void Init()
    {
        gameZhouMu = guanKaLevel switch
        {
            >= 62 => 4,
            >= 51 => 3,
            50 => 2,
            _ => 1,
        };
        isTeXiao = Prefs.GetInt(EffectsKey, 0);
        isWenBenTeXiao = Prefs.GetInt(FloatingTextKey, 0);
        isQuanMianPing = Prefs.GetInt(TallScreenKey, (float)App.ScreenWidth / App.ScreenHeight <= 0.5f ? 1 : 0);
    }

    /// <summary>Switches special effects off.</summary>
    public void CloseTeXiao() => isTeXiao = Remember(EffectsKey, 1);

    public void OpenTeXiao() => isTeXiao = Remember(EffectsKey, 0);

    /// <summary>Switches floating texts off.</summary>
    public void CloseTeXiao_WenBen() => isWenBenTeXiao = Remember(FloatingTextKey, 1);

    public void OpenTeXiao_WenBen() => isWenBenTeXiao = Remember(FloatingTextKey, 0);

    /// <summary>Flips the tall-screen layout.</summary>
    public void SetQuanMianPing() => isQuanMianPing = Remember(TallScreenKey, isQuanMianPing == 0 ? 1 : 0);

    private static int Remember(string key, int value)
    {
        Prefs.SetInt(key, value);
        return value;
    }
}
