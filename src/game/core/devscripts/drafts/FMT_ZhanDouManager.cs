/*
 * Keeps the battle's character lists and registers itself on creation, which must happen before
 * Instance can find it.
 */
namespace Vexmoor.Game.Core.DevScripts;

/// <summary>The manager of a drafted card battle.</summary>
public sealed class FMT_ZhanDouManager : Component
{
    /// <summary>
    /// Keys 0 to 3 have lists from the start; reading another key throws.
    /// </summary>
    public readonly Dictionary<int, List<FMT_JiaoSeClass>> jiaoSeDic = new() { [0] = [], [1] = [], [2] = [], [3] = [] };
    public readonly List<FMT_JiaoSeClass> DangQianKaChiList = [];
    public int jiaoSeShopLevel;

    public static FMT_ZhanDouManager Instance => Run.Get<FMT_ZhanDouManager>();

    protected override void OnCreate() => Run.Register(this);
}
