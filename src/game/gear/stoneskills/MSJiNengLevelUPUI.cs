namespace Vexmoor.Game.Gear;

/// <summary>The stone-skill panel: a row for each skill of a slot, and the conversion dialog.</summary>
public sealed class MSJiNengLevelUPUI(Func<MSJiNengLevelUP> moShiJiNengTiaoPefabs) : Component
{
    internal Panel jieMianMianBan = null!;
    internal Node fuJi = null!, queRenZhuanHuanUI = null!;
    internal Label zhuanHuanNeedZuanShiText = null!;
    private readonly ObjectPool<MSJiNengLevelUP> moShiJiNengPool = new(moShiJiNengTiaoPefabs);

    /// <summary>Redraws the slot button that opened the panel.</summary>
    internal Action? TongBuJiNengWeiTuo;

    // The pending conversion: artifact position, slot and target skill.
    private int zhuanHuan_ShenQiID, zhuanHuan_JiNengID_A, zhuanHuan_JiNengID_B;

    /// <summary>Hides the rows.</summary>
    public event Action? YinCangWeiTuo;

    /// <summary>Refreshes the rows.</summary>
    public event Action? GengXinUIWeiTuo;

    public static MSJiNengLevelUPUI Instens => Run.Get<MSJiNengLevelUPUI>();

    /// <inheritdoc cref="StoneSkillConversion.ZhuanHuanNeedZuanShi"/>
    public int ZhuanHuanNeedZuanShi => StoneSkillConversion.ZhuanHuanNeedZuanShi;

    /// <summary>Opens the panel for a slot of the artifact at position 0 to 5.</summary>
    public void OpenJiNengXuanZeUI(int shenQiID, int jieDuan)
    {
        // The hub can hide the panel without closing it, which leaves its rows behind.
        YinCangWeiTuo?.Invoke();
        ShenQi artifact = ZhuangBeiPool.Instens.shenQi[shenQiID];
        int skills = artifact.mSJiNeng[jieDuan].Array.Length;
        jieMianMianBan.Title.Text = artifact.shenQiName + "技能强化";
        jieMianMianBan.Show();
        jieMianMianBan.Resize(900, 200 + 200 * skills);
        for (int skill = 0; skill < skills; skill++)
            GetMoShiJiNengUIGO().SetMoShiJiNengXinXi(shenQiID, jieDuan, skill);
    }

    /// <summary>Redraws the rows and the slot button after a change of level.</summary>
    public void JiNengLevelUP()
    {
        GengXinUIWeiTuo?.Invoke();
        TongBuJiNengWeiTuo?.Invoke();
    }

    /// <summary>Asks whether to convert slot a of artifact s into skill b.</summary>
    public void ZhuanHuanJiNeng(int s, int a, int b)
    {
        (zhuanHuan_ShenQiID, zhuanHuan_JiNengID_A, zhuanHuan_JiNengID_B) = (s, a, b);
        OpenZhuanHuanUI();
    }

    public void OpenZhuanHuanUI()
    {
        zhuanHuanNeedZuanShiText.ShowPrice(ZhuanHuanNeedZuanShi, GearStock.DemonStones);
        queRenZhuanHuanUI.Show();
    }

    public void CloseZhuanHuanUI() => queRenZhuanHuanUI.Hide();

    /// <summary>Carries out the pending conversion.</summary>
    public void QueRenZhuanHuan()
    {
        ShenQi artifact = ZhuangBeiPool.Instens.shenQi[zhuanHuan_ShenQiID];
        switch (StoneSkillConversion.Convert(artifact, zhuanHuan_JiNengID_A, zhuanHuan_JiNengID_B))
        {
            case -1:
                Prompts.SetCuoWuTiShi("魔石不足！");
                return;
            case 1:
                JiNengLevelUP();
                Prompts.SetTiShi("技能转换成功");
                break;
        }

        CloseZhuanHuanUI();
    }

    public void CloseUI()
    {
        jieMianMianBan.Hide();
        YinCangWeiTuo?.Invoke();
    }

    public MSJiNengLevelUP GetMoShiJiNengUIGO() => moShiJiNengPool.Take(fuJi);

    public void AddMoShiJiNengPool(MSJiNengLevelUP row) => moShiJiNengPool.Return(row);

    protected override void OnCreate() => Run.Register(this);
}
