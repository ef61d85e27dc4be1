namespace Vexmoor.Game.SideModes;

// The event's totals and flags. They belong to the device and the event's key, not to an account, and are stored at once.
public sealed partial class HongBaoYuManager
{
    private const string GeShuKey = "GeShuKey", ZuanShiKey = "ZuanShiKey", ChongWuKey = "ChongWuKey";
    private const string JinHuaShiKey = "JinHuaShiKey", MoShiKey = "MoShiKey", OuQiKey = "OuQiKey", FeiQiKey = "FeiQiKey";
    private const string BaoShiKey = "BaoShiKey", BaoShiSuiPianKey = "BaoShiSuiPianKey";
    private const string NextTimeKey = "NextTimeKey", ChaoJiHongBaoKey = "ChaoJiHongBaoKey", HuoDongTiShiKey = "HuoDongTiShiKey";

    private static readonly string[] TotalKeys =
        [GeShuKey, ZuanShiKey, ChongWuKey, JinHuaShiKey, MoShiKey, OuQiKey, FeiQiKey, BaoShiKey, BaoShiSuiPianKey];

    /// <summary>Packets opened.</summary>
    public int getGeShu;

    /// <summary>Diamonds, pets, evolution stones, demon stones, luck, bad luck, gems and gem fragments won.</summary>
    public int getZuanShi, getChongWu, getJinHuaShi, getMoShi, getOuQi, getFeiQi, getBaoShi, getBaoShiSuiPian;

    /// <summary>The super packet has been claimed.</summary>
    public bool isLingQuChaoJiHongBao;

    /// <summary>The advance notice has been shown.</summary>
    public bool isTiShiHuoDong;

    private long nextTime;

    /// <summary>From when the next packet may fly.</summary>
    public long NextTime => nextTime;

    /// <summary>Reads the counters of the current event; a new event has none and starts from nothing.</summary>
    public void Load()
    {
        getGeShu = Stored(GeShuKey, 0);
        getZuanShi = Stored(ZuanShiKey, 0);
        getChongWu = Stored(ChongWuKey, 0);
        getJinHuaShi = Stored(JinHuaShiKey, 0);
        getMoShi = Stored(MoShiKey, 0);
        getOuQi = Stored(OuQiKey, 0);
        getFeiQi = Stored(FeiQiKey, 0);
        getBaoShi = Stored(BaoShiKey, 0);
        getBaoShiSuiPian = Stored(BaoShiSuiPianKey, 0);
        nextTime = Stored(NextTimeKey, startTime);
        isLingQuChaoJiHongBao = Stored(ChaoJiHongBaoKey, false);
        isTiShiHuoDong = Stored(HuoDongTiShiKey, false);
    }

    public void AddGeShu() => Keep(GeShuKey, ++getGeShu);

    public void AddZuanShi(int n) => Keep(ZuanShiKey, getZuanShi += n);

    public void AddChongWu(int n) => Keep(ChongWuKey, getChongWu += n);

    public void AddJinHuaShi(int n) => Keep(JinHuaShiKey, getJinHuaShi += n);

    public void AddMoShi(int n) => Keep(MoShiKey, getMoShi += n);

    public void AddOuQi(int n) => Keep(OuQiKey, getOuQi += n);

    public void AddFeiQi(int n) => Keep(FeiQiKey, getFeiQi += n);

    public void AddBaoShi(int n) => Keep(BaoShiKey, getBaoShi += n);

    public void AddBaoShiSuiPian(int n) => Keep(BaoShiSuiPianKey, getBaoShiSuiPian += n);

    /// <summary>Marks the super packet as claimed.</summary>
    public void LingQuChaoJiHongBao() => Keep(ChaoJiHongBaoKey, isLingQuChaoJiHongBao = true);

    /// <summary>Marks the advance notice as shown.</summary>
    public void TiShiHuoDong() => Keep(HuoDongTiShiKey, isTiShiHuoDong = true);

    /// <summary>A packet has flown; the next may follow after the interval.</summary>
    public void HongBaoFei() => Keep(NextTimeKey, nextTime = Now + hongBaoJianGeTime);

    /// <summary>Starts the event's counters over. The notice stays shown.</summary>
    public void QingChuCunDang()
    {
        foreach (string total in TotalKeys)
            Keep(total, 0);
        Keep(NextTimeKey, startTime);
        Keep(ChaoJiHongBaoKey, false);
        Load();
    }

    private string StoreName(string suffix) => JiaMi.Encrypt_New(HuoDongKey + suffix, GameSettings.Current.Keys.RedPacket);

    private T Stored<T>(string suffix, T fallback) where T : IParsable<T> => Store.Load(StoreName(suffix), fallback);

    private void Keep<T>(string suffix, T value) where T : IParsable<T> => Store.Save(StoreName(suffix), value);
}
