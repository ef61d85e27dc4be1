namespace Vexmoor.Game.Battle;

/// <summary>A skill's close-up: the caster and the skill's name, while its animation holds the game still.</summary>
public abstract class TeXie(string trigger) : Component
{
    internal Image teXieImage = null!;
    internal Label JiNengName_Text = null!;
    internal Animator teXie_Animator = null!;

    internal string Trigger => trigger;

    public void PlayTeXie(Sprite? playerSprite, string jiNengName)
    {
        teXieImage.Sprite = playerSprite;
        JiNengName_Text.Text = jiNengName;
        teXie_Animator.Trigger(trigger);
    }

    /// <summary>Stops time.</summary>
    public void TimeJingZhi() => Time.Scale = 0;

    /// <summary>Lets time run again.</summary>
    public void TimeHuiFu() => Time.Scale = 1;
}
