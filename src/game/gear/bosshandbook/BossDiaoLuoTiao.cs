/*
 * Shows one drop in the boss handbook. BossHandbookLayout creates the row and sets its fields, and
 * BossTuJian_DiaoLuo takes it from a pool and fills it.
 */
namespace Vexmoor.Game.Gear;

/// <summary>A drop's row in the boss handbook.</summary>
public sealed class BossDiaoLuoTiao : Component, IPooledEntry
{
    internal Image JiNengIcon = null!;
    internal Label JiNengNameText = null!, DiaoLuoText = null!, JiNengShuoMingText = null!, LevelText = null!;

    /// <summary>
    /// Sets the picture, the texts and the level's colour together, so a reused row keeps none of
    /// them from its last entry.
    /// </summary>
    public void SetJiNengTiao(Sprite iconSprite, string name, string diaoLuo, string neiRong, string level, Color color)
    {
        JiNengIcon.Sprite = iconSprite;
        JiNengNameText.Text = name;
        DiaoLuoText.Text = diaoLuo;
        JiNengShuoMingText.Text = neiRong;
        LevelText.Text = level;
        LevelText.Color = color;
    }

    public void YinCang() => BossTuJian_DiaoLuo.Instance.zhuangBeiTiaoPool.Return(this);
}
