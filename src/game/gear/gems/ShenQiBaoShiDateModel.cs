namespace Vexmoor.Game.Gear;

/// <summary>The gem model: six bags, the fragments, gem creation and the gem cave's day. It lives for the whole run.</summary>
public sealed partial class ShenQiBaoShiDateModel : Component
{
    /// <summary>How many gems a bag holds.</summary>
    public const int baoShiDaiMax = 200;

    public const int baoShiLevelMax = 100;
    public const ulong baoShiSuiPianMax = 99999999;

    /// <summary>The empty gem (level 0) of empty holes and failed lookups. It is shared: never change it.</summary>
    public static readonly ShenQiBaoShiClass BaoShi_null = new() { zhuangBeiID = [-1, -1] };

    /// <summary>Gem fragments, which pay for gem levels.</summary>
    public ulong baoShiSuiPian;

    // By colour. A gem object is shared by its bag, the save record and the hole it sits in.
    private readonly List<ShenQiBaoShiClass>[] bags = [[], [], [], [], [], []];

    public static ShenQiBaoShiDateModel Instens => Run.Get<ShenQiBaoShiDateModel>();

    public ulong BaoShiSuiPian => baoShiSuiPian;
    public ulong BaoShiSuiPianMax => baoShiSuiPianMax;
    public int BaoShiLevelMax => baoShiLevelMax;
    public int BaoShiDaiMax => baoShiDaiMax;

    public List<ShenQiBaoShiClass> Hero01BaoShiList => bags[0];
    public List<ShenQiBaoShiClass> Hero02BaoShiList => bags[1];
    public List<ShenQiBaoShiClass> Hero03BaoShiList => bags[2];
    public List<ShenQiBaoShiClass> Hero04BaoShiList => bags[3];
    public List<ShenQiBaoShiClass> Hero05BaoShiList => bags[4];
    public List<ShenQiBaoShiClass> Hero06BaoShiList => bags[5];

    private static Date_BaoShiDong Record => ShuJuDate.Instance.baoShiDongDate;

    /// <summary>The bag of hero 1 to 6; no gems for any other id.</summary>
    public IReadOnlyList<ShenQiBaoShiClass> BagOf(int heroID) =>
        Bag((uint)(heroID - 1)) ?? (IReadOnlyList<ShenQiBaoShiClass>)[];

    /// <summary>Stores a gem in the bag of its colour; false when that bag is full or there is none.</summary>
    public bool AddBaoShi(ShenQiBaoShiClass baoShiClass)
    {
        if (Bag(baoShiClass.baoShiZhuanShuID) is not { Count: < baoShiDaiMax } bag)
            return false;

        bag.Add(baoShiClass);
        SaveHeroBaoShi(baoShiClass.baoShiZhuanShuID);
        ShuJuDate.Instance.YanShiSaveGame();
        return true;
    }

    public void RemoveBaoShi(ShenQiBaoShiClass baoShiClass)
    {
        Bag(baoShiClass.baoShiZhuanShuID)?.Remove(baoShiClass);
        SaveHeroBaoShi(baoShiClass.baoShiZhuanShuID);
        ShuJuDate.Instance.YanShiSaveGame();
    }

    /// <summary>Sorts the bag of colour <paramref name="i"/> and copies it into the save record.</summary>
    public void SaveHeroBaoShi(uint i)
    {
        if (Bag(i) is not { } bag)
            return;

        // A stable sort, so that gems of one tier do not swap cells under the player's finger.
        ShenQiBaoShiClass[] sorted = bag.Order(Comparer<ShenQiBaoShiClass>.Create(BiJiaoXiYouDu)).ToArray();
        bag.Clear();
        bag.AddRange(sorted);
        WriteBag(i);
    }

    /// <summary>The order of a bag: by tier (not by rarity, despite the name), highest first.</summary>
    public int BiJiaoXiYouDu(ShenQiBaoShiClass a, ShenQiBaoShiClass b) => (int)b.baoShiPinJie - (int)a.baoShiPinJie;

    /// <summary>The gem with this id in the bag of hero 1 to 6, or the empty gem.</summary>
    public ShenQiBaoShiClass IDGetBaoShi(int heroID, ulong baoShiID) =>
        BagOf(heroID).FirstOrDefault(gem => gem.baoShiID == baoShiID, BaoShi_null);

    /// <summary>Adds fragments up to the cap; false when they are at the cap already.</summary>
    public bool AddBaoShiSuiPian(ulong l)
    {
        if (baoShiSuiPian >= baoShiSuiPianMax)
            return false;

        baoShiSuiPian += Math.Min(l, baoShiSuiPianMax - baoShiSuiPian);
        Record.BaoShiSuiPian = baoShiSuiPian;
        return true;
    }

    /// <summary>Spends fragments; false when they are short.</summary>
    public bool RemoveBaoShiSuiPian(ulong l)
    {
        if (baoShiSuiPian < l)
            return false;

        baoShiSuiPian -= l;
        Record.BaoShiSuiPian = baoShiSuiPian;
        return true;
    }

    /// <summary>Restores the bags, the fragments, the statistics and the gem cave from the save.</summary>
    public void LoadShenQiBaoShiDate()
    {
        LoadHeroBaoShi();
        LoadBaoShiDongXueDate();
    }

    protected override void OnCreate() => Run.Register(this);

    private void LoadHeroBaoShi()
    {
        baoShiTongJi = Record.SuoYouBaoShiTongJi;
        baoShiSuiPian = Record.BaoShiSuiPian;
        for (int colour = 0; colour < bags.Length; colour++)
        {
            bags[colour].Clear();
            bags[colour].AddRange(ShuJuDate.Instance.herosDate.HerosDates[colour].HeroBaoShis);
        }
    }

    private List<ShenQiBaoShiClass>? Bag(uint colour) => colour < bags.Length ? bags[colour] : null;

    private void WriteBag(uint colour) => ShuJuDate.Instance.herosDate.HerosDates[colour].HeroBaoShis = [.. bags[colour]];
}
