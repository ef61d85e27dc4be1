namespace Vexmoor.Game.Look;

/// <summary>A row of buttons of which one is lit. A click lights its button and reports the index.</summary>
public sealed class Tabs : Node
{
    private const float Gap = 8;

    public Tabs(IReadOnlyList<string> captions, Action<int> onSelect, float width = 888, float height = 92)
    {
        Size = new Vector2(width, height);
        float each = (width + Gap) / captions.Count - Gap;
        Buttons = [.. captions.Select((caption, index) => Kit.Button(caption, () => onSelect(Selected = index), Tone.Dark, each, height))];
        Add(Kit.Row(Gap, Buttons));
        Selected = 0;
    }

    public IReadOnlyList<Button> Buttons { get; }

    /// <summary>Setting it only moves the light.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Buttons.Count; i++)
                Buttons[i].Sprite = Faces.Button(i == value ? Tone.Gold : Tone.Dark);
        }
    }
}
