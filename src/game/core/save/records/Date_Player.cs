namespace Vexmoor.Game.Core;

/// <summary>Saved identity of the player: name, avatar, skins and tap level.</summary>
public sealed class Date_Player
{
    public uint DateID; // record kind, a Date_LeiXing value
    public byte XiangBieID; // player's gender choice
    public string PlayerName = ""; // display name
    public uint TapLevel; // tap level
    public ulong TapZongShu; // taps in total
    public uint[] PlayerPiFus = []; // owned flag of each player skin
    public uint PlayerPiFuXuanZeID; // chosen player skin
}
