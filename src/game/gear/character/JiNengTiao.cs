namespace Vexmoor.Game.Gear;

/// <summary>A skill's row: icon, name and description.</summary>
public class JiNengTiao : Component
{
    internal Image JiNengIcon = null!;
    internal Label JiNengNameText = null!, JiNengShuoMingText = null!;

    public void SetJiNengTiao(Sprite icon, string name, string description) =>
        (JiNengIcon.Sprite, JiNengNameText.Text, JiNengShuoMingText.Text) = (icon, name, description);

    public void SetJiNengTiao(JiNeng skill) =>
        SetJiNengTiao(StatTexts.SkillIcon(skill), GetJiNengXinXi.Instens.JiNengName(skill), GetJiNengXinXi.Instens.JiNengMiaoShu(skill));

    /// <summary>Hides the row and returns it to its tab's pool.</summary>
    public virtual void YinCang() => PlayerUI_JiNeng.Instance.AddJiNengTiao(this);
}
