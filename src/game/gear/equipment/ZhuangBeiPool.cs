namespace Vexmoor.Game.Gear;

/// <summary>The registry of everything heroes wear: equipment, skins and artifacts. It lives for the whole run.</summary>
public sealed partial class ZhuangBeiPool : Component
{
    public const int HeroCount = 6;

    public readonly List<ZhuangBei> hero01ZhuangBei = [];
    public readonly List<ZhuangBei> hero02ZhuangBei = [];
    public readonly List<ZhuangBei> hero03ZhuangBei = [];
    public readonly List<ZhuangBei> hero04ZhuangBei = [];
    public readonly List<ZhuangBei> hero05ZhuangBei = [];
    public readonly List<ZhuangBei> hero06ZhuangBei = [];

    /// <summary>The six artifacts, in hero order.</summary>
    public readonly List<ShenQi> shenQi = [];

    public static ZhuangBeiPool Instens => Run.Get<ZhuangBeiPool>();

    public List<ZhuangBei> Hero01ZhuangBei => hero01ZhuangBei;
    public List<ZhuangBei> Hero02ZhuangBei => hero02ZhuangBei;
    public List<ZhuangBei> Hero03ZhuangBei => hero03ZhuangBei;
    public List<ZhuangBei> Hero04ZhuangBei => hero04ZhuangBei;
    public List<ZhuangBei> Hero05ZhuangBei => hero05ZhuangBei;
    public List<ZhuangBei> Hero06ZhuangBei => hero06ZhuangBei;

    public long Hero01ZhuangBeiHpUp => HeroZhuangBeiHpUp(1);
    public long Hero02ZhuangBeiHpUp => HeroZhuangBeiHpUp(2);
    public long Hero03ZhuangBeiHpUp => HeroZhuangBeiHpUp(3);
    public long Hero04ZhuangBeiHpUp => HeroZhuangBeiHpUp(4);
    public long Hero05ZhuangBeiHpUp => HeroZhuangBeiHpUp(5);
    public long Hero06ZhuangBeiHpUp => HeroZhuangBeiHpUp(6);

    public long Hero01ZhuangBeiDamageUp => HeroZhuangBeiDamageUp(1);
    public long Hero02ZhuangBeiDamageUp => HeroZhuangBeiDamageUp(2);
    public long Hero03ZhuangBeiDamageUp => HeroZhuangBeiDamageUp(3);
    public long Hero04ZhuangBeiDamageUp => HeroZhuangBeiDamageUp(4);
    public long Hero05ZhuangBeiDamageUp => HeroZhuangBeiDamageUp(5);
    public long Hero06ZhuangBeiDamageUp => HeroZhuangBeiDamageUp(6);

    public List<ShenQi> ShenQi => shenQi;

    /// <summary>Every item, hero by hero.</summary>
    public IEnumerable<ZhuangBei> AllItems => Enumerable.Range(1, HeroCount).SelectMany(ItemsOf);

    /// <summary>The items of hero 1 to 6; no items for any other id.</summary>
    public IReadOnlyList<ZhuangBei> ItemsOf(int heroId) => ItemList(heroId) ?? (IReadOnlyList<ZhuangBei>)[];

    public long HeroZhuangBeiHpUp(int id) => SumItems(id, static item => item.HpUp);

    public long HeroZhuangBeiDamageUp(int id) => SumItems(id, static item => item.DamageUp);

    /// <summary>How many items a hero owns.</summary>
    public int GetHeroZhuangBeiShu(int id) => (int)SumItems(id, static item => item.level > 0 ? 1 : 0);

    /// <summary>An item by hero and item number, both from 1; null when there is no such item.</summary>
    public ZhuangBei? GetZhuangBei(int heroID, int zhuangBeiID) => ItemsOf(heroID).ElementAtOrDefault(zhuangBeiID - 1);

    /// <summary>Restores items, skins and artifacts from the save.</summary>
    public void LoadZhuangBeiPool()
    {
        PadRecords();
        foreach (ZhuangBei item in AllItems)
            item.Load();

        LoadSkins();
        shenQi.ForEach(artifact => artifact.Load());
    }

    protected override void OnCreate()
    {
        Run.Register(this);
        foreach (EquipmentRow row in Tables.Load<EquipmentRow[]>("equipment"))
            ItemList(row.heroId)!.Add(new ZhuangBei(row));

        CreateSkins(Tables.Load<SkinTable>("skins"));
        shenQi.AddRange(Tables.Load<ArtifactRow[]>("artifacts").Select(row => new ShenQi(row)));
    }

    // A save made before a table grew lacks its new entries, which start as they do in a new game.
    private void PadRecords()
    {
        Date_Player player = ShuJuDate.Instance.zhuJiaoDate;
        player.PlayerPiFus = SavedArray.Padded(player.PlayerPiFus, playerPiFu.Count, skin => skin == 0 ? 1u : 0u);
        for (int position = 0; position < HeroCount; position++)
        {
            HeroDate hero = ShuJuDate.Instance.herosDate.HerosDates[position];
            HeroDate fresh = ShuJuDate.NewHero(position);
            hero.HeroPiFus = Padded(hero.HeroPiFus, fresh.HeroPiFus);
            hero.MoShiJiNengs = Padded(hero.MoShiJiNengs, fresh.MoShiJiNengs);
            hero.HeroZhuangBeis = Padded(hero.HeroZhuangBeis, fresh.HeroZhuangBeis);
            foreach (ZhuangBeiDate item in hero.HeroZhuangBeis)
                item.XiangQianBaoShiID = SavedArray.Padded(item.XiangQianBaoShiID, ZhuangBei.HoleCount);
        }

        static T[] Padded<T>(T[] saved, T[] fresh) => SavedArray.Padded(saved, fresh.Length, index => fresh[index]);
    }

    private List<ZhuangBei>? ItemList(int heroId) => heroId switch
    {
        1 => hero01ZhuangBei,
        2 => hero02ZhuangBei,
        3 => hero03ZhuangBei,
        4 => hero04ZhuangBei,
        5 => hero05ZhuangBei,
        6 => hero06ZhuangBei,
        _ => null,
    };

    // Indexed, because the battle reads these sums on every hit and an enumerator would allocate.
    private long SumItems(int heroId, Func<ZhuangBei, long> value)
    {
        IReadOnlyList<ZhuangBei> items = ItemsOf(heroId);
        long sum = 0;
        for (int i = 0; i < items.Count; i++)
            sum += value(items[i]);

        return sum;
    }
}
