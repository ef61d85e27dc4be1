namespace Vexmoor.Game.Gear;

/// <summary>The button of a stone-skill slot on the page of the artifact at position 0 to 5.</summary>
public sealed class MoShiJiNengButton(MSJiNengLevelUPUI mSJiNengLevelUPUI, int shenQiID, int jiNengJieDuan) : Component
{
    private const int GateBoss = 48;

    internal Node jieSuoWenBenGO = null!;
    internal Image iconImage = null!;
    internal Label jiNengLevelText = null!;

    private ShenQi shenQi = null!;

    private bool IsReached => shenQi.ShenQiLevel >= shenQi.mSJiNeng[jiNengJieDuan].jieSuoTiaoJian;

    public void Init() => shenQi = ZhuangBeiPool.Instens.shenQi[shenQiID];

    /// <summary>Shows the lock, the chosen skill or neither.</summary>
    public void PanDuanJieSuo()
    {
        int choice = shenQi.jiNengXuanZe[jiNengJieDuan];
        jieSuoWenBenGO.Active = !IsReached;
        iconImage.Active = IsReached && choice >= 0;
        if (!iconImage.Active)
            return;
        MSJiNeng skill = shenQi.mSJiNeng[jiNengJieDuan][choice];
        iconImage.Sprite = skill.JiNengIconSprite;
        jiNengLevelText.Text = $"{skill.JiNengLevel}";
    }

    public void OnClick()
    {
        if (BossPool.Instens.suoYouBoss[GateBoss].tongGuan < 1 || !IsReached)
        {
            Prompts.SetCuoWuTiShi("需要通过二周目！并神器到达满级。");
            return;
        }

        mSJiNengLevelUPUI.OpenJiNengXuanZeUI(shenQiID, jiNengJieDuan);
        mSJiNengLevelUPUI.TongBuJiNengWeiTuo = PanDuanJieSuo;
    }

    protected override void OnEnable()
    {
        Init();
        PanDuanJieSuo();
    }

    // The artifact is raised on the same page, so the lock can fall while it is shown.
    protected override void OnUpdate()
    {
        if (jieSuoWenBenGO.Active && IsReached)
            PanDuanJieSuo();
    }
}
