namespace Vexmoor.Game.Core;

// Hair pulling (BaMao), the claw and wheel (WaWaJi), tooth pulling (BaYa), the code chest (CaiBaoXiang) and the dig (WaBao).
// ChongZhi is a feature's daily reset.
public sealed partial class PlayerDataModel
{
    public const int waWaBiMax = 999;
    public const int yaMax = 99999;
    public const int ciShuMax = 5;
    public const int waBaoCiShuMax = 2000;
    public const int waBaoNeedYaoShi = 10;

    public bool isBaMao;
    public int baMaoChengGongShu;
    public long chongZhiBaMaoTime;
    public bool isZhuaWaWa;
    public int zhuaWaWaGeShu;
    public int waWaBiShuLiang;
    public long chongZhiWaWaJiTime;
    public bool isBaYa;
    public long chongZhiBaYaTime;

    public bool IsBaMao => isBaMao;
    public int BaMaoChengGongShu => baMaoChengGongShu;
    public long ChongZhiBaMaoTime => chongZhiBaMaoTime;
    public bool IsZhuaWaWa => isZhuaWaWa;

    /// <summary>Prizes won at the claw machine.</summary>
    public int ZhuaWaWaGeShu => zhuaWaWaGeShu;

    public int WaWaBiShuLiang => waWaBiShuLiang;
    public long ChongZhiWaWaJiTime => chongZhiWaWaJiTime;
    public bool IsBaYa => isBaYa;
    public int BaYaZongShu => baYaZongShu;

    /// <summary>Teeth in stock.</summary>
    public int YaConst => yaConst;

    /// <summary>Perfect rounds of tooth pulling.</summary>
    public int WanMeiBaYaConst => wanMeiBaYaConst;

    public long ChongZhiBaYaTime => chongZhiBaYaTime;

    /// <summary>The balance up to which claw coins can be bought; winnings may pass it.</summary>
    public int WaWaBiMax => waWaBiMax;

    /// <summary>Games of the code-guessing chest per day.</summary>
    public int CBXCiShuMax => ciShuMax;

    /// <summary>Games of the treasure dig per day.</summary>
    public int WaBaoCiShuMax => waBaoCiShuMax;

    /// <summary>Keys that one treasure dig costs.</summary>
    public int WaBaoNeedYaoShi => waBaoNeedYaoShi;

    private static Date_FuLiLevel BonusStages => Save.fuLiGuanKaDate;

    /// <summary>Marks hair pulling as played today.</summary>
    public void BaMao()
    {
        isBaMao = true;
        BonusStages.IsBaMao = 1;
    }

    /// <summary>Counts a successful hair pull.</summary>
    public void AddBaMaoCiShu() => BonusStages.BaMaoChengGongShu = (uint)++baMaoChengGongShu;

    public void ChongZhiBaMao()
    {
        isBaMao = false;
        BonusStages.IsBaMao = 0;
        chongZhiBaMaoTime = Clock.ChongZhiTime;
        BonusStages.ChongZhiBaMaoTime = (ulong)chongZhiBaMaoTime;
    }

    public void LoadBaMao()
    {
        baMaoChengGongShu = (int)BonusStages.BaMaoChengGongShu;
        chongZhiBaMaoTime = (long)BonusStages.ChongZhiBaMaoTime;
        LoadPlayedToday(ref isBaMao, BonusStages.IsBaMao, chongZhiBaMaoTime, ChongZhiBaMao);
    }

    /// <summary>Marks the claw and wheel as played today.</summary>
    public void ZhuaWaWa()
    {
        isZhuaWaWa = true;
        BonusStages.IsZhuaWaWa = 1;
    }

    /// <summary>Counts a prize caught with the claw.</summary>
    public void AddZhuaWaWaGeShu() => BonusStages.ZhuaWaWaShu = (uint)++zhuaWaWaGeShu;

    /// <summary>Adds claw coins.</summary>
    public void AddWaWaBi(int w) => SetWaWaBi(waWaBiShuLiang + w);

    public void RemoveWaWaBi(int w) => SetWaWaBi(Math.Max(waWaBiShuLiang - w, 0));

    public void ChongZhiWaWaJi()
    {
        isZhuaWaWa = false;
        BonusStages.IsZhuaWaWa = 0;
        chongZhiWaWaJiTime = Clock.ChongZhiTime;
        BonusStages.ChongZhiWaWaJiTime = (ulong)chongZhiWaWaJiTime;
    }

    public void LoadWaWaJi()
    {
        zhuaWaWaGeShu = (int)BonusStages.ZhuaWaWaShu;
        waWaBiShuLiang = (int)BonusStages.WaWaBiShuLiang;
        chongZhiWaWaJiTime = (long)BonusStages.ChongZhiWaWaJiTime;
        LoadPlayedToday(ref isZhuaWaWa, BonusStages.IsZhuaWaWa, chongZhiWaWaJiTime, ChongZhiWaWaJi);
    }

    /// <summary>Marks tooth pulling as played today.</summary>
    public void BaYa()
    {
        isBaYa = true;
        BonusStages.IsBaYa = 1;
    }

    /// <summary>Adds pulled teeth to the total and to the stock.</summary>
    public void AddYaChi(int y)
    {
        if (y < 0)
            return;

        baYaZongShu += y;
        yaConst = AddCapped(yaConst, y, yaMax);
        BonusStages.BaYaZongCiShu = (uint)baYaZongShu;
        BonusStages.YaConst = (uint)yaConst;
    }

    /// <summary>Counts a perfect tooth pull.</summary>
    public void AddWanMeiBaYa() => BonusStages.WanMeiBaYaConst = (uint)++wanMeiBaYaConst;

    public void ChongZhiBaYa()
    {
        isBaYa = false;
        BonusStages.IsBaYa = 0;
        chongZhiBaYaTime = Clock.ChongZhiTime;
        BonusStages.ChongZhiBaYaTime = (ulong)chongZhiBaYaTime;
    }

    public void LoadBaYa()
    {
        baYaZongShu = (int)BonusStages.BaYaZongCiShu;
        yaConst = (int)BonusStages.YaConst;
        wanMeiBaYaConst = (int)BonusStages.WanMeiBaYaConst;
        chongZhiBaYaTime = (long)BonusStages.ChongZhiBaYaTime;
        LoadPlayedToday(ref isBaYa, BonusStages.IsBaYa, chongZhiBaYaTime, ChongZhiBaYa);
    }

    public void ChongZhiCaiBaoXiang()
    {
        BonusStages.CBX_IOP = 0;
        BonusStages.CBX_DTCS = 0;
        BonusStages.CBX_CZT = Clock.ChongZhiTime;
    }

    public void LoadCaiBaoXiang()
    {
        if (HasPassed(BonusStages.CBX_CZT))
            ChongZhiCaiBaoXiang();
    }

    public void ChongZhiWaBao()
    {
        BonusStages.TanPai_IOP = 0;
        BonusStages.TanPai_DTCS = 0;
        BonusStages.TanPai_CZT = Clock.ChongZhiTime;
    }

    public void LoadWaBao()
    {
        if (HasPassed(BonusStages.TanPai_CZT))
            ChongZhiWaBao();
    }

    private static bool HasPassed(long instant) => Clock.Inited && Clock.Time > instant;

    private static void LoadPlayedToday(ref bool played, uint saved, long resetInstant, Action reset)
    {
        if (HasPassed(resetInstant))
            reset();
        else if (Clock.Inited)
            played = saved == 1;
    }

    private void SetWaWaBi(int coins)
    {
        waWaBiShuLiang = coins;
        BonusStages.WaWaBiShuLiang = (uint)coins;
    }
}
