namespace Vexmoor.Game.Core;

/// <summary>The device's mute preference, which every scene reads for its own channels: 1 muted, 0 not.</summary>
public static class MuteSetting
{
    public const string Key = "JingYin_Key";

    public static int Stored
    {
        get => Prefs.GetInt(Key, 0);
        set => Prefs.SetInt(Key, value);
    }
}
