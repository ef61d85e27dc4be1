namespace Vexmoor.Game.SideModes;

/// <summary>The statistics panel of the red-packet event.</summary>
public sealed class HongBaoTongJiUI : Component
{
    /// <summary>The number of packets that counts as beating everyone.</summary>
    private const float PacketsOfTheBest = 49;

    internal HongBaoYuManager hongBaoYuManager = null!;
    internal Label geShuText = null!, zuanshiShuText = null!, chongWuShuText = null!, jinHuaShiShuText = null!;
    internal Label ouQiShuText = null!, feiQiShuText = null!, baoShiShuText = null!, baoShiSuiPianText = null!;

    /// <summary>The boast about how many players were beaten.</summary>
    internal Label chengJiShuText = null!;

    /// <summary>Fills the panel from the event's totals.</summary>
    public void SetTongJi()
    {
        HongBaoYuManager totals = hongBaoYuManager;
        string player = PlayerData.GetInstance().XianShiName;
        geShuText.Text = $"恭喜【{player}】,本次活动中目前一共抢到{totals.getGeShu}个{totals.HuoDongName},收获福利：";
        zuanshiShuText.Display(totals.getZuanShi);
        chongWuShuText.Display(totals.getChongWu);
        jinHuaShiShuText.Display(totals.getJinHuaShi);
        ouQiShuText.Display(totals.getOuQi);
        feiQiShuText.Display(totals.getFeiQi);
        baoShiShuText.Display(totals.getBaoShi);
        baoShiSuiPianText.Display(totals.getBaoShiSuiPian);
        float beaten = totals.getGeShu / PacketsOfTheBest * 100;
        chengJiShuText.Text = FormattableString.Invariant($"你已击败了群里除群主外{beaten:F1}%的玩家！快截图发群里炫耀一下~");
    }

    protected override void OnEnable() => SetTongJi();
}
