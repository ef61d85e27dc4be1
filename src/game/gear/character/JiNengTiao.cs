/*
 * Holds one skill row's icon and labels; the JiNeng overload looks up the values and passes them
 * to the other one.
 */
namespace Vexmoor.Game.Gear;

/// <summary>A skill's row: icon, name and description.</summary>
public class JiNengTiao : Component, IPooledEntry
{
    internal Image JiNengIcon = null!;
    internal Label JiNengNameText = null!, JiNengShuoMingText = null!;

    public void SetJiNengTiao(Sprite icon, string name, string description)
    {
        JiNengIcon.Sprite = icon;
        JiNengNameText.Text = name;
        JiNengShuoMingText.Text = description;
    }

    public void SetJiNengTiao(JiNeng skill) => SetJiNengTiao(
        Icons.Skill(skill), GetJiNengXinXi.Instens.JiNengName(skill), GetJiNengXinXi.Instens.JiNengMiaoShu(skill));

    /// <summary>
    /// Returns the row to the character screen's pool, so a row type that belongs to another pool
    /// must override this.
    /// </summary>
    public virtual void YinCang() => PlayerUI_JiNeng.Instance.AddJiNengTiao(this);
}
