namespace Vexmoor.Game.Economy;

/// <summary>The achievements: their table, the level reached in each, and the claim. It lives for the whole run.</summary>
public sealed partial class ChengJiuPool : Component
{
    /// <summary>The answer to a claim when every tier has been paid.</summary>
    public const string AllTiersClaimed = "-1";

    /// <summary>The answer to a claim that is short of its target.</summary>
    public const string TargetNotReached = "0";

    private const uint FirstLevel = 1;
    private const uint TierCount = 3;

    private SuoYouChengJiu? suoYouChengJiu;
    private ChengJiuDate[] chengJiuDates = [];

    public static ChengJiuPool Instance => Run.Get<ChengJiuPool>();

    public SuoYouChengJiu SuoYouChengJiu => suoYouChengJiu ??= Tables.Load<SuoYouChengJiu>("ChengJiu/ChengJiuJson");

    private static Date_ChengJiu Record => ShuJuDate.Instance.chengJiuDate;

    public void LoadChengJiuPool() => TakeLevels(Record.SuoYouChengJiu);

    public ChengJiuClass GetChengJiuClass(uint id) => SuoYouChengJiu.ChengJius[id];

    /// <summary>The tier being worked on, from 1; 4 once all three are claimed.</summary>
    public uint GetChengJiuLevel(uint id) => chengJiuDates[id].ChengJiuLevel;

    public void SetChengJiuLevel(uint id, uint level)
    {
        chengJiuDates[id].ChengJiuLevel = level;
        Record.SuoYouChengJiu = chengJiuDates;
    }

    /// <summary>Claims the current tier; answers the text to show, or one of the two refusals.</summary>
    public string LingQuChengJiu(uint id)
    {
        var level = GetChengJiuLevel(id);
        if (level > TierCount)
            return AllTiersClaimed;

        ChengJiuClass achievement = GetChengJiuClass(id);
        if (GetDangQianJinDu(id) < achievement.ChengJiuMuBiao[level - 1])
            return TargetNotReached;

        var reward = achievement.ChengJiuJiangLi[level - 1];
        Player.AddZuanShi((int)reward);
        SetChengJiuLevel(id, level + 1);
        return $"成就达成！获得:钻石+{reward}";
    }

    protected override void OnCreate()
    {
        Run.Register(this);
        TakeLevels([]);
    }

    // Saved entries beyond the table have no achievement to go to, and a level of 0 would name no tier.
    private void TakeLevels(ChengJiuDate[] saved) => chengJiuDates =
    [
        .. SuoYouChengJiu.ChengJius.Select((_, position) => new ChengJiuDate
        {
            ChengJiuID = (uint)position,
            ChengJiuLevel = position < saved.Length ? Math.Max(saved[position].ChengJiuLevel, FirstLevel) : FirstLevel,
        }),
    ];
}
