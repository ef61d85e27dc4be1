/*
 * Places pooled effects over a companion and plays them; the hit and buff variants differ only in
 * the pool call that supplies the effect.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The hit effects over the companions.</summary>
public sealed class MSK_ChongWuTeXiao : Component
{
    public static MSK_ChongWuTeXiao Instens => Run.Get<MSK_ChongWuTeXiao>();

    public void PlayTeXiao(TeXiaoPerfabs effect, Vector2 at)
    {
        // Each axis shifts by up to 20 either way, so repeated hits do not stack exactly. The
        // effect is parented and placed before it plays.
        Node.Add(effect.Node).Position = at + new Vector2(Rand.Cosmetic.Range(-20f, 20f), Rand.Cosmetic.Range(-20f, 20f));
        effect.PlayTeXiao();
    }

    public void PlayHitTeXiao(Vector2 at) => PlayTeXiao(TeXiaoPool.Instens.GetHitTeXiao(), at);

    public void PlayBuffHitTeXiao(Vector2 at) => PlayTeXiao(TeXiaoPool.Instens.GetBuffTeXiao(), at);

    protected override void OnCreate() => Run.Register(this);
}
