namespace Vexmoor.Game.Core;

/// <summary>Saved state of the cave mode.</summary>
public sealed class Date_MoShiKu
{
    public uint DateID; // record kind, a Date_LeiXing value
    public uint MoGaoLevel; // pick level
    public ulong MoShiShuLiang; // demon stones
    public uint MoKuNanDuDangQian; // current difficulty
    public uint MoKuNanDuBest; // best unlocked difficulty
    public MSK_CengJiTime TongGuanTimeBest = new(); // best floor times
    public ulong MoWuSuiPian; // monster shards
    public uint MoKuTiLi; // stamina used
    public uint TiLiShopKuCun; // stamina bought today
    public ulong ChongZhiTime; // next reset instant
}
