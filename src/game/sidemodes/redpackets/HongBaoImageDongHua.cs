namespace Vexmoor.Game.SideModes;

/// <summary>Flips a flying packet between its two pictures.</summary>
public sealed class HongBaoImageDongHua : Component
{
    public Sprite?[] HongBaoSprites = new Sprite?[2];

    /// <summary>Seconds per picture.</summary>
    public float speed = 4;

    internal Image HongBaoImage = null!;

    private float f;
    private int i;

    protected override void OnUpdate()
    {
        f += Time.Delta;
        if (f >= speed)
            (f, i) = (0, 1 - i);
        HongBaoImage.Sprite = HongBaoSprites[i];
    }
}
