namespace Vexmoor.Game.Economy;

// Rolling and paying the drops of a finished dispatch.
public sealed partial class ZhaoMuManager
{
    private const float ResultSeconds = 6;

    internal Node paiQianChengGongUI = null!;

    /// <summary>The remark for a dispatch that found nothing.</summary>
    internal Node emptyHanded = null!;

    internal (Image Picture, ZhuangBeiXianShi Badge)[] diaoLuoZhuangBei = [];
    internal JiangLiEXPandZS diaoLuoSiLiao = null!;

    /// <summary>Collects the finished dispatch.</summary>
    public void PaiQianWanCheng()
    {
        ClosePaiQianWanCheng();
        paiQianChengGongUI.Show();
        emptyHanded.Active = !(guanKa == FoodStage ? CollectFood() : CollectEquipment());
        Village.SetPaiQianZhuangTai(DispatchState.Idle);
        Redraw();
        Delay(ResultSeconds, ClosePaiQianWanCheng);
    }

    public void ClosePaiQianWanCheng()
    {
        CancelDelayed(ClosePaiQianWanCheng);
        paiQianChengGongUI.Hide();
        diaoLuoSiLiao.Node.Hide();
        foreach (var (picture, _) in diaoLuoZhuangBei)
            picture.Hide();
    }

    // The food widget pays whenever it is shown, so it must never come back with the panel.
    protected override void OnDisable() => ClosePaiQianWanCheng();

    private bool CollectFood()
    {
        int found = Roll(DropChance(0));
        diaoLuoSiLiao.jiangLiSiLiaoShuLiang = found;
        diaoLuoSiLiao.Node.Active = found > 0;
        return found > 0;
    }

    private bool CollectEquipment()
    {
        foreach (var (item, (picture, badge)) in boss.GetDiaoLuoZhuangBei(nanDu).Zip(diaoLuoZhuangBei))
        {
            int found = Roll(DropChance(nanDu));
            if (found == 0)
                continue;
            picture.Show();
            picture.Sprite = item.ZhuangBeiSprite;
            CaptionOf(picture).Text = $"{item.zhuangBeiName}+{found}";
            item.LevelUP(found);
            badge.SetXianShi(ZhuangBeiXianShi.BadgeOf(item));
        }

        return diaoLuoZhuangBei.Any(widget => widget.Picture.Active);
    }

    /// <summary>How many of the runs succeed.</summary>
    private static int Roll(float chance) => Enumerable.Range(0, ciShu).Count(_ => Rand.Range(0f, 1f) <= chance);
}
