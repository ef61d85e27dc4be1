namespace Vexmoor.Game.Battle;

/// <summary>The tuning of a kind of summon. Its HP is counted in taps; a time of 0 means never.</summary>
internal sealed record SummonRow(int hpMax, float gongJiCD = 0, long gongJiDamage = 0, float jiNengCD = 0, float ziHuiTime = 0);
