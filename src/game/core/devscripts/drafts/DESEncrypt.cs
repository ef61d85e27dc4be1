namespace Vexmoor.Game.Core.DevScripts;

/// <summary>Holds a key text that nothing enciphers with; the game's cipher is <see cref="JiaMi"/>.</summary>
public sealed class DESEncrypt
{
    private string key = GameSettings.Current.Developer.KeyText;

    public static string Key { get => Run.Own<DESEncrypt>().key; set => Run.Own<DESEncrypt>().key = value; }
}
