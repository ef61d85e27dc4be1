namespace Vexmoor.Game.Cave;

/// <summary>The companion picker: a card for each owned pet of the attack type.</summary>
public sealed class XuanZeUI : Component
{
    internal ObjectPool<MaoXianChongWuUI> xuanZeChongWuPool = null!;

    /// <summary>The scrolled list of cards.</summary>
    internal ScrollView chongWuLan = null!;

    internal Node emptyNotice = null!;

    public static XuanZeUI Instens => Run.Get<XuanZeUI>();

    /// <summary>Fills the list.</summary>
    public void ShengChengChongWu()
    {
        List<ChongWuClass> pets = Roster.zhanDouChongWu;
        foreach (ChongWuClass pet in pets)
            xuanZeChongWuPool.Take(chongWuLan.Content).SetChongWuXinXi(pet);
        chongWuLan.Offset = 0;
        emptyNotice.Active = pets.Count == 0;
    }

    public void AddXuanZeChongWuPool(MaoXianChongWuUI card) => xuanZeChongWuPool.Return(card);

    protected override void OnCreate() => Run.Register(this);
}
