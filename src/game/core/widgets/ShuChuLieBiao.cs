namespace Vexmoor.Game.Core;

/// <summary>The damage statistics: who dealt how much, largest first.</summary>
public sealed class ShuChuLieBiao : Component
{
    /// <summary>The tap, the six heroes and the pet.</summary>
    internal readonly List<DamageRow> shuChuGOList = [];
    private static readonly string[] Sources = ["点击：", "莉安卡：", "妮娅：", "萝拉：", "玛尔西多：", "莱西娅：", "安娜：", "宠物："];

    public void SetText()
    {
        PlayerDataModel player = PlayerDataModel.GetInstance();
        long[] shuChuList =
        [
            player.tapShuChu, player.hero01ShuChu, player.hero02ShuChu, player.hero03ShuChu,
            player.hero04ShuChu, player.hero05ShuChu, player.hero06ShuChu, player.chongWu01ShuChu,
        ];
        float total = shuChuList.Aggregate(0f, (sum, damage) => sum + damage / 10000f);
        foreach (var (source, row) in shuChuGOList.Index())
        {
            float share = total == 0 ? 0 : shuChuList[source] / 10000f / total;
            row.Text.Text = Sources[source] + Big(shuChuList[source]);
            row.JinDuImage.Fill = share;
            row.JinDuText.Text = $"{share * 100:0.00}%";
        }

        // Child 0 is the header. The sort is stable, so ties keep the order of the sources.
        int place = 1;
        foreach (var (_, row) in shuChuGOList.Index().OrderByDescending(entry => Math.Max(0, shuChuList[entry.Index])))
            row.ShuChuGO.SiblingIndex = place++;
    }

    protected override void OnEnable() => SetText();

    /// <summary>One source's row, with its label, bar and percentage.</summary>
    internal sealed record DamageRow(Node ShuChuGO, Label Text, Image JinDuImage, Label JinDuText);
}
