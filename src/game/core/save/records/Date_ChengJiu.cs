namespace Vexmoor.Game.Core;

/// <summary>Saved levels of all achievements.</summary>
public sealed class Date_ChengJiu
{
    public uint DateID; // record kind, a Date_LeiXing value
    public ChengJiuDate[] SuoYouChengJiu = []; // achievement levels
}
