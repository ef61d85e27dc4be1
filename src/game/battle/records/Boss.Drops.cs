namespace Vexmoor.Game.Battle;

// DiaoLuo is a drop and GaiLv its chance; 00 is the normal difficulty, 01 the elite.
public sealed partial class Boss
{
    public float diaoLuoGaiLv00 = row.diaoLuoGaiLv00;
    public float diaoLuoGaiLv01 = row.diaoLuoGaiLv01;

    private readonly BossDrop[] drops00 = row.diaoLuo00;
    private readonly BossDrop[] drops01 = row.diaoLuo01;
    private ZhuangBei[]? items00;
    private ZhuangBei[]? items01;

    // Looked up at first use, so that the pools may be created in any order.
    public ZhuangBei[] diaoLuo00 => items00 ??= Array.ConvertAll(drops00, drop => drop.Item);
    public ZhuangBei[] diaoLuo01 => items01 ??= Array.ConvertAll(drops01, drop => drop.Item);

    public ZhuangBei[] DiaoLuo00 => diaoLuo00;
    public ZhuangBei[] DiaoLuo01 => diaoLuo01;
    public float DiaoLuoGaiLv00 => diaoLuoGaiLv00 * PetDropFactor;
    public float DiaoLuoGaiLv01 => diaoLuoGaiLv01 * PetDropFactor;

    private static float PetDropFactor => 1f + (Pet?.BossDiaoLuoUp ?? 0f);

    public ZhuangBei[] GetDiaoLuoZhuangBei(int n) => n == 1 ? diaoLuo01 : diaoLuo00;

    /// <summary>The drop chance at a difficulty, without the carried pet's bonus.</summary>
    public float GetDiaoLuoGaiLv(int n) => n == 1 ? diaoLuoGaiLv01 : diaoLuoGaiLv00;
}
