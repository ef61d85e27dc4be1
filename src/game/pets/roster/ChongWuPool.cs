namespace Vexmoor.Game.Pets;

/// <summary>The pet roster: every pet, the carried one, and the pets' part of the save.</summary>
public sealed partial class ChongWuPool : Component
{
    /// <summary>Every pet; entry i has id i.</summary>
    public readonly List<ChongWuClass> suoYouChongWu = [];

    /// <summary>The saved record of each pet, by id.</summary>
    public ChongWuDate[] suoYouChongWuDates = [];

    /// <summary>The carried pet.</summary>
    public ChongWuClass? xieDaiChongWu;

    /// <summary>The carried pet casts its skill without being tapped.</summary>
    public bool isZiDongShiFang;

    /// <summary>Pets granted, and fusions made, in total.</summary>
    public int zhuaChongZongShu, heChengCiShu;

    public static ChongWuPool Instens => Run.Get<ChongWuPool>();

    public List<ChongWuClass> SuoYouChongWu => suoYouChongWu;
    public ChongWuDate[] SuoYouChongWuDates => suoYouChongWuDates;
    public ChongWuClass? XieDaiChongWu => xieDaiChongWu;
    public bool IsZiDongShiFang => isZiDongShiFang;
    public int ZhuaChongZongShu => zhuaChongZongShu;
    public int HeChengCiShu => heChengCiShu;

    private static Date_ChongWu Record => ShuJuDate.Instance.ChongWuDate;

    protected override void OnCreate()
    {
        Run.Register(this);
        PetEntry[] entries = PetTable.Load().pets;
        foreach (PetEntry entry in entries)
            suoYouChongWu.Add(entry.isHeChengBool ? new ChongWuClass_GaoJi(entry) : new ChongWuClass(entry));
        foreach (ChongWuClass_GaoJi fusion in suoYouChongWu.OfType<ChongWuClass_GaoJi>())
            fusion.needChongWu = [.. entries[fusion.chongWuID].needChongWu.Select(id => suoYouChongWu[id])];
    }

    /// <summary>Copies the pets out of the save. Pets that it lacks start fresh; surplus records are dropped.</summary>
    public void LoadChongWuPool()
    {
        ClearLists();
        xieDaiChongWu = null;
        for (int slot = 0; slot < MoShiKuManager.SlotCount; slot++)
            MoShiKuManager.Instens.RemoveChongWu(slot);

        // The array is complete before any pet loads, because a pet that displaces another one saves it.
        ChongWuDate[] saved = Record.SuoYouChongWuDate;
        suoYouChongWuDates = [.. suoYouChongWu.Select(pet => saved.ElementAtOrDefault(pet.chongWuID) ?? NewRecord(pet))];
        foreach (ChongWuClass pet in suoYouChongWu)
            pet.Load(suoYouChongWuDates[pet.chongWuID]);

        heChengCiShu = (int)Record.HeChengChongWuCiShu;
        isZiDongShiFang = Record.ChongWuIsZiDongJiNeng == 1;
        zhuaChongZongShu = (int)Record.ZhuaChongZongShu;
        LoadZhuaChongCiShu();
        LoadDan();
    }

    public void SaveAllChongWu()
    {
        Record.SuoYouChongWuDate = suoYouChongWuDates;
        ShuJuDate.Instance.YanShiSaveGame();
    }

    /// <summary>Grants a pet: every reward that gives one comes through here, and shows its own tip.</summary>
    public void ZhuBuChengGong(ChongWuClass chongWu)
    {
        zhuaChongZongShu++;
        Record.ZhuaChongZongShu = (uint)zhuaChongZongShu;
        chongWu.JinJieUp();
        ShuJuDate.Instance.YanShiSaveGame();
    }

    /// <summary>Makes a pet the carried one, putting the previous one away.</summary>
    public void AddXieDaiChongWu(ChongWuClass chongWu)
    {
        xieDaiChongWu?.QuXiaoXieDai();
        xieDaiChongWu = chongWu;
    }

    /// <summary>Chooses between automatic and tapped casting.</summary>
    public void SetZiDong(bool b)
    {
        isZiDongShiFang = b;
        Record.ChongWuIsZiDongJiNeng = b ? 1u : 0u;
    }

    /// <summary>Performs a fusion that the caller has checked and charged for.</summary>
    public void HeChengChengGong(ChongWuClass_GaoJi chongWu, float rate) => chongWu.HeCheng(rate);

    public void AddHeChengCiShu()
    {
        heChengCiShu++;
        Record.HeChengChongWuCiShu = (uint)heChengCiShu;
    }

    /// <summary>The rarity colour of the pet screen's icons.</summary>
    public Color GetColor(XiYouDu xiYouDu) => xiYouDu switch
    {
        XiYouDu.PuTong => new Color(0.5f, 0.5f, 0.5f),
        XiYouDu.XiYou => new Color(0f, 0.5f, 1f),
        XiYouDu.ShiShi => new Color(1f, 0f, 1f),
        XiYouDu.ChuanShuo => new Color(1f, 0.7f, 0f),
        _ => Color.White,
    };

    private static ChongWuDate NewRecord(ChongWuClass pet) =>
        new() { ChongWuID = (uint)pet.chongWuID, ChongWuLevel = 1, IsMaoXian = -1 };
}
