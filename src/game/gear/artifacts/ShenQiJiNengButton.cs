namespace Vexmoor.Game.Gear;

/// <summary>The icon of skill 1, 2 or 3 on the page of artifact 1 to 6. A tap opens the hub's tooltip.</summary>
public sealed class ShenQiJiNengButton(int shenQiId, int jiNengID) : Component
{
    internal Node jieSuoTextGO = null!;

    private ShenQi shenQi = null!;
    private int shenQiLevel;

    private ArtifactSkillIcon Skill => shenQi.SkillIcons[jiNengID - 1];

    public void Init() => shenQi = ZhuangBeiPool.Instens.shenQi[shenQiId - 1];

    public void GetShenQiLevel() => shenQiLevel = shenQi.ShenQiLevel;

    /// <summary>Shows the lock caption until the artifact has opened the skill.</summary>
    public void IsJieSuo() => jieSuoTextGO.Active = shenQiLevel < Skill.jieSuoTiaoJian;

    public void OpenTiShi() => XuanZeGuanKa.Instens.OpenShenQiTiShi(
        Resources.Sprite(Skill.jiNengSprite), Skill.jiNengName, Skill.jiNengMiaoShu, Skill.jieSuoTiaoJian);

    protected override void OnEnable()
    {
        Init();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        GetShenQiLevel();
        IsJieSuo();
    }
}
