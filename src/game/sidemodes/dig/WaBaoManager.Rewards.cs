namespace Vexmoor.Game.SideModes;

// What digging earns: a prize for each treasure, and points in the season.
public sealed partial class WaBaoManager
{
    /// <summary>The kinds of prize: gem fragments, wood, ore, experience, pet food and keys, from 1.</summary>
    public const int JiangLiMax = 6;

    /// <summary>What this board has paid, before any stock's cap.</summary>
    internal long jiangLiConst_BaoShiSuiPian, jiangLiConst_MuCai, jiangLiConst_KuangShi;

    /// <inheritdoc cref="jiangLiConst_BaoShiSuiPian"/>
    internal long jiangLiConst_EXP, jiangLiConst_ShiWu, jiangLiConst_YaoShi;

    private int[] jiangLiIDs = [];

    /// <summary>The kinds of the board's prizes, in the order in which they will be found.</summary>
    public IReadOnlyList<int> JiangLiIDs => jiangLiIDs;

    /// <summary>Grants one prize.</summary>
    public void AddJiangLi(int kind)
    {
        ShuJuDate save = ShuJuDate.Instance;
        ShengChanDataModel village = ShengChanDataModel.GetInstance();
        switch (kind)
        {
            case 1:
                long fragments = Tally(ref jiangLiConst_BaoShiSuiPian, 2L * PlayerDataModel.guanKaLevel);
                Gems.AddBaoShiSuiPian((ulong)fragments);
                break;
            case 2:
                village.AddMuCaiShuLiang(Tally(ref jiangLiConst_MuCai, 5L * save.ziYuanDate.FaMuChangLevel));
                break;
            case 3:
                village.AddKuangShiShuLiang(Tally(ref jiangLiConst_KuangShi, 3L * save.ziYuanDate.KuangShiChangLevel));
                break;
            case 4:
                Player.AddJingYan(Tally(ref jiangLiConst_EXP, 500L * save.zhuJiaoDate.TapLevel));
                break;
            case 5:
                Player.AddSiLiao((int)Tally(ref jiangLiConst_ShiWu, 2));
                break;
            case 6:
                Player.AddYaoShi((int)Tally(ref jiangLiConst_YaoShi, 1));
                break;
        }
    }

    public void ResetPrizeTotals()
    {
        jiangLiConst_BaoShiSuiPian = jiangLiConst_MuCai = jiangLiConst_KuangShi = 0;
        jiangLiConst_EXP = jiangLiConst_ShiWu = jiangLiConst_YaoShi = 0;
    }

    /// <summary>A new season starts from nothing, without the game that has just ended.</summary>
    protected override void OnSeason(int season)
    {
        if (season == Record.TanPai_SJID)
            SetSeasonScoreWithLastGame();
        else
            SetSeasonScore(0, 0);
        Record.TanPai_SJID = season;
        Upload(Record.TanPai_SJCS, Record.TanPai_SJJF);
    }

    protected override void OnSeasonUnknown() => SetSeasonScoreWithLastGame();

    private static long Tally(ref long total, long amount)
    {
        total += amount;
        return amount;
    }

    private void SetSeasonScoreWithLastGame() =>
        SetSeasonScore(Record.TanPai_SJCS + 1, Math.Max(0, Record.TanPai_SJJF + jiangLiConst_JiFen));

    private void SetSeasonScore(int games, int points)
    {
        (Record.TanPai_SJCS, Record.TanPai_SJJF) = (games, points);
        SJJiFenText.Display(points);
        ShuJuDate.Instance.YanShiSaveGame();
    }
}
