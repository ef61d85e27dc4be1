namespace Vexmoor.Game.Cave;

/// <summary>The spawner: populates the floor, replaces dead monsters, and brings the lord and the golden chests.</summary>
public sealed class ShengWuPool : CaveComponent
{
    private const int guaiCounstMin = 5;
    private const float guaiZuoBiao_x_Min = -836, guaiZuoBiao_x_Max = 836, guaiZuoBiao_y_Min = -750, guaiZuoBiao_y_Max = 1620;

    /// <summary>Makes the creature of any id.</summary>
    internal Func<int, MoShiKuGuaiWu> suoYouGuaiPrefabs = null!;

    /// <summary>Monsters and lords from weak to strong, and the wild pets.</summary>
    internal Func<MoShiKuGuaiWu>[] guaiWuPrefabs = [], lingZhuPrefabs = [], chongWuPrefabs = [];

    internal Func<MoShiKuKuang>[] kuangShiPrefabs = [];

    /// <summary>The chest, the shop keeper, the tower and the golden chest.</summary>
    internal Func<Node> baoXiangPrefabs = null!, nPCPrefabs = null!, taPredabs = null!, huangJinBaoXiangPrefabs = null!;

    /// <summary>The parent of the floor's monsters, with the spawner's own origin.</summary>
    internal Node ShuaGuaiWuDian = null!;

    /// <summary>Where the lord, the keeper and the golden chests stand.</summary>
    internal Node shuaLingZhuDian = null!;
    internal Node[] shuaNPCDian = [], shuaHuangJinXiangDian = [];

    public static ShengWuPool Instens => Run.Get<ShengWuPool>();

    /// <summary>A random point of the spawn rectangle.</summary>
    public Vector2 SuiJiGuaiZuoBiao =>
        new(Rand.Range(guaiZuoBiao_x_Min, guaiZuoBiao_x_Max), Rand.Range(guaiZuoBiao_y_Min, guaiZuoBiao_y_Max));

    /// <summary>Populates the floor.</summary>
    public void ShengChengShengWu()
    {
        for (int left = Manager.GetSuiJiShu(guaiCounstMin, guaiWuPrefabs.Length - 5, 0.3f); left > 0; left--)
            ShuaYiGeGuai();
        for (int left = Manager.GetSuiJiShu(4, 8, 0.5f); left > 0; left--)
            Place(kuangShiPrefabs[Rand.Range(0, 2)](), Node, SuiJiGuaiZuoBiao).SetShengWu();
        if (Chance(0.4f))
            Node.Add(baoXiangPrefabs()).Position = SuiJiGuaiZuoBiao;
        if (Chance(0.5f))
        {
            int rarity = RollRarity(0.1f);
            Place(Rand.Pick(chongWuPrefabs)(), Node, SuiJiGuaiZuoBiao).SetShengWu(rarity);
        }

        if (Chance(ShengMingShuDate.isHuangJin ? 1 : 0.3f))
            Node.Add(nPCPrefabs()).Position = Rand.Pick(shuaNPCDian).Position;
        if (Chance(0.5f))
            Node.Add(taPredabs()).Position = SuiJiGuaiZuoBiao;
        ShuaGuaiWuDian.BringToFront();
    }

    /// <summary>Spawns one monster, from a window of the list that moves towards the strong end floor by floor.</summary>
    public void ShuaYiGeGuai()
    {
        int rarity = RollRarity(Manager.JiangYingGaiLv);
        int kinds = guaiWuPrefabs.Length;
        int kind = Rand.Range(Manager.GetSuiJiShu(0, kinds - 5, 0.2f), Manager.GetSuiJiShu(3, kinds, 0.4f));
        Place(guaiWuPrefabs[kind](), ShuaGuaiWuDian, SuiJiGuaiZuoBiao).SetShengWu(rarity);
    }

    /// <summary>Removes the monsters and summons the lord.</summary>
    public void ZhaoHuanLingZhu()
    {
        foreach (MoShiKuGuaiWu monster in Node.ComponentsInChildren<MoShiKuGuaiWu>().Where(monster => !monster.isDead))
            monster.XiaoHui();
        int kinds = lingZhuPrefabs.Length;
        int kind = Rand.Range(Manager.GetSuiJiShu(0, kinds - 5, 0.3f), Manager.GetSuiJiShu(2, kinds, 0.5f));
        Place(lingZhuPrefabs[kind](), Node, shuaLingZhuDian.Position).SetShengWu(MoShiShengWuClass.Lord);
    }

    /// <summary>Creates a normal creature of a given id, as a summoning skill does.</summary>
    public void ChuangJianTeDingGuai(Vector2 zuoBiao, int guaiWuID) =>
        Place(suoYouGuaiPrefabs(guaiWuID), Node, zuoBiao).SetShengWu(MoShiShengWuClass.Normal);

    /// <summary>Places the golden chests.</summary>
    public void SetHuangJinBaoXiang()
    {
        foreach (Node point in shuaHuangJinXiangDian)
        {
            point.Add(huangJinBaoXiangPrefabs());
            point.BringToFront();
        }
    }

    protected override void OnCreate() => Run.Register(this);

    private static int RollRarity(float eliteChance) => Chance(eliteChance) ? MoShiShengWuClass.Elite : MoShiShengWuClass.Normal;

    private static T Place<T>(T creature, Node parent, Vector2 at) where T : MoShiShengWuClass
    {
        parent.Add(creature.Node).Position = at;
        return creature;
    }
}
