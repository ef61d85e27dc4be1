/*
 * Builds the starting records of an account in memory, without writing them to the device. Init
 * replaces each record object, and the helpers below make the entries of its arrays, one per row
 * of a content table or per hero. The pools and the player model must therefore be loaded before
 * it runs. A loaded save is laid over these records by position, so a record that the save lacks
 * keeps the values set here.
 */
namespace Vexmoor.Game.Core;

// The records of a new account.
public sealed partial class ShuJuDate
{
    /// <summary>
    /// A fixed count, not a table's size: the hero pool and the gear tables need an entry for each
    /// index from 0 to 5, or NewHero throws.
    /// </summary>
    public const int HeroCount = 6;

    /// <summary>The best time of a boss that was never defeated.</summary>
    public const float NoClearTime = 1e9f;

    /// <summary>Sets every record to what a new account starts with; the content tables give the sizes.</summary>
    public void Init()
    {
        // Only array lengths are read from the model. The new arrays start at zero, so nothing of
        // the model's present state gets into the records.
        var model = PlayerDataModel.GetInstance();
        zhuJiaoDate = new()
        {
            DateID = (uint)Date_LeiXing.Player,
            TapLevel = 1,
            PlayerPiFus = FirstOwned(ZhuangBeiPool.Instens.playerPiFu.Count),
        };
        herosDate = new() { DateID = (uint)Date_LeiXing.Heros, HerosDates = [.. Enumerable.Range(0, HeroCount).Select(NewHero)] };
        // The -1 values are written out because a field left alone would start at 0, which is a
        // different value to its readers.
        ziYuanDate = new()
        {
            DateID = (uint)Date_LeiXing.ZiYuan,
            ZiYuanLiXianTime = -1,
            PaiQianGuanKaID = 1,
            PaiQianCiShu = 1,
            ZiDongDuanZaoID = [-1, -1],
        };
        qianDaoDate = new() { DateID = (uint)Date_LeiXing.QianDao, QianDaoLevel = 1 };
        chengJiuDate = new()
        {
            DateID = (uint)Date_LeiXing.ChengJiu,
            SuoYouChengJiu = [.. ChengJiuPool.Instance.SuoYouChengJiu.ChengJius.Select(NewAchievement)],
        };
        daoZeiBaoZangDate = new()
        {
            DateID = (uint)Date_LeiXing.DaoZeiBaoZang,
            BaoXiangIsOpen = new uint[model.DaoZeiBaoXiangIsOpen.Length],
            BaoXiangLeiXingInt = new uint[model.DaoZeiBaoXiangLeiXingInt.Length],
        };
        chongWuDate = new()
        {
            DateID = (uint)Date_LeiXing.ChongWu,
            SuoYouChongWuDate = [.. Roster.suoYouChongWu.Select(NewPet)],
            DianIsOpen = new uint[Roster.danIsOpens.Length],
        };
        qiQiuShopDate = new()
        {
            DateID = (uint)Date_LeiXing.QiQiuShop,
            ShangPinKuCunXiaoHaos = new uint[model.QiQiuShangPinKuCun.Length],
            SuiJiShangPinID = PlayerDataModel.suiJiIdMin,
        };
        guanKaLevelDate = new()
        {
            DateID = (uint)Date_LeiXing.GuanKa,
            GuanKaLevel = 1,
            GuanKaSuTongTimes = [.. BossPool.Instens.suoYouBoss.Select(NewBestTimes)],
        };
        baoShiDongDate = new() { DateID = (uint)Date_LeiXing.BaoShiDong };
        moShiKuDate = new()
        {
            DateID = (uint)Date_LeiXing.MoShiKu,
            MoGaoLevel = 1,
            MoKuNanDuDangQian = 1,
            MoKuNanDuBest = 1,
            TongGuanTimeBest = new() { cengJiTimes = [new()] },
        };
        shengMingShuDate = new() { DateID = (uint)Date_LeiXing.ShengMingShu };
        fuLiGuanKaDate = new() { DateID = (uint)Date_LeiXing.FuLiGuanKa };
        tongJiDate = new() { DateID = (uint)Date_LeiXing.TongJi };
    }

    /// <summary>The record with which a new account starts the hero at this index.</summary>
    public static HeroDate NewHero(int index)
    {
        // The index serves as the hero's ID and as the position in the hero pool, the skin lists
        // and shenQi, so these must keep the same order. The number of gear items comes from the
        // first hero's list for every hero.
        ZhuangBeiPool gear = ZhuangBeiPool.Instens;
        return new HeroDate
        {
            HeroID = (uint)index,
            HeroName = HeroPool.Instens.suoYouHero[index].shengWuName,
            HeroPiFus = FirstOwned(gear.GetHeroPiFuList(index)!.Count),
            HeroZhuangBeis = [.. Enumerable.Range(0, gear.hero01ZhuangBei.Count).Select(NewItem)],
            MoShiJiNengs = [.. gear.shenQi[index].mSJiNeng.Select(_ => new MoShiJiNengDate { MoShiJNXuanZe = -1 })],
        };
    }

    /// <summary>
    /// The item's ID is its position in the list, and it starts with five zero entries in
    /// XiangQianBaoShiID.
    /// </summary>
    private static ZhuangBeiDate NewItem(int index) =>
        new() { ZhuangBeiID = (uint)index, ZhuangBeiLevelMax = 10, XiangQianBaoShiID = new ulong[5] };

    private static ChengJiuDate NewAchievement(ChengJiuClass achievement) =>
        new() { ChengJiuID = (uint)achievement.ChengJiuID, ChengJiuLevel = 1 };

    private static ChongWuDate NewPet(ChongWuClass pet) =>
        new() { ChongWuID = (uint)pet.chongWuID, ChongWuLevel = 1, IsMaoXian = -1 };

    /// <summary>
    /// One time per entry of zuiSuTongGuan: a boss with three entries starts with three times of
    /// 1e9, each larger than any real clear, so a plain "is it lower" test accepts the first one.
    /// </summary>
    private static KragmarDate NewBestTimes(Boss boss) => new() { SuTongTimes = [.. boss.zuiSuTongGuan.Select(_ => NoClearTime)] };

    /// <summary>
    /// Marks the first skin with 1 and the rest with 0: three skins give 1, 0, 0, and a count of 0
    /// gives an empty array.
    /// </summary>
    private static uint[] FirstOwned(int skins) => [.. Enumerable.Range(0, skins).Select(i => i == 0 ? 1u : 0u)];
}
