namespace Vexmoor.Game.Pets;

/// <summary>A full-screen stage for one pet: a night shrine, rays, a large picture and a caption. All of it is one button.</summary>
internal sealed class Showcase : Button
{
    private readonly Node rays, caption;
    private readonly Burst burst = new(520, 0.9f);

    /// <param name="captions">Shown under the pet, measured from the middle of their plate.</param>
    public Showcase(string name, params IEnumerable<Node> captions)
    {
        Name = name;
        Size = Viewport.CanvasSize;
        Active = false;
        rays = new Node().At(0, 110).With(Kit.Shine(1000).Faded(0.7f));
        Figure = new Node().Sized(620, 620).Standing().At(0, 90).With(Picture.Breathing());
        caption = Kit.Plate(800, 220).At(0, -560).With(captions)
            .With(Kit.Text("点击任意处继续", 32).Tinted(Palette.Muted).At(0, -200).Twinkling());
        this.With(Kit.Scenery("PetProps/Shrine"), rays, Figure, burst.At(0, 110), caption);
    }

    public Image Picture { get; } = Kit.Picture(620);

    /// <summary>What a show may pose; the picture inside it breathes by itself.</summary>
    public Node Figure { get; }

    /// <summary>A show that holds the rays and the caption back until a burst of light at the given second.</summary>
    public Clip Unveiling(float seconds, float climax)
    {
        float at = climax / seconds;
        Curve appear = Curve.Keys((at, 0), (at + 0.1f, 1));
        return new Clip(seconds).Fade(this, Curve.Keys((0, 0.3f), (0.08f, 1)))
            .Fade(rays, appear).Fade(caption, appear).At(climax, burst.Play);
    }

    protected override void Style(ref DrawState state)
    {
        // A whole screen should not brighten or sink under the pointer.
    }
}
