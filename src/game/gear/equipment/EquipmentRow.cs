namespace Vexmoor.Game.Gear;

/// <summary>One entry of the equipment table; <see cref="ZhuangBei"/> explains the fields.</summary>
public sealed class EquipmentRow
{
    public int heroId;
    public int zhuangBeiId;
    public string zhuangBeiName = "";
    public long hpUp;
    public long damageUp;
    public uint pinJie;
    public int diaoLuoGuanKa;
    public int nanDu;
}
