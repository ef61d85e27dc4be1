namespace Vexmoor.Tools;

/// <summary>The prepared saves that journeys, shots and benches start from.</summary>
/// <remarks>Their parties are about as strong as the campaign's at those points; their purses are fuller.</remarks>
public static class Saves
{
    /// <summary>A named, verified adult who has not fought yet. The guide has been seen; the battle tutorial has not.</summary>
    public static readonly PreparedSave New = new("new", save =>
    {
        PlayerData.GetInstance().SetPlayerName("小勇者");
        LocalAntiAddiction.Remember(save.PlayerZhangHao, UserType.Adult);
        Prefs.SetInt("YinDao_Key", 1);
    });

    /// <summary>Stage 11, four heroes; production has just opened.</summary>
    public static readonly PreparedSave Early = new("early", save =>
    {
        Reach(save, stage: 11, eliteStages: 0, heroes: 4, level: 17, itemLevel: 2);
        (save.tongJiDate.ZuanShi, save.tongJiDate.JingYan) = (60, 250_000);
    });

    /// <summary>Stage 30, six heroes, working buildings and a dozen pets, of which the water slime is carried.</summary>
    public static readonly PreparedSave Mid = new("mid", save =>
    {
        Reach(save, stage: 30, eliteStages: 0, heroes: 6, level: 26, itemLevel: 8);
        (save.tongJiDate.ZuanShi, save.tongJiDate.JingYan) = (1500, 50_000_000);
        Build(save.ziYuanDate, level: 12);
        Befriend(save.chongWuDate, pets: 12, level: 8);
    });

    /// <summary>At elite 56, with the cave well under way, the golden tree, most pets and full gem bags.</summary>
    public static readonly PreparedSave Late = new("late", save =>
    {
        Reach(save, stage: 62, eliteStages: 55, heroes: 6, level: 45, itemLevel: 30);
        foreach (var (hero, level) in save.herosDate.HerosDates.Zip<HeroDate, uint>([8, 5, 5, 4, 3, 2]))
            (hero.HeroShenQiLevel, hero.HeroPiFus[1]) = (level, 1);
        (save.MoShiKuDate.MoGaoLevel, save.MoShiKuDate.MoKuNanDuBest) = (20, 20);
        (save.tongJiDate.ZuanShi, save.tongJiDate.JingYan) = (50_000, 8_000_000_000_000);
        Build(save.ziYuanDate, level: 80);
        Befriend(save.chongWuDate, pets: 60, level: 10, rank: 4);
        save.daoZeiBaoZangDate.DaoZeiYaoShi = 25;
        ShengMingShuDate.GetIntance().JiHuoHuangJinShu();
        ShenQiBaoShiDateModel gems = ShenQiBaoShiDateModel.Instens;
        gems.AddBaoShiSuiPian(50_000);
        for (uint i = 0; i < 6 * gems.BaoShiDaiMax; i++)
            gems.AddBaoShi(gems.ZhiDingBaoShi(i % 6, i / 6 % 7, (BaoShiXiYouDu)(i / 42 % 6)));
    });

    public static IReadOnlyList<PreparedSave> All => [New, Early, Mid, Late];

    /// <summary>Clears the stages before <paramref name="stage"/>, with their drops, and dismisses the notices met on the way.</summary>
    public static void Reach(ShuJuDate save, uint stage, int eliteStages, int heroes, uint level, uint itemLevel)
    {
        New.Apply(save);
        Prefs.SetInt("DuiBai_Key", 1);
        Prefs.SetInt("PingLun_Key", 1);
        Prefs.SetInt("JieSuoNeiRong_Key", ((int[])[11, 16, 21, 50]).Count(unlock => stage >= unlock));
        (save.guanKaLevelDate.GuanKaLevel, save.zhuJiaoDate.TapLevel, save.zhuJiaoDate.TapZongShu) = (stage, level, 500 * stage);
        foreach (var (index, boss) in save.guanKaLevelDate.GuanKaSuTongTimes.Index())
        {
            if (index + 1 < stage)
                boss.SuTongTimes[0] = 20;
            if (index < eliteStages)
                boss.SuTongTimes[1] = 40;
        }

        foreach (HeroDate hero in save.herosDate.HerosDates.Take(heroes))
            hero.HeroLevel = level;
        foreach (ZhuangBei item in ZhuangBeiPool.Instens.AllItems.Where(i => i.diaoLuoGuanKa <= (i.nanDu == 0 ? stage - 1 : eliteStages)))
        {
            ZhuangBeiDate record = save.herosDate.HerosDates[item.heroId - 1].HeroZhuangBeis[item.zhuangBeiId - 1];
            (record.ZhuangBeiLevel, record.ZhuangBeiLevelMax) = (itemLevel, itemLevel / 10 * 10 + 10);
        }
    }

    private static void Build(Date_ZiYuan village, uint level)
    {
        village.JiaYuanLevel = village.FaMuChangLevel = village.KuangShiChangLevel = level;
        village.FaMuChangRenKou = village.KuangShiChangRenKou = level / 3;
        village.MuCaiShuLiang = village.KuangShiShuLiang = 25 * level * level;
    }

    private static void Befriend(Date_ChongWu roster, int pets, uint level, uint rank = 1)
    {
        const int NewlyCaught = 4;
        foreach (var (id, pet) in roster.SuoYouChongWuDate.Take(pets).Index())
            (pet.ChongWuJinJie, pet.ChongWuLevel) = id < NewlyCaught ? (1, 1) : (rank, level);
        roster.SuoYouChongWuDate[1].IsXieDai = 1;
        roster.ChongWuSiLiao = 120;
    }
}
