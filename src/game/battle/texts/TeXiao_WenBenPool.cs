namespace Vexmoor.Game.Battle;

/// <summary>Shows the numbers and words that float over the boss and the heroes, and reuses their objects.</summary>
/// <remarks>Points are on the canvas. The two layers fix what is in front, so a text has no depth of its own.</remarks>
public sealed class TeXiao_WenBenPool : Component
{
    /// <summary>The most idle texts that are kept.</summary>
    public const int poolMax = 100;

    /// <summary>The values of "weiZhi".</summary>
    public const int HeroLayer = -1, BossLayer = 0;

    internal readonly Queue<TeXiao_WenBen> TeXiaoPool = [];
    internal Func<TeXiao_WenBen> WenBenTeXiaoPrefab = null!;
    internal Node ZhongJian = null!, Down = null!;

    public static TeXiao_WenBenPool Instans => Run.Get<TeXiao_WenBenPool>();

    private static bool AreOn => PlayerDataModel.isWenBenTeXiao != 1;

    public void SetWenBenTeXiao(int weiZhi, Vector2 point, string neiRong, bool isBaoJi, Color color) =>
        Place(weiZhi, point)?.PlayTeXiao(neiRong, isBaoJi, color);

    public void SetWenBenTeXiao(int weiZhi, Vector2 point, string l, string r, bool isBaoJi, Color color) =>
        Place(weiZhi, point)?.PlayTeXiao(l, r, isBaoJi, color);

    public void SetWenBenTeXiao(int weiZhi, Vector2 point, Sprite icon, string neiRong, bool isBaoJi, Color color) =>
        Place(weiZhi, point)?.PlayTeXiao(icon, neiRong, isBaoJi, color);

    public void OverBoss(Vector2 point, string text, Color color) => SetWenBenTeXiao(BossLayer, point, text, false, color);

    public void OverBoss(Vector2 point, long amount, Color color, bool critical = false) =>
        SetWenBenTeXiao(BossLayer, point, Big(amount), critical, color);

    public void OverBoss(Vector2 point, string label, long amount, Color color, bool critical = false) =>
        SetWenBenTeXiao(BossLayer, point, label, Big(amount), critical, color);

    public void OverHero(Vector2 point, string text, Color color) => SetWenBenTeXiao(HeroLayer, point, text, false, color);

    public void OverHero(Vector2 point, string label, long amount, Color color) =>
        SetWenBenTeXiao(HeroLayer, point, label, Big(amount), false, color);

    /// <summary>The text that has been idle longest, or a new one.</summary>
    public TeXiao_WenBen GetWenBenTeXiao() => TeXiaoPool.TryDequeue(out TeXiao_WenBen? idle) ? idle : WenBenTeXiaoPrefab();

    /// <summary>Takes a finished text back.</summary>
    public void AddPool(TeXiao_WenBen text)
    {
        if (TeXiaoPool.Count >= poolMax)
            text.Node.Destroy();
        else
            TeXiaoPool.Enqueue(text);
    }

    protected override void OnCreate() => Run.Register(this);

    private TeXiao_WenBen? Place(int weiZhi, Vector2 point)
    {
        if (!AreOn)
            return null;
        TeXiao_WenBen text = GetWenBenTeXiao();
        (weiZhi == HeroLayer ? Down : ZhongJian).Add(text.Node).Position = point;
        return text;
    }
}
