/*
 * Carries a dig from payment to settlement. SuiJiBaoShi checks stamina and stock, pays, draws a
 * gem, shows it and at once rolls for the next layer. The gem then waits in baoShi until the
 * player keeps, dismantles or drops it, and each of these ends in Settle. By then the current
 * layer may already differ from the one the gem came from.
 */
namespace Vexmoor.Game.Gear;

// One dig, from its price to the gem that it finds.
public sealed partial class DiXiaChengUIManager
{
    /// <summary>
    /// The chance on layer 0 before bonuses. Each layer down takes off 0.1, so layer 3 has 0.6 and
    /// layer 6 has 0.3.
    /// </summary>
    private const float nextCengGaiLv = 0.9f;
    private const long needMuCai_JiBen = 1000;
    private const long needKuangShi_JiBen = 850;

    internal Node huoDeBaoShiUIGo = null!, queRenDiuQiGO = null!, queRenFenJieGO = null!;
    internal Animator tiShiAnimator = null!;
    internal Image tiShiImage = null!;
    internal Label tiShiText = null!;

    // The gem just dug, until it is kept, dismantled or dropped. It is in no bag.
    private ShenQiBaoShiClass? baoShi;

    /// <summary>The chance that a dig leads on instead of back to the first layer.</summary>
    public float NextCengGaiLv => nextCengGaiLv + DangQianCengJi * -0.1f + ShengMingShuDate.GetIntance().BaoShiNextCengJiaCheng
        + (Roster.xieDaiChongWu?.WaBaoShiUp ?? 0f);

    public long NeedMuCai => JiSuanMuCai(DangQianCengJi);
    public long NeedKuangShi => JiSuanKuangShi(DangQianCengJi);

    /// <summary>
    /// Layers count from 0, so layer 0 costs 1,000 wood and layer 2 costs 3 cubed, 27, times as
    /// much: 27,000.
    /// </summary>
    public long JiSuanMuCai(int c) => Cube(c + 1) * needMuCai_JiBen;

    public long JiSuanKuangShi(int c) => Cube(c + 1) * needKuangShi_JiBen;

    /// <summary>One dig on the current layer.</summary>
    public void SuiJiBaoShi()
    {
        if (IsWornOut)
        {
            Prompts.SetCuoWuTiShi("宝石精灵体力不足！明天再来吧！");
            return;
        }

        // Both stocks are checked before either is charged, so a refused dig costs nothing.
        if (GearStock.Wood < NeedMuCai || GearStock.Ore < NeedKuangShi)
        {
            Prompts.SetCuoWuTiShi("资源不足！");
            return;
        }

        Village.RemoveMuCaiShuLiang(NeedMuCai);
        Village.RemoveKuangShiShuLiang(NeedKuangShi);
        RemoveTiLi();
        baoShi = Gems.GetRandomBaoShi((uint)DangQianCengJi);
        huoDeBaoShiUIGo.Show();
        huoDeBaoShiUIGo.Component<WaDaoBaoShiUI>().SetBaoShiXinXi(baoShi, DangQianCengJi);
        // Comes last because the price, the gem and the title above are all taken from the current
        // layer. It also redraws the rows, which RemoveTiLi does not, so a sprite worn out by this
        // dig vanishes from her row.
        MoveOn();
    }

    /// <summary>Keeps the gem.</summary>
    public void HuoDeBaoShi()
    {
        if (baoShi is null)
            return;
        // When the bag is full, the gem and the panel stay, so the player can still dismantle or
        // drop it.
        if (Gems.AddBaoShi(baoShi))
            Settle("获得 " + Gems.GetBaoShiName(baoShi));
        else
            Prompts.SetCuoWuTiShi("宝石袋装已经满了！");
    }

    /// <summary>Dismantles the gem, asking first when it is legendary or ancient.</summary>
    public void FenJieBaoShi()
    {
        // Without a gem the comparison is false, and QueDingFenJie stops at its own null check.
        if (baoShi?.baoShiXiYouDu >= BaoShiXiYouDu.ChuanShuo)
            OpenQueRenFenJieUI(true);
        else
            QueDingFenJie();
    }

    public void QueDingFenJie()
    {
        OpenQueRenFenJieUI(false);
        if (baoShi is null)
            return;
        if (Gems.FenSuiBaoShi(baoShi))
            Settle($"获得宝石碎片+{Gems.GetFenJieSuiPianShu(baoShi)}");
        else
            Prompts.SetCuoWuTiShi("宝石碎片已经到达上限！");
    }

    /// <summary>Throws the gem away.</summary>
    public void DiuDiaoBaoShi()
    {
        OpenDiuQiUI(false);
        if (baoShi is not null)
            Settle(Gems.GetBaoShiName(baoShi) + "已被丢弃！");
    }

    public void OpenDiuQiUI(bool b) => queRenDiuQiGO.Active = b;

    public void OpenQueRenFenJieUI(bool b) => queRenFenJieGO.Active = b;

    private static long Cube(long n) => n * n * n;

    /// <summary>
    /// On layer 3 without bonuses, a roll of 0.55 leads to layer 4 and one of 0.65 back to layer 0.
    /// A failed roll on layer 0 is not reported, as the layer does not change.
    /// </summary>
    private void MoveOn()
    {
        int layer = DangQianCengJi;
        bool onward = Rand.Range(0f, 1f) <= NextCengGaiLv;
        if (onward)
            Report(layer == cengJiMax ? tiShiLiuXia : tiShiXiaYiCeng, Color.White);
        else if (layer > 0)
            Report(tiShiFanHui, Color.Red);
        MoveTo(onward ? Math.Min(layer + 1, cengJiMax) : 0);
    }

    private void Report(string[] lines, Color color)
    {
        tiShiText.Text = Rand.Pick(lines);
        tiShiImage.Color = color;
        tiShiAnimator.Trigger("JingLingTiShi");
    }

    /// <summary>
    /// Clears the field that holds the unclaimed gem, so it is called only once the gem has been
    /// kept, dismantled or given up. Callers build the tip from the gem before this runs.
    /// </summary>
    private void Settle(string tip)
    {
        baoShi = null;
        huoDeBaoShiUIGo.Hide();
        Prompts.SetTiShi(tip);
    }
}
