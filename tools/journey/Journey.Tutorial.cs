namespace Vexmoor.Tools;

// The first fight's tutorial, walked as a new player walks it.
public sealed partial class Journey
{
    /// <summary>From the first fight's start to its last hint, which asks for the first skill, with the boss made harmless.</summary>
    public Journey ToTheSkillHint()
    {
        Wait(1.2f).FinishDialogue().TapUntilDialogue().FinishDialogue().TapUntilDialogue().FinishDialogue();
        WaitFor("被怪物弄伤了", 30).FinishDialogue();
        return ToughenBoss().WaitFor("浑身充满了力量", 60).FinishDialogue().Expect(SkillHint);
    }

    /// <summary>The tutorial's last hint.</summary>
    public const string SkillHint = "点击屏幕左上边的蓝色技能图标，释放英雄技能！并让你的英雄升到3级。";
}
