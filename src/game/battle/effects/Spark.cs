namespace Vexmoor.Game.Battle;

/// <summary>One ingredient of an effect: copies of a picture that follow a path. <see cref="Sparks"/> has the stock paths.</summary>
/// <param name="Art">A picture of content/art/Battle, or a whole resource path.</param>
internal sealed record Spark(string Art, float Size, Spark.Motion Path, int Count = 1, bool Staggered = false)
{
    /// <summary>The share of a look's time that each of several staggered copies lives.</summary>
    private const float StaggeredLife = 0.45f;

    /// <param name="t">The copy's age, from 0 to 1.</param>
    /// <param name="share">Its place among the copies, from 0 to 1.</param>
    /// <param name="noise">A number of its own between -1 and 1.</param>
    public delegate Pose Motion(float t, float share, float noise);

    private Color Tint { get; init; } = Color.White;
    private Vector2 Place { get; init; }
    private float Degrees { get; init; }
    private float Start { get; init; }

    public Spark Tinted(Color tint) => this with { Tint = tint };

    public Spark At(float x, float y) => this with { Place = new Vector2(x, y) };

    public Spark Turned(float degrees) => this with { Degrees = degrees };

    /// <summary>Waits for a share of the look's time.</summary>
    public Spark After(float share) => this with { Start = share };

    public IEnumerable<Node> Build(Clip clip, bool loops)
    {
        Sprite picture = Resources.Sprite(Art.Contains('/') ? Art : "Battle/" + Art);
        for (int i = 0; i < Count; i++)
        {
            Image copy = Kit.Icon(picture, Size).Tinted(Tint).At(Place.X, Place.Y).Turned(Degrees);

            // Steps of the golden ratio spread any number of copies evenly without looking regular.
            float share = (float)i / Count, noise = (i * 0.618034f + 0.5f) % 1 * 2 - 1;
            clip.Track(copy, progress =>
                copy.Pose = Age(progress, share, loops) is >= 0 and <= 1 and var t ? Path(t, share, noise) : default);
            yield return copy;
        }
    }

    private float Age(float progress, float share, bool loops)
    {
        float t = (progress - Start) / (1 - Start);
        if (!Staggered || Count == 1)
            return t;
        return loops ? (t + share) % 1 : (t - share * (1 - StaggeredLife)) / StaggeredLife;
    }
}
