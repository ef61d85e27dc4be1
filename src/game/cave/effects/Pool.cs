/*
 * Keeps a separate object pool for each kind of floating text, so that finished texts are used
 * again. A caller takes a text at a point under a parent and then starts it with the text's own
 * play method; when its delay runs out, the text stops and hands itself back through the matching
 * Add method. Texts find this pool through Run, where it registers on creation, so it must exist
 * before any of them plays.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The cave's floating texts, by kind. A returned text is not hidden: its animation has faded it out.</summary>
public sealed class Pool(
    Func<Damage_Text> demageTextPrefabs,
    Func<Damage_HerosText> heroDamageTextPrefabs,
    Func<Damage_BossText> bossDamageTextPrefabs,
    Func<Damage_HealingText> healingTextPrefabs,
    Func<Damage_BaoJi_Text> baoJiTextPrefabs,
    Func<TX_DLWPText> diaoLuoTextPrefabs,
    Func<TX_WenBenTiShi> wenBenTiShiPrefabs) : Component
{
    /// <summary>
    /// The kinds are kept apart because a text keeps the looks its factory gave it, such as the
    /// font size of 64 for critical hits.
    /// </summary>
    private readonly ObjectPool<Damage_Text> demageTextPool = new(demageTextPrefabs);
    private readonly ObjectPool<Damage_HerosText> herosTextPool = new(heroDamageTextPrefabs);
    private readonly ObjectPool<Damage_BossText> bossTextPool = new(bossDamageTextPrefabs);
    private readonly ObjectPool<Damage_HealingText> healingTextPool = new(healingTextPrefabs);
    private readonly ObjectPool<Damage_BaoJi_Text> baoJiTextPool = new(baoJiTextPrefabs);
    private readonly ObjectPool<TX_DLWPText> diaoLuoTextPool = new(diaoLuoTextPrefabs);
    private readonly ObjectPool<TX_WenBenTiShi> wenZiTiShiTextPool = new(wenBenTiShiPrefabs);

    public static Pool Instens => Run.Get<Pool>();

    public Damage_Text GetDemageText(Node parent, Vector2 at) => Take(demageTextPool, parent, at);
    public Damage_HerosText GetHerosDemageText(Node parent, Vector2 at) => Take(herosTextPool, parent, at);
    public Damage_BossText GetBossDemageText(Node parent, Vector2 at) => Take(bossTextPool, parent, at);
    public Damage_HealingText GetHealingText(Node parent, Vector2 at) => Take(healingTextPool, parent, at);
    public Damage_BaoJi_Text GetBaoJiText(Node parent, Vector2 at) => Take(baoJiTextPool, parent, at);
    public TX_DLWPText GetDiaoLuoText(Node parent, Vector2 at) => Take(diaoLuoTextPool, parent, at);
    public TX_WenBenTiShi GetWenBenTiShiText(Node parent, Vector2 at) => Take(wenZiTiShiTextPool, parent, at);

    /// <summary>
    /// A Damage_BossText is also a Damage_Text and would be accepted here, so the derived classes
    /// override DeleteText to reach their own pools. Without that, a boss number of size 48 could
    /// later come out as a plain one of size 44.
    /// </summary>
    public void AddDemageText_pool(Damage_Text text) => demageTextPool.Return(text, hide: false);
    public void AddHeroText_Pool(Damage_HerosText text) => herosTextPool.Return(text, hide: false);
    public void AddBossText_Pool(Damage_BossText text) => bossTextPool.Return(text, hide: false);
    public void AddHealingList_Pool(Damage_HealingText text) => healingTextPool.Return(text, hide: false);
    public void AddBaoJiText_Pool(Damage_BaoJi_Text text) => baoJiTextPool.Return(text, hide: false);
    public void AddDiaoLuoTextPool(TX_DLWPText text) => diaoLuoTextPool.Return(text, hide: false);
    public void AddWenBenTiShiPool(TX_WenBenTiShi text) => wenZiTiShiTextPool.Return(text, hide: false);

    protected override void OnCreate() => Run.Register(this);

    /// <summary>
    /// A reused text still lies where its last rise left it, about 80 units up after one second at
    /// speed 80, so the position is set anew at each take. The words and colour come later, with
    /// the play call.
    /// </summary>
    private static T Take<T>(ObjectPool<T> pool, Node parent, Vector2 at) where T : Component
    {
        T text = pool.Take(parent);
        text.Node.Position = at;
        return text;
    }
}
