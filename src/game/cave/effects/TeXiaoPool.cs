/*
 * Turns events on the map into visible effects and floating texts, each scattered a little around
 * its point. Effects come from the pools held here, one for each id, and find their way back by
 * that id once played; texts are taken from Pool and return there by themselves.
 * EffectLayout.Build sets the parent layers, and both pools must be registered with Run before
 * anything is played.
 */
namespace Vexmoor.Game.Cave;

/// <summary>Plays pooled effects and texts at points of the map, each a little off the mark.</summary>
public sealed class TeXiaoPool(
    Func<TeXiaoPerfabs> hitTeXiaoPrefabs,
    Func<TeXiaoPerfabs> wangKuangTeXiaoPrefabs,
    Func<TeXiaoPerfabs> buffHitTeXiaoPrefabs) : Component
{
    /// <summary>
    /// An effect carries one of these from its building to its return, so a new kind needs an id, a
    /// pool and a case in AddPool.
    /// </summary>
    public const int Hit = 0, Mining = 1, StatusHit = 2;

    /// <summary>The parents of effects, of damage numbers, and of drop texts and hints.</summary>
    internal Node teXiaoFuJi = null!, wenZiFuJi = null!, diaoLuoFuJi = null!;

    private readonly ObjectPool<TeXiaoPerfabs> hitTeXiaoPool = new(hitTeXiaoPrefabs);
    private readonly ObjectPool<TeXiaoPerfabs> waKuangTeXiaoPool = new(wangKuangTeXiaoPrefabs);
    private readonly ObjectPool<TeXiaoPerfabs> buffTeXiaoPoll = new(buffHitTeXiaoPrefabs);

    public static TeXiaoPool Instens => Run.Get<TeXiaoPool>();

    /// <summary>
    /// Taking only puts the effect under its layer; it has no new position and does not play until
    /// it goes through PlayTeXiao.
    /// </summary>
    public TeXiaoPerfabs GetHitTeXiao() => hitTeXiaoPool.Take(teXiaoFuJi);
    public TeXiaoPerfabs GetWaKuangTeXiao() => waKuangTeXiaoPool.Take(teXiaoFuJi);
    public TeXiaoPerfabs GetBuffTeXiao() => buffTeXiaoPoll.Take(teXiaoFuJi);

    public void PlayHitTeXiao(Vector2 at) => PlayTeXiao(GetHitTeXiao(), at);
    public void PlayWaKuangTeXiao(Vector2 at) => PlayTeXiao(GetWaKuangTeXiao(), at);
    public void PlayBuffHitTeXiao(Vector2 at) => PlayTeXiao(GetBuffTeXiao(), at);

    /// <summary>
    /// The effect may have been taken by the caller, so it is put under the effects' layer here as
    /// well. Both coordinates are shifted by up to 20, and the position is set before the trigger,
    /// so that it does not start at the spot of its last use.
    /// </summary>
    public void PlayTeXiao(TeXiaoPerfabs effect, Vector2 at)
    {
        teXiaoFuJi.Add(effect.Node).Position = at + Jitter(20, -20, 20);
        effect.PlayTeXiao();
    }

    /// <summary>A white damage number.</summary>
    public void PlayerHitWenZiTeXiao(Vector2 at, long demage) =>
        Pool.Instens.GetDemageText(wenZiFuJi, at + Jitter(50, 60, 120)).SetDemage((ulong)demage);

    /// <summary>A drop's text.</summary>
    public void PlayDiaoLuoWenBen(Vector2 at, MoShiKuDiaoLuo diaoLuo, int shuLiang) =>
        Pool.Instens.GetDiaoLuoText(diaoLuoFuJi, at + Jitter(60, 0, 120)).PlayDiaoLuoWenZi(diaoLuo, shuLiang);

    /// <summary>A coloured hint.</summary>
    public void PlayWenBenTiShi(Vector2 at, Color color, string neiRong) =>
        Pool.Instens.GetWenBenTiShiText(diaoLuoFuJi, at + Jitter(60, 60, 120)).PlayDiaoLuoWenZi(color, neiRong);

    /// <summary>Takes an effect back; one of an unknown id is not kept.</summary>
    public void AddPool(int ID, TeXiaoPerfabs effect)
    {
        ObjectPool<TeXiaoPerfabs>? pool = ID switch
        {
            Hit => hitTeXiaoPool,
            Mining => waKuangTeXiaoPool,
            StatusHit => buffTeXiaoPoll,
            _ => null,
        };
        // Nothing is hidden here because the clip's fade ends at 0; an effect whose animation
        // ended visible would stay on the map.
        pool?.Return(effect, hide: false);
    }

    protected override void OnCreate() => Run.Register(this);

    /// <summary>
    /// Only the sideways range is symmetric. Jitter(50, 60, 120) puts a damage number up to 50 to
    /// either side and 60 to 120 above the point, as Y grows upwards.
    /// </summary>
    private static Vector2 Jitter(int sideways, int low, int high) =>
        new(Rand.Cosmetic.Range(-sideways, sideways), Rand.Cosmetic.Range(low, high));
}
