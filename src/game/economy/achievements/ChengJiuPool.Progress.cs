/*
 * Links each achievement's position in the table to the live counter that measures it. Nothing is
 * cached: each call reads the models afresh, both when a card is drawn and when LingQuChengJiu
 * compares the value with a tier's target. The case numbers follow the order of the table, so
 * reordering the table means changing the switch with it.
 */
namespace Vexmoor.Game.Economy;

// The counter that each achievement follows.
public sealed partial class ChengJiuPool
{
    /// <summary>The current value of the counter that an achievement watches.</summary>
    public ulong GetDangQianJinDu(uint id)
    {
        var player = PlayerDataModel.GetInstance();
        var production = ShengChanDataModel.GetInstance();
        // Fetched before the switch, so the gear and the gems must be available even when the id
        // asks for another counter.
        ZhuangBeiPool gear = ZhuangBeiPool.Instens;
        BaoShiTongJi gems = Gems.baoShiTongJi;
        var position = (int)id;
        // The ranges shift the id to the index that each source expects: 8 reads suoYouHero[2], 17
        // asks GetHeroZhuangBeiShu for hero 1, and 41 reads shenQi[5]. Id 14 subtracts the hero
        // count from the sum, so a hero whose value is 1 adds nothing. The casts to ulong need
        // counters that are not negative. An id without a case yields 0, which stays short of a
        // target above zero.
        return id switch
        {
            0 => (ulong)PlayerDataModel.tapCiShu,
            1 => (ulong)PlayerDataModel.kanGuangGaoCiShu,
            2 => (ulong)player.jinJiRenWuCiShu,
            3 => (ulong)player.kaiXiangCiShu,
            4 => (ulong)(PlayerDataModel.guanKaLevel - 1),
            5 => PlayerDataModel.zhanDouLi,
            >= 6 and <= 11 => (ulong)HeroPool.Instens.suoYouHero[position - 6].level,
            12 => (ulong)PlayerDataModel.lianJiShu_Best,
            13 => (ulong)ShengMingShuDate.GetIntance().jiHuoCiShu,
            14 => (ulong)(Enumerable.Range(1, ZhuangBeiPool.HeroCount).Sum(gear.HeroPiFuJiaCheng) - ZhuangBeiPool.HeroCount),
            15 => (ulong)PlayerDataModel.gameMiMiShuLiang,
            16 => (ulong)PlayerDataModel.jingLingGeShu,
            >= 17 and <= 22 => (ulong)gear.GetHeroZhuangBeiShu(position - 16),
            23 => (ulong)production.jiaYuanLevel,
            24 => (ulong)production.faMuChangLevel,
            25 => (ulong)production.kuangShiChangLevel,
            26 => (ulong)production.zhaoMuCiShu,
            27 => (ulong)gems.baoShiShu_Hong,
            28 => (ulong)gems.baoShiShu_Lv,
            29 => (ulong)gems.baoShiShu_lan,
            30 => (ulong)gems.baoShiShu_Huang,
            31 => (ulong)gems.baoShiShu_Zi,
            32 => (ulong)gems.baoShiShu_Zuan,
            33 => (ulong)gems.baoShiShu_FenJie,
            34 => (ulong)gems.baoShiShu_ChuanShuo,
            35 => (ulong)gems.baoShiShu_YuanGu,
            >= 36 and <= 41 => (ulong)gear.shenQi[position - 36].shenQiLevel,
            42 => (ulong)Roster.zhuaChongZongShu,
            43 => (ulong)player.chongWuShiBai,
            44 => (ulong)player.heiShiGouMaiCiShu,
            45 => (ulong)Roster.heChengCiShu,
            46 => (ulong)player.baMaoChengGongShu,
            47 => (ulong)PlayerDataModel.baYaZongShu,
            48 => (ulong)PlayerDataModel.wanMeiBaYaConst,
            49 => (ulong)MoShiKuManager.Instens.moGaoLevel,
            50 => (ulong)MoShiKuManager.Instens.moShiKuNanDu_Best,
            51 => ShuJuDate.Instance.fuLiGuanKaDate.CBX_CS,
            _ => 0,
        };
    }
}
