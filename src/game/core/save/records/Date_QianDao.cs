namespace Vexmoor.Game.Core;

/// <summary>Saved state of the seven-day sign-in streak.</summary>
public sealed class Date_QianDao
{
    public uint DateID; // record kind, a Date_LeiXing value
    public uint QianDaoLevel; // sign-in level, 1 to 15
    public uint QianDaoJinDu; // boss kills toward today's task
    public ulong QianDaoGuoQiTime; // instant from which the next day may be signed
    public uint QianDaoIsWanCheng; // waiting-for-the-next-day flag
    public uint QianDaoTianShu; // day of the streak, 0 to 6
    public uint QianDaoZongShu; // sign-ins in total
}
