using static Vexmoor.Game.Cave.MoShiKuDiaoLuo;

namespace Vexmoor.Game.Cave;

/// <summary>The run's income, read each time that it is shown.</summary>
public sealed class MSK_TongJi : CaveComponent
{
    /// <summary>The counters, in the order of their labels.</summary>
    internal static readonly (MoShiKuDiaoLuo Kind, string Name)[] Counters =
    [
        (MuCai, "木材"), (KuangShi, "矿石"), (BaoShiSuiPian, "宝石碎片"), (BaoShi, "宝石"), (SiLiao, "宠物饲料"),
        (JinHuaShi_Shui, "进化石"), (ChongWu, "宠物"), (MoShiSuiPian, "魔石"), (ZuanShi, "钻石"), (MoWuSuiPian, "魔物碎片"),
    ];

    internal readonly Label[] tongJiTexts = new Label[Counters.Length];

    public void GengXinNeiRong()
    {
        foreach (var (label, counter) in tongJiTexts.Zip(Counters))
            label.Text = Big(Manager.GetTongJi(counter.Kind));
    }

    public void CloseUI() => MoShiKuUIXianShi.Instens.CloseUI(Node);

    protected override void OnEnable() => GengXinNeiRong();
}
