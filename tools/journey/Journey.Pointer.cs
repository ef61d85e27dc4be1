namespace Vexmoor.Tools;

// What a player's hands do. Everything goes in as raw input, so a covered or hidden control cannot be used.
public sealed partial class Journey
{
    private static readonly Vector2[] AimingPoints = [new(0, 0), new(0, 0.35f), new(0, -0.35f), new(-0.35f, 0), new(0.35f, 0)];

    /// <summary>Clicks the reachable control with this caption or name, or failing that one whose caption contains it.</summary>
    /// <param name="index">Which of several such controls, in draw order.</param>
    public Journey Click(string captionOrName, int index = 0) => Click(Control(captionOrName, index));

    public Journey Click(Node control) => Press(control).Release();

    public Journey ClickAt(float x, float y) => PressAt(new Vector2(x, y)).Release();

    /// <summary>Clicks the close button of the topmost panel.</summary>
    public Journey Close() => Click("Close");

    /// <summary>Puts the pointer down on a control, scrolling to it if need be, and keeps it there.</summary>
    public Journey Press(Node control) => PressAt(Aim(control) ?? throw Failure($"{control} cannot be reached by the pointer."));

    public Journey PressAt(Vector2 point)
    {
        Runtime.Input.Move(point);
        Runtime.Input.Press();
        return Step();
    }

    public Journey MoveTo(Vector2 point)
    {
        Runtime.Input.Move(point);
        return Step();
    }

    public Journey Release()
    {
        Runtime.Input.Release();
        return Step();
    }

    public Journey Hold(Node control, float seconds) => Press(control).Wait(seconds).Release();

    public Journey Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        PressAt(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        return Release();
    }

    /// <summary>Replaces the text of the input with this name (its hint).</summary>
    public Journey Type(string field, string text)
    {
        Click(field).PressKey(Key.SelectAll);
        Runtime.Input.Type(text);
        return Step();
    }

    public Journey PressKey(Key key)
    {
        Runtime.Input.KeyDown(key);
        Step();
        Runtime.Input.KeyUp(key);
        return Step();
    }

    /// <summary>Whether a control with exactly this caption or name can be reached and is enabled.</summary>
    public bool CanClick(string captionOrName) =>
        Reachable(text => text == captionOrName).Any(control => control is not Button { Interactable: false });

    /// <inheritdoc cref="Click(string, int)"/>
    public Node Control(string captionOrName, int index = 0) =>
        Reachable(text => text == captionOrName).ElementAtOrDefault(index)
        ?? Reachable(text => text.Contains(captionOrName), byName: false).ElementAtOrDefault(index)
        ?? throw Failure($"No control \"{captionOrName}\" can be reached by the pointer.");

    /// <summary>A point at which the pointer would hit the control, or null when it is hidden or covered.</summary>
    public Vector2? Aim(Node control)
    {
        Runtime.MakeCurrent();
        Runtime.Arrange();
        if (ExposedPoint(control) is { } point)
            return point;
        if (control.Ancestors().OfType<ScrollView>().FirstOrDefault() is not { } list)
            return null;
        float offset = list.Offset;
        list.Reveal(control);
        Vector2? revealed = ExposedPoint(control);
        if (revealed is null)
            list.Offset = offset;
        return revealed;
    }

    private Vector2? ExposedPoint(Node control) => AimingPoints
        .Select(share => (Vector2?)control.ToCanvas(share * control.Size))
        .FirstOrDefault(point => Runtime.Input.HitTest(point!.Value) == control);

    private IEnumerable<Node> Reachable(Func<string, bool> matches, bool byName = true) => ShownNodes
        .Where(node => (node is Label label && matches(label.PlainText)) || (byName && node.TakesPointer && matches(node.Name)))
        .Select(node => node.Ancestors().FirstOrDefault(above => above.TakesPointer))
        .OfType<Node>().Distinct().ToList()
        .Where(control => control is not ScrollView && Aim(control) is not null);
}
