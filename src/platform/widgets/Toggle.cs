namespace Vexmoor.Platform;

/// <summary>A button that flips between on and off, showing its mark while on.</summary>
public sealed class Toggle : Button
{
    private readonly Node mark;

    /// <param name="mark">A node that the layout also places under the toggle.</param>
    public Toggle(Node mark)
    {
        this.mark = mark.Hidden();
        Clicked += () => IsOn = !IsOn;
    }

    /// <summary>Raised on a real change, by a click or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = mark.Active = value;
            Changed?.Invoke(value);
        }
    }
}
