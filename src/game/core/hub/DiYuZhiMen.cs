namespace Vexmoor.Game.Core;

/// <summary>The hell gate, which opens when its boss has been beaten on elite.</summary>
public sealed class DiYuZhiMen : Component
{
    private const string ClosedText = "地狱之门当前没有任何反应，上面写着一行文字【只有通关Kragmar殿精英难度的勇者，才可以通过这里】。";
    private const string OpenText =
        "地狱之门已经打开，你可以进入新地图挑战更强大的敌人，同时解锁【魔石窟】。\n"
        + "你可以派你的同伴去【魔石窟】中探险，体验挖魔石、提升魔稿等级、获得特殊同伴、提升神器的魔石技能等新元素。";

    /// <summary>The boss's index in the roster.</summary>
    internal int jieSuoTiaoJian;
    internal Button MyButton = null!;

    private Animator animator => Node.Component<Animator>();
    private Boss Guardian => BossPool.Instens.suoYouBoss[jieSuoTiaoJian];

    public void DianJi() => Prompts.SetWenBenTiShi("地狱之门", Guardian.tongGuan <= 0 ? ClosedText : OpenText);

    protected override void OnStart()
    {
        if (Guardian.tongGuan == 1)
            animator.Trigger("DiYuMenOpen");
        MyButton.Clicked += DianJi;
    }
}
