namespace Vexmoor.Game.Core;

// The mystery shop (QiQiu, the balloon) and the luck (OuQi) and bad-luck (FeiQi) tokens spent there.
public sealed partial class PlayerDataModel
{
    /// <summary>The cap of both luck and bad luck.</summary>
    public const int qiTiShuMax = 199;

    /// <summary>Lowest id of the goods among which the day's random one is drawn.</summary>
    public const int suiJiIdMin = 5;

    private const int ShopGoods = 13;

    /// <summary>Purchases in total.</summary>
    public int heiShiGouMaiCiShu;

    /// <summary>Units of each good bought today.</summary>
    public readonly int[] qiQiuShangPinKuCun = new int[ShopGoods];

    /// <summary>Today's random good.</summary>
    public int qiQiuSuiJiShangPinID;

    /// <summary>The instant of the mystery shop's next restock.</summary>
    public long qiQiuChongZhiTime;

    public int ouQiShuLiang;
    public int feiQiShuLiang;

    public int HeiShiGouMaiCiShu => heiShiGouMaiCiShu;
    public int[] QiQiuShangPinKuCun => qiQiuShangPinKuCun;
    public int QiQiuSuiJiShangPinID => qiQiuSuiJiShangPinID;
    public long QiQiuChongZhiTime => qiQiuChongZhiTime;
    public int OuQiShuLiang => ouQiShuLiang;
    public int FeiQiShuLiang => feiQiShuLiang;
    public int QiTiShuMax => qiTiShuMax;

    /// <summary>Counts a purchase.</summary>
    public void AddHeiShiCiShu() => Save.qiQiuShopDate.QiQiuGouMaiCiShu = (uint)++heiShiGouMaiCiShu;

    /// <summary>Counts one unit of a good as bought today.</summary>
    public void AddQiQiuShangPinKuCun(int id) => Save.qiQiuShopDate.ShangPinKuCunXiaoHaos[id] = (uint)++qiQiuShangPinKuCun[id];

    /// <summary>The shop's daily reset: full stock and a new random good.</summary>
    public void ChongZhiQiQiuShangPin()
    {
        Date_QiQiuShop record = Save.qiQiuShopDate;
        Array.Clear(qiQiuShangPinKuCun);
        Array.Clear(record.ShangPinKuCunXiaoHaos);
        qiQiuSuiJiShangPinID = Rand.Range(suiJiIdMin, ShopGoods);
        record.SuiJiShangPinID = (uint)qiQiuSuiJiShangPinID;
        qiQiuChongZhiTime = Clock.ChongZhiTime;
        record.ChongZhiTime = (ulong)qiQiuChongZhiTime;
    }

    public void LoadQiQiuShangDianDate()
    {
        Date_QiQiuShop record = Save.qiQiuShopDate;
        record.ShangPinKuCunXiaoHaos = SavedArray.Padded(record.ShangPinKuCunXiaoHaos, ShopGoods);
        heiShiGouMaiCiShu = (int)record.QiQiuGouMaiCiShu;
        qiQiuChongZhiTime = (long)record.ChongZhiTime;
        if (!Clock.Inited)
            return;

        if (Clock.Time >= qiQiuChongZhiTime)
        {
            ChongZhiQiQiuShangPin();
            return;
        }

        for (var i = 0; i < ShopGoods; i++)
            qiQiuShangPinKuCun[i] = (int)record.ShangPinKuCunXiaoHaos[i];

        qiQiuSuiJiShangPinID = (int)record.SuiJiShangPinID;
    }

    public void AddOuQiShu(int o) => SetOuQi(AddCapped(ouQiShuLiang, o, qiTiShuMax));

    public void RemoveOuQiShu(int o) => SetOuQi(Spend(ouQiShuLiang, o));

    public void AddFeiQiShu(int f) => SetFeiQi(AddCapped(feiQiShuLiang, f, qiTiShuMax));

    public void RemoveFeiQiShu(int f) => SetFeiQi(Spend(feiQiShuLiang, f));

    public void LoadOuQiFeiQi()
    {
        ouQiShuLiang = (int)Save.tongJiDate.OuQiShuLiang;
        feiQiShuLiang = (int)Save.tongJiDate.FeiQiShuLiang;
    }

    private static int Spend(int balance, int amount) => amount < 0 ? balance : Math.Max(balance - amount, 0);

    private void SetOuQi(int tokens)
    {
        ouQiShuLiang = tokens;
        Save.tongJiDate.OuQiShuLiang = (uint)tokens;
    }

    private void SetFeiQi(int tokens)
    {
        feiQiShuLiang = tokens;
        Save.tongJiDate.FeiQiShuLiang = (uint)tokens;
    }
}
