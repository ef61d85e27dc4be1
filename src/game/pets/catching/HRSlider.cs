namespace Vexmoor.Game.Pets;

/// <summary>The pointer that sweeps to and fro along its parent, the timing bar.</summary>
public sealed class HRSlider : Component
{
    /// <summary>The pointer while the screen is pressed, and after.</summary>
    internal Sprite[] zhiZhenImage = [];
    private float duration = 1, time;
    private bool forward = true;

    /// <summary>In bar lengths a second.</summary>
    public float MinSpeed { get; set; }
    public float MaxSpeed { get; set; }

    /// <summary>Whether the pointer moves.</summary>
    public bool ZhiZhenMove { get; set; }

    /// <summary>From 0 at the left end to 1 at the right.</summary>
    public float Position => forward ? time / duration : 1 - time / duration;

    /// <summary>Puts the pointer at the left end.</summary>
    public void Init()
    {
        StartSweep(rightwards: true);
        Place();
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        if (!ZhiZhenMove)
            return;

        time += Time.Delta;
        if (time > duration)
            StartSweep(!forward);
        Place();
        ((Image)Node).Sprite = zhiZhenImage[Input.PointerHeld ? 0 : 1];
    }

    private void StartSweep(bool rightwards)
    {
        forward = rightwards;
        time = 0;
        duration = 1 / Rand.Range(MinSpeed, MaxSpeed);
    }

    private void Place() => Node.Position = Node.Position with { X = (Position - 0.5f) * Node.Parent!.Size.X };
}
