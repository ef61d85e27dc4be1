namespace Vexmoor.Game.Cave;

/// <summary>The floor-cleared panel, which records the floor's time when it first shows.</summary>
public sealed class LingZhuLiangLiUI : CaveComponent
{
    /// <summary>The keys for the lord, for losing no companion, and for the golden tree.</summary>
    internal Node lingZhuYaoShi = null!, weiSiYaoShi = null!, huangJinShuYaoShi = null!;

    internal Label taiTouText = null!, timeText = null!, bestTimeText = null!;

    public void JiangLiXianShi()
    {
        int[] keys = Manager.HuoDeJianYaoShiJiangLi();
        (lingZhuYaoShi.Active, weiSiYaoShi.Active, huangJinShuYaoShi.Active) = (keys[0] > 0, keys[1] > 0, keys[2] > 0);
        float seconds = MoShiKuUIXianShi.Instens.DangQianTime;
        Manager.SetBestTime(seconds);
        taiTouText.Text = "第" + Floor + "层挑战成功";
        timeText.Text = TimeGetter.Instance.JiSuanTime((long)seconds);
        bestTimeText.Text = Manager.GetBestTime();
    }

    public void CloseUI() => Node.Hide();

    protected override void OnStart() => JiangLiXianShi();
}
