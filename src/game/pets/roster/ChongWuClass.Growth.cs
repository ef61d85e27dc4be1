namespace Vexmoor.Game.Pets;

// Levels, evolution and ranks.
public partial class ChongWuClass
{
    private const float RankTipDelay = 2f;

    public int LevelMax => levelMax * Stages;
    public long NeedEXP => needEXP * level * level * Stages;
    public long NeedMuCai => needMuCai * level;
    public long NeedKuangShi => needKuangShi * level;
    public int NeedSiLiao => needSiLiao * Stages;
    public int NeedZuanShi => needZuanShi * Stages;

    public int LastStage => chongWuname.Length - 1;
    public bool IsTopRank => jinJie >= JinJieMax;

    /// <summary>At the level cap with a stage still to come, which is when the screens offer evolution.</summary>
    public bool IsReadyToEvolve => level >= LevelMax && jinHua < LastStage;

    /// <summary>Fully evolved and levelled, as a fusion demands of its ingredients.</summary>
    public bool IsBeiHeCheng() => jinHua == LastStage && level == LevelMax;

    /// <summary>Buys one level with experience, wood and ore.</summary>
    public bool LevelUp()
    {
        var stock = ShengChanDataModel.GetInstance();
        if (level >= LevelMax || Player.Exp < NeedEXP || stock.muCaiShuLiang < NeedMuCai || stock.kuangShiShuLiang < NeedKuangShi)
            return Refuse();

        Player.RemoveJingYan(NeedEXP);
        stock.RemoveMuCaiShuLiang(NeedMuCai);
        stock.RemoveKuangShiShuLiang(NeedKuangShi);
        level++;
        SaveAndRate();
        return true;
    }

    /// <summary>Buys one evolution stage with pet food and diamonds. The screens ask for the level cap first.</summary>
    public bool JinHuaUp()
    {
        if (jinHua >= LastStage || Player.chongWuSiLiao < NeedSiLiao || Player.BaoShi < NeedZuanShi)
            return Refuse();

        Player.RemoveSiLiao(NeedSiLiao);
        Player.RemoveZuanShi(NeedZuanShi);
        jinHua++;
        SaveAndRate();
        return true;
    }

    /// <summary>Raises the rank; the first one makes the pet owned.</summary>
    public void JinJieUp()
    {
        if (IsTopRank)
            return;

        jinJie++;
        SaveAndRate();
        UpdateLists();
        if (jinJie is > 1 and < JinJieMax)
            Roster.Delay(RankTipDelay, JinJieTiShi);
    }

    /// <summary>Tells of a rank gained, in the hub only.</summary>
    public void JinJieTiShi()
    {
        if (Scenes.ActiveName == SceneNames.Hub)
            Prompts.SetTiShi("该同伴进阶提升+1");
    }

    private static bool Refuse()
    {
        Prompts.SetCuoWuTiShi("资源不足！");
        return false;
    }
}
