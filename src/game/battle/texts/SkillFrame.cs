namespace Vexmoor.Game.Battle;

/// <summary>The small plate that names a cast skill in place of the close-up while graphic effects are off.</summary>
public sealed class SkillFrame : Image
{
    private readonly Label text;
    private readonly Animator animator;

    public SkillFrame(Tone tone, float width) : base(Faces.Button(tone))
    {
        this.Sized(width, 72)
            .With(Kit.Text("", 32, width - 20).At(0, 5).Out(out text))
            .Animated(out animator, (a, plate) => a.Entry(Motions.Unseen(plate)).On("TX_JiNengKuang", Motions.Notice(plate, 1.4f)));
    }

    public void Announce(string skill)
    {
        text.Text = skill;
        animator.Trigger("TX_JiNengKuang");
    }
}
