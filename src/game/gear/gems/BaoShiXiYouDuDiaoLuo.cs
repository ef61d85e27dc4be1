namespace Vexmoor.Game.Gear;

/// <summary>The weights of the six gem rarities on one layer of the gem cave.</summary>
public sealed record BaoShiXiYouDuDiaoLuo(
    float xiYouDu_PT, float xiYouDu_JZ, float xiYouDu_XY, float xiYouDu_SS, float xiYouDu_CS, float xiYouDu_YG = 0f)
{
    public float[] Weights => [xiYouDu_PT, xiYouDu_JZ, xiYouDu_XY, xiYouDu_SS, xiYouDu_CS, xiYouDu_YG];
}
