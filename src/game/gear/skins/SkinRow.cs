namespace Vexmoor.Game.Gear;

/// <summary>One entry of the skin table. Player skins name no hero, and have texts for the second and third avatar.</summary>
public sealed class SkinRow
{
    public int heroiD;
    public int piFuId;
    public string piFuName = "";
    public string piFuMiaoShu = "";
    public string piFuName_01 = "";
    public string piFuMiaoShu_01 = "";
    public string piFuName_02 = "";
    public string piFuMiaoShu_02 = "";
    public int jieSuoLevel;
    public int needZuanShi;
}
