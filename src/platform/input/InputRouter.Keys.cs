/*
 * Queues keyboard events as actions that, once run, reach the focused field, set the back flags or
 * move the focus. The focused field is looked up only then, so text queued after a Tab goes to the
 * field that the Tab chose.
 */
namespace Vexmoor.Platform;

// The keyboard: the back key, and the text field that has the focus.
public sealed partial class InputRouter
{
    internal TextField? Focused { get; private set; }
    internal bool BackWentDown { get; private set; }
    internal bool BackWentUp { get; private set; }

    public void KeyDown(Key key, bool shift = false) => queued.Enqueue(() => OnKey(key, shift));

    /// <summary>
    /// Or-ed, so that the release of another key does not clear a back release already noted.
    /// </summary>
    public void KeyUp(Key key) => queued.Enqueue(() => BackWentUp |= key == Key.Back);

    public void Type(string text) => queued.Enqueue(() => Focused?.Type(text));

    /// <summary>Text that an input method is still composing.</summary>
    public void Compose(string text) => queued.Enqueue(() => Focused?.Compose(text));

    internal void Focus(TextField? field)
    {
        TextField? former = Focused;
        if (former == field)
            return;
        // Set before the calls below, so that code they run already sees the new focus.
        Focused = field;
        former?.Compose("");
        field?.Compose("");
        if (former is not null)
            runtime.Options.Host.EndTextInput();
        if (field is not null)
            runtime.Options.Host.BeginTextInput(field.CanvasPosition, field.Size, field.IsPassword);
    }

    private void DropHiddenFocus()
    {
        if (Focused is { Shown: false })
            Focus(null);
    }

    private bool IsExposed(TextField field) => HitTest(field.CanvasPosition) == field;

    private void OnKey(Key key, bool shift)
    {
        // Enter must not submit a form again from under the dialog that its last submission opened.
        if (Focused is not null && !IsExposed(Focused))
            Focus(null);
        // With a field focused, a key that its Press declines moves the focus; without one, only
        // Tab does.
        if (key == Key.Back)
            BackWentDown = true;
        else if (Focused is null ? key == Key.Tab : !Focused.Press(key, shift))
            FocusNeighbour(shift ? -1 : 1);
    }

    private void FocusNeighbour(int step)
    {
        List<TextField> fields = [.. runtime.Scenes.Root.Descendants(shownOnly: true).OfType<TextField>().Where(IsExposed)];
        // Wraps at both ends: with three fields, a step back from the first gives (0 - 1 + 3) % 3
        // = 2, the last.
        if (fields.Count > 0)
            Focus(fields[Focused is null ? 0 : (fields.IndexOf(Focused) + step + fields.Count) % fields.Count]);
    }
}
