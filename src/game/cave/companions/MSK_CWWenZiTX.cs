/*
 * Takes pooled texts, places them over a companion and sets their colour and content; callers
 * reach it through Instens.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The floating texts over the companions.</summary>
public sealed class MSK_CWWenZiTX : Component
{
    /// <summary>
    /// Valid only after OnCreate has registered the component with the run.
    /// </summary>
    public static MSK_CWWenZiTX Instens => Run.Get<MSK_CWWenZiTX>();

    /// <summary>Damage taken, in red.</summary>
    public void PlayChongWuHitWenZiTX(Vector2 at, long amount) => Take(at).ShuXingDemage(Color.Red, "", amount);

    /// <summary>Healing, in green.</summary>
    public void PlayZhiLiaoWenZiTX(Vector2 at, long amount) => Take(at).ShuXingDemage(Color.Green, "+ ", amount);

    public void PlayColorText(Vector2 at, Color color, string text) => Take(at).SetText(color, text);

    protected override void OnCreate() => Run.Register(this);

    /// <summary>
    /// Starts each text 50 above the given position, so callers pass the companion's own position.
    /// </summary>
    private Damage_Text Take(Vector2 at) => Pool.Instens.GetDemageText(Node, at + new Vector2(0, 50));
}
