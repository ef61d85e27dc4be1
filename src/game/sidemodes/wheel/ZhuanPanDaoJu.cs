namespace Vexmoor.Game.SideModes;

/// <summary>A prize of the wheel: a <see cref="WheelPrize"/> and its amount.</summary>
public sealed record ZhuanPanDaoJu(int ID, int ShuLiang);
