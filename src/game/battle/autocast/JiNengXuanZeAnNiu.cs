namespace Vexmoor.Game.Battle;

/// <summary>One choice of the auto-cast panel.</summary>
/// <param name="heroID">1 to 6 for a hero, <see cref="Pet"/> for the carried pet.</param>
/// <param name="jiNengID">0 by hand, 1 the first skill (for the pet, automatic), 2 the second skill.</param>
public sealed class JiNengXuanZeAnNiu(int heroID, int jiNengID) : Component
{
    public const int Pet = 7;

    internal Node UI_JiNengSheZhiGO = null!, xuanZeKuangGO = null!;
    private int shenQiLevel, jiNengXuanZe;
    private string jiNengName = "自动";

    private Button myButton => (Button)Node;
    private Heros Hero => HeroPool.Instens.suoYouHero[heroID - 1];

    /// <summary>Reads the stored choice.</summary>
    public void GetJiNengXuanZe()
    {
        if (heroID == Pet)
        {
            jiNengXuanZe = Roster.isZiDongShiFang ? 1 : 0;
            return;
        }

        jiNengXuanZe = Hero.jiNengXuanZe;
        shenQiLevel = ZhuangBeiPool.Instens.shenQi[heroID - 1].shenQiLevel;
        if (jiNengID != 0)
            jiNengName = GetJiNengXinXi.Instens.JiNengName(Hero.jiNeng[jiNengID - 1]);
    }

    /// <summary>Frames the button if it is the choice.</summary>
    public void PanDuanXuanZe() => xuanZeKuangGO.Active = jiNengID == jiNengXuanZe;

    /// <summary>Names the button; the second skill is locked until the artifact has a level.</summary>
    public void PanDuanButton()
    {
        myButton.Interactable = jiNengID != 2 || shenQiLevel != 0;
        myButton.Caption.Text = !myButton.Interactable ? "???" : jiNengID == 0 ? "手动" : jiNengName;
    }

    public void SetJiNengXuanZe(int j)
    {
        if (heroID == Pet)
            Roster.SetZiDong(j != 0);
        else
            Hero.SetJiNengXuanZe(j);
    }

    public void CloseJiNengSheZhi()
    {
        UI_JiNengSheZhiGO.Hide();
        Time.Scale = 1;
    }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        GetJiNengXuanZe();
        PanDuanXuanZe();
        PanDuanButton();
    }
}
