/*
 * Runs one artifact's page, from its stats and costs to the upgrade button. OnStart calls Init to
 * look up the artifact and the nodes, then Redraw. SetShenQiShuXing copies the artifact's level
 * into shenQiLevel, on which IsTopLevel rests, so it must run before the costs and the pictures
 * are drawn. OnUpdate redraws only the costs, because the stocks can change while the level stays
 * the same.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The page of one artifact (hero 1 to 6): artwork, stats, costs and the upgrade.</summary>
public sealed class ShenQiManager(int shenQiID) : Component
{
    // How far the stat frame ends above the page's bottom, with and without the costs under it.
    private const float BottomWithCosts = 400;
    private const float BottomAtTopLevel = 40;

    /// <summary>
    /// The tint of the glow for each artifact, found at shenQiID - 1, below the top level and at
    /// it.
    /// </summary>
    private static readonly (Color Usual, Color TopLevel)[] Glows =
    [
        (new(0, 1, 1), new(1, 0, 1)),
        (new(0.5f, 0.5f, 0), new(0.3f, 0.7f, 0.8f)),
        (new(0.5f, 1, 0), new(1, 0.68f, 0)),
        (new(0, 0.5f, 1), new(1, 0.4f, 0)),
        (new(0, 1, 1), new(1, 0, 1)),
        (new(1, 0.5f, 0), new(1, 0, 0)),
    ];

    /// <summary>
    /// ArtifactLayout sets both nodes while it builds the page, and the first Redraw already needs
    /// them.
    /// </summary>
    internal Node shenQiRTransform = null!, wuZiGO = null!;

    private ShenQi shenQi = null!;
    /// <summary>
    /// The level drawn last, not a live value. It changes only in SetShenQiShuXing.
    /// </summary>
    private int shenQiLevel;
    private Image shenQi_Image = null!, shenQi_Guang_Image = null!;
    private PriceRow muCai = null!, kuangShi = null!, zuanShi = null!;

    private bool IsTopLevel => shenQiLevel == ShenQi.LevelMax;

    /// <summary>
    /// The paths repeat the node names given in ArtifactLayout, so a rename there must be made here
    /// too.
    /// </summary>
    public void Init()
    {
        shenQi = ZhuangBeiPool.Instens.shenQi[shenQiID - 1];
        muCai = new PriceRow(Node.Find<Node>("WuZiXuQiu/WuZi/WuZi_MuCai"));
        kuangShi = new PriceRow(Node.Find<Node>("WuZiXuQiu/WuZi/WuZi_KuangShi"));
        zuanShi = new PriceRow(Node.Find<Node>("WuZiXuQiu/WuZi/WuZi_ZuanShi"));
        shenQi_Image = Node.Find<Image>("ShenQi/Mask/ShenQiMoXing/ShenQi_Image");
        shenQi_Guang_Image = Node.Find<Image>("ShenQi/Mask/ShenQiMoXing/ShenQi_Guang");
    }

    /// <summary>Shows the level and the stats.</summary>
    public void SetShenQiShuXing()
    {
        shenQiLevel = shenQi.ShenQiLevel;
        wuZiGO.Active = !IsTopLevel;
        float bottom = IsTopLevel ? BottomAtTopLevel : BottomWithCosts;
        // Moving the frame up by half of what it loses keeps its top edge in place. On a page 1460
        // high, it is 1060 high at y 200 with costs and 1420 high at y 20 without, and its top is
        // at 730 both times.
        shenQiRTransform.Sized(Node.Size.X, Node.Size.Y - bottom).At(0, bottom / 2);
        Print("Level", $"神器等级：{shenQiLevel}" + (IsTopLevel ? " (满级)" : " + 1"));
        // The factor is the level plus one, so level 0 prints 1 and level 3 prints 4.
        Print("GongJi", $"攻击力加成：{shenQi.ShenQiDamageUp}倍");
        Print("SuDu", "攻击冷却减少：" + Percent(shenQi.ShenQiDamageCdUp));
        Print("JiNeng", "技能冷却减少：" + Percent(shenQi.ShenQiSpellCdUp));
        Print("DuoBi", "物理躲避增加：" + Percent(shenQi.ShenQiDuoBiUp));
        Print("DuoBi_MoFa", "魔法躲避增加：" + Percent(shenQi.ShenQiSpellDuoBiUp));
        Print("BaoJi", "暴击机率增加：" + Percent(shenQi.ShenQiBaoJiUp));
    }

    public void SetWuZi() => GetWuZi(shenQi.NeedMuCai, shenQi.NeedKuangShi, shenQi.NeedZuanShi);

    /// <summary>Shows the costs; none at the top level.</summary>
    public void GetWuZi(long wood, long ore, int diamonds)
    {
        // The cost formulas go on past the last upgrade: at level 10, artifact 1 would still ask
        // for 16500 wood. Zero is passed instead, so that no price is shown.
        muCai.ShowUnlessFree(IsTopLevel ? 0 : wood, GearStock.Wood);
        kuangShi.ShowUnlessFree(IsTopLevel ? 0 : ore, GearStock.Ore);
        zuanShi.ShowUnlessFree(IsTopLevel ? 0 : diamonds, GearStock.Diamonds);
    }

    public void SetShenQiImage()
    {
        shenQi_Image.Sprite = shenQi.ShenQiSprite[IsTopLevel ? 1 : 0];
        shenQi_Guang_Image.Sprite = shenQi.ShenQiGuang[IsTopLevel ? 1 : 0];
        shenQi_Guang_Image.Color = IsTopLevel ? Glows[shenQiID - 1].TopLevel : Glows[shenQiID - 1].Usual;
    }

    public void LevelUpShenQi()
    {
        // ShenQiLevelUp checks the limit and the stocks and takes the payment itself. It returns
        // the same false for both refusals, so the level decides which message fits.
        if (!shenQi.ShenQiLevelUp())
        {
            Prompts.SetCuoWuTiShi(IsTopLevel ? "神器等级已上限!!" : "物资不足!!");
            return;
        }

        Prompts.SetTiShi("神器等级+1");
        Redraw();
        XuanZeGuanKa.Instens.SetDiTuJianZhuText();
    }

    protected override void OnStart()
    {
        Init();
        Redraw();
    }

    protected override void OnUpdate() => SetWuZi();

    /// <summary>
    /// Turns a fraction into a percentage with one decimal, so 0.125 becomes 12.5%.
    /// </summary>
    private static string Percent(float fraction) => $"{fraction * 100:0.0}%";

    private void Print(string stat, string text) => Node.Find<Label>($"ShenQi/Mask/ShuXing/{stat}/Text").Text = text;

    /// <summary>
    /// The stats come first because they refresh the level that the other two steps read.
    /// </summary>
    private void Redraw()
    {
        SetShenQiShuXing();
        SetWuZi();
        SetShenQiImage();
    }
}
