namespace Vexmoor.Game.Core;

/// <summary>Saved stage progress, best clear times and the fight to resume.</summary>
public sealed class Date_Level
{
    public uint DateID; // record kind, a Date_LeiXing value
    public uint GuanKaLevel; // highest stage reached
    public uint IsGameOver; // game-over flag
    public uint GuanKaLoad; // stage to play next, 0 the hub
    public uint GuanKaNaDu; // difficulty of that stage
    public KragmarDate[] GuanKaSuTongTimes = []; // best clear times per boss
    public ulong GuanKaShengYuHP; // resumable fight: boss HP left
    public uint GuanKaShengYuXueTiaoShu; // resumable fight: HP bars left
    public float GuanKaJinXingTime; // resumable fight: seconds elapsed
}
