namespace Vexmoor.Game.Gear;

/// <summary>A reward that GRANTS levels to its item every time it is shown; never put it on a panel that pays by itself.</summary>
public sealed class JiangLiZhuangBei : Component
{
    private const int EliteLevels = 5;

    public int heroID, zhuangBeiID;

    /// <summary>Stands as set when <see cref="heroID"/> names no hero.</summary>
    public ZhuangBei zhuangBei = null!;

    /// <summary>The levels to grant.</summary>
    public int zhuangBeiGeShu = 1;

    internal Label nameText = null!;
    internal Node jieSuoGO = null!, shengJiGO = null!, levelMaxGO = null!;

    public void Init()
    {
        nameText = Node.Find<Label>("Name/Name_Text");
        jieSuoGO = Node.Find<Node>("JieSuo_Image");
        shengJiGO = Node.Find<Node>("ShengJi_Image");
        levelMaxGO = Node.Find<Node>("Max_Image");
        if (PlayerDataModel.loadLevel_Int > 0)
            zhuangBeiGeShu = BossPool.Instens.suoYouBoss[PlayerDataModel.loadLevel_Int - 1].nanDu != 0 ? EliteLevels : 1;
        zhuangBei = ZhuangBeiPool.Instens.GetZhuangBei(heroID, zhuangBeiID) ?? zhuangBei;
    }

    public void AddZhuangBeiLevel()
    {
        nameText.Text = $"{zhuangBei.ZhuangBeiName}+{zhuangBeiGeShu}";
        zhuangBei.LevelUP(zhuangBeiGeShu);
        Node[] badges = [jieSuoGO, shengJiGO, levelMaxGO];
        badges[ZhuangBeiXianShi.BadgeOf(zhuangBei)].Show();
    }

    protected override void OnEnable()
    {
        Init();
        AddZhuangBeiLevel();
    }
}
