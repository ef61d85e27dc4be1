namespace Vexmoor.Game.Core;

/// <summary>Saved state of one hero with its gear, gems and artifact.</summary>
public sealed class HeroDate
{
    public uint HeroID; // hero index
    public string HeroName = ""; // hero name
    public uint HeroLevel; // hero level
    public uint[] HeroPiFus = []; // owned flag of each hero skin
    public uint HeroPiFuXuanZeID; // chosen hero skin
    public ZhuangBeiDate[] HeroZhuangBeis = []; // the hero's equipment
    public ShenQiBaoShiClass[] HeroBaoShis = []; // the gems held for this hero
    public uint HeroShenQiLevel; // level of the hero's artifact
    public MoShiJiNengDate[] MoShiJiNengs = []; // stone-skill slots
    public uint ZiDongJiNengID; // the hero's automatic-cast choice
}
