namespace Vexmoor.Game.Gear;

/// <summary>One layer of the gem cave. Whichever row is tapped, the dig is on the current layer.</summary>
public sealed class BaoShiDongCengUI(DiXiaChengUIManager diXiaChengUIManager, int cengJiId) : Component
{
    private static readonly string[] Names = ["第一层", "第二层", "第三层", "第四层", "第五层", "第六层", "第七层"];

    internal Label cengJiNameText = null!;
    internal PriceRow needMuCaiText = null!, needKuangShiText = null!;
    internal Node zheZhaoGo = null!, jingLingGo = null!;

    /// <summary>The row's button: one dig.</summary>
    public void MaoXian() => diXiaChengUIManager.SuiJiBaoShi();

    /// <summary>Shows the sprite on the layer that she can dig, and the mask on every other.</summary>
    public void PanDuanZheZhao()
    {
        jingLingGo.Active = !diXiaChengUIManager.IsWornOut && diXiaChengUIManager.DangQianCengJi == cengJiId;
        zheZhaoGo.Active = !jingLingGo.Active;
    }

    protected override void OnStart() => cengJiNameText.Text = Names[cengJiId];

    protected override void OnUpdate()
    {
        needMuCaiText.Show(diXiaChengUIManager.JiSuanMuCai(cengJiId), GearStock.Wood);
        needKuangShiText.Show(diXiaChengUIManager.JiSuanKuangShi(cengJiId), GearStock.Ore);
    }
}
