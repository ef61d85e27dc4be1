namespace Vexmoor.Game.Gear;

/// <summary>The weights of the seven gem tiers on one layer of the gem cave.</summary>
public sealed record BaoShiPinJieDiaoLuo(
    float pinJie_01, float pinJie_02, float pinJie_03, float pinJie_04, float pinJie_05, float pinJie_06, float pinJie_07)
{
    public float[] Weights => [pinJie_01, pinJie_02, pinJie_03, pinJie_04, pinJie_05, pinJie_06, pinJie_07];
}
