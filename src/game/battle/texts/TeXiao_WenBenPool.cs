namespace Vexmoor.Game.Battle;

/// <summary>Shows the numbers and words that float over the boss and the heroes, and reuses their objects.</summary>
/// <remarks>Points are on the canvas. The two layers fix what is in front, so a text has no depth of its own.</remarks>
public sealed class TeXiao_WenBenPool : Component
{
    /// <summary>The most idle texts that are kept.</summary>
    public const int poolMax = 100;

    /// <summary>The values of "weiZhi".</summary>
    public const int HeroLayer = -1, BossLayer = 0;

    /// <summary>What a wait of whole frames may fall short of its seconds by, as frame times are single precision.</summary>
    private const double Slack = 1e-5;

    internal readonly Queue<TeXiao_WenBen> TeXiaoPool = [];
    internal Func<TeXiao_WenBen> WenBenTeXiaoPrefab = null!;
    internal Node ZhongJian = null!, Down = null!;

    /// <summary>Whether a layer has so many texts in flight that a source's new amount joins its last one.</summary>
    internal Func<int, bool> IsCrowded = static _ => false;

    /// <summary>Readies the texts for a frame that is about to be drawn.</summary>
    internal Action BeforeDrawing = static () => { };

    /// <summary>
    /// The texts that play, oldest first, with when each comes back. Every text plays for the same time, so a queue keeps
    /// them in order, and a busy fight allocates nothing for them, as it would for a delayed call each.
    /// </summary>
    private readonly Queue<(TeXiao_WenBen Text, double Due)> playing = new(2 * poolMax);

    /// <summary>The last text of each source, layer, label, colour and style; room for them all from the start, so that a fight never allocates for it.</summary>
    private readonly Dictionary<TeXiao_WenBen.Tally, TeXiao_WenBen> tallies = new(128);

    public static TeXiao_WenBenPool Instans => Run.Get<TeXiao_WenBenPool>();

    private static bool AreOn => PlayerDataModel.isWenBenTeXiao != 1;

    public void SetWenBenTeXiao(int weiZhi, Vector2 point, string neiRong, bool isBaoJi, Color color) =>
        Place(weiZhi, point)?.PlayTeXiao(neiRong, isBaoJi, color);

    public void SetWenBenTeXiao(int weiZhi, Vector2 point, string l, string r, bool isBaoJi, Color color) =>
        Place(weiZhi, point)?.PlayTeXiao(l, r, isBaoJi, color);

    public void SetWenBenTeXiao(int weiZhi, Vector2 point, Sprite icon, string neiRong, bool isBaoJi, Color color) =>
        Place(weiZhi, point)?.PlayTeXiao(icon, neiRong, isBaoJi, color);

    public void OverBoss(Vector2 point, string text, Color color) => SetWenBenTeXiao(BossLayer, point, text, false, color);

    /// <param name="source">What deals the amount; its amounts add up while the layer is crowded. None for a text of its own.</param>
    public void OverBoss(Vector2 point, long amount, Color color, bool critical = false, object? source = null) =>
        Float(BossLayer, point, "", amount, color, critical, source);

    public void OverBoss(Vector2 point, string label, long amount, Color color, bool critical = false, object? source = null) =>
        Float(BossLayer, point, label, amount, color, critical, source);

    public void OverHero(Vector2 point, string text, Color color) => SetWenBenTeXiao(HeroLayer, point, text, false, color);

    public void OverHero(Vector2 point, long amount, Color color, object? source = null) =>
        Float(HeroLayer, point, "", amount, color, false, source);

    public void OverHero(Vector2 point, string label, long amount, Color color, object? source = null) =>
        Float(HeroLayer, point, label, amount, color, false, source);

    /// <summary>The text that has been idle longest, or a new one.</summary>
    public TeXiao_WenBen GetWenBenTeXiao() => TeXiaoPool.TryDequeue(out TeXiao_WenBen? idle) ? idle : WenBenTeXiaoPrefab();

    /// <summary>Takes a finished text back.</summary>
    public void AddPool(TeXiao_WenBen text)
    {
        text.tally = null;
        if (TeXiaoPool.Count >= poolMax)
            text.Node.Destroy();
        else
            TeXiaoPool.Enqueue(text);
    }

    /// <summary>Takes a text back once it has played for some seconds; they must be the same for every text.</summary>
    internal void TakeBackAfter(TeXiao_WenBen text, float seconds) => playing.Enqueue((text, Time.Elapsed + seconds - Slack));

    protected override void OnCreate()
    {
        Run.Register(this);
        Runtime.Current.BeforeDrawing(this, () => BeforeDrawing());
    }

    protected override void OnUpdate()
    {
        while (playing.TryPeek(out (TeXiao_WenBen Text, double Due) next) && Time.Elapsed >= next.Due)
        {
            playing.Dequeue();
            if (!next.Text.IsDestroyed)
                AddPool(next.Text);
        }
    }

    private TeXiao_WenBen? Place(int weiZhi, Vector2 point)
    {
        if (!AreOn)
            return null;
        TeXiao_WenBen text = GetWenBenTeXiao();
        (weiZhi == HeroLayer ? Down : ZhongJian).Add(text.Node).Position = point;
        return text;
    }

    /// <summary>Shows an amount, or adds it to the same source's text that is still young, so that none is lost in the sum.</summary>
    /// <remarks>In a crowd a source keeps to one text: when the last is too old to take more, it makes way for the next.</remarks>
    private void Float(int weiZhi, Vector2 point, string label, long amount, Color color, bool critical, object? source)
    {
        if (!AreOn)
            return;
        var tally = new TeXiao_WenBen.Tally(source!, weiZhi, label, color, critical);
        if (source is not null && IsCrowded(weiZhi) && tallies.TryGetValue(tally, out TeXiao_WenBen? last) && last.Shows(tally))
        {
            if (last.Adds(amount))
                return;
            last.Hurry();
        }

        if (Place(weiZhi, point) is not { } text)
            return;
        if (source is not null)
        {
            text.Begin(tally, amount);
            tallies[tally] = text;
        }

        if (label == "")
            text.PlayTeXiao(Big(amount), critical, color);
        else
            text.PlayTeXiao(label, Big(amount), critical, color);
    }
}
