namespace Vexmoor.Game.Battle;

/// <summary>What shows that a status is on: its icon, and an aura on whoever has it.</summary>
internal sealed class StatusIcon : Image
{
    private readonly BattleEffect aura;
    private readonly string start, end;
    private Image? timeBar;

    /// <param name="start">The aura's trigger when the status begins.</param>
    /// <param name="end">Its trigger when the status ends; empty to simply vanish.</param>
    public StatusIcon(string caption, string picture, float size, BattleEffect aura, string start, string end = "")
    {
        (this.aura, this.start, this.end) = (aura, start, end);
        Name = Caption = caption;
        Sprite = Picture = Resources.Sprite(picture);
        Size = new Vector2(size);
        Active = false;
    }

    /// <summary>The status's name, which floats up with its picture when it lands.</summary>
    public string Caption { get; }

    public Sprite Picture { get; }

    /// <summary>Whether the aura shows even while graphic effects are off.</summary>
    public bool IgnoresSetting { get; init; }

    public bool IsOn
    {
        get => Active;
        set
        {
            Active = value;
            if (!value)
                aura.End(end);
            else if (IgnoresSetting || BattleEffect.AreOn)
                aura.Trigger(start);
        }
    }

    /// <summary>The share of the duration that is left.</summary>
    public float TimeLeft { set => timeBar?.Fill = value; }

    /// <summary>Adds the bar that shows <see cref="TimeLeft"/>.</summary>
    public StatusIcon Timed() =>
        this.With(Kit.Bar(Size.X, 16, Palette.Gold, out timeBar).At(0, -Size.Y / 2 - 4)).Set(_ => timeBar!.Name = "ZheZhao_Image");
}
