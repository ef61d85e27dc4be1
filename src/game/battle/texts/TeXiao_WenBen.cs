namespace Vexmoor.Game.Battle;

/// <summary>One floating text. Its animation leaves it invisible, and it then goes back to the pool.</summary>
public sealed class TeXiao_WenBen : Component
{
    private const float Seconds = 2.5f;
    private const float PlainSize = 35;

    /// <summary>How long after it starts a text still takes in more of its source's amounts.</summary>
    internal const float JoinSeconds = 0.4f;

    internal Label Text_L = null!, Text_R = null!, Text_C = null!;
    internal Image IconImage = null!;
    internal Animator DongHua = null!;

    /// <summary>When the shown amount last grew, for a little bump that draws the eye.</summary>
    internal double grewAt = double.NegativeInfinity;

    /// <summary>Cuts the flight short, for a text whose source has moved on to a new one in a crowd.</summary>
    internal Action Hurry = static () => { };

    /// <summary>Whether the text still keeps clear of its neighbours after its amount has grown.</summary>
    internal Func<string, bool> Fits = static _ => true;

    internal Tally? tally;
    private long amount;
    private double startedAt;

    /// <summary>One centred text.</summary>
    public void PlayTeXiao(string neiRong, bool isBaoJi, Color color)
    {
        Text_L.Active = Text_R.Active = IconImage.Active = false;
        Play(Text_C, neiRong, isBaoJi, 60, color);
    }

    /// <summary>A label and its amount.</summary>
    public void PlayTeXiao(string l, string r, bool isBaoJi, Color color)
    {
        Text_C.Active = IconImage.Active = false;
        (Text_L.Active, Text_L.Text, Text_L.Color) = (true, l, color);
        Play(Text_R, r, isBaoJi, 70, color);
    }

    /// <summary>An icon and its text.</summary>
    public void PlayTeXiao(Sprite icon, string neiRong, bool isBaoJi, Color color)
    {
        Text_C.Active = Text_L.Active = false;
        (IconImage.Active, IconImage.Sprite) = (true, icon);
        Play(Text_R, neiRong, isBaoJi, 70, color);
    }

    public void PlayOver() => TeXiao_WenBenPool.Instans.AddPool(this);

    /// <summary>Makes the text the one that shows a source's amounts, before it plays them.</summary>
    internal void Begin(Tally source, long shown) => (tally, amount, startedAt) = (source, shown, Time.Elapsed);

    /// <summary>Whether the text still shows the amounts of this source, rather than having gone on to another.</summary>
    internal bool Shows(Tally source) => tally == source;

    /// <summary>Adds an amount to the one shown, unless the text is too old to take it or would grow into its neighbours.</summary>
    internal bool Adds(long more)
    {
        if (Time.Elapsed - startedAt > JoinSeconds)
            return false;
        long sum = DamageMath.Sum(amount, more);
        string shown = Marked(Big(sum), tally!.Value.IsCritical);
        if (!Fits(shown))
            return false;
        (amount, (Text_C.Active ? Text_C : Text_R).Text, grewAt) = (sum, shown, Time.Elapsed);
        return true;
    }

    private static string Marked(string text, bool isBaoJi) => isBaoJi ? text + " !" : text;

    private void Play(Label label, string text, bool isBaoJi, float criticalSize, Color color)
    {
        label.Active = true;
        label.Text = Marked(text, isBaoJi);
        label.FontSize = isBaoJi ? criticalSize : PlainSize;
        label.Color = color;
        grewAt = double.NegativeInfinity;
        DongHua.Trigger(isBaoJi ? "BaoJi" : "PuTong");
        TeXiao_WenBenPool.Instans.TakeBackAfter(this, Seconds);
    }

    /// <summary>Whose amounts a text shows: a source, over one layer, with one label, colour and style.</summary>
    internal readonly record struct Tally(object Source, int WeiZhi, string Label, Color Color, bool IsCritical);
}
