namespace Vexmoor.Game.Core;

/// <summary>Saved keys and daily key chests.</summary>
public sealed class Date_DaoZeiBaoZang
{
    public uint DateID; // record kind, a Date_LeiXing value
    public uint DaoZeiYaoShi; // keys held
    public uint KaiXiangCiShu; // chests opened in total
    public uint[] BaoXiangIsOpen = []; // opened flag of each daily chest
    public uint[] BaoXiangLeiXingInt = []; // type of each of the nine daily chests
    public ulong ChongZhiTime; // next reset instant
}
