/*
 * Joins a TextEditor, which holds the text, caret and selection, to the nodes that show them.
 * Typing and editing keys pass through Edit, which undoes changes to a read-only field, clears
 * composed text and raises Changed. Pointer presses and drags move the caret through PlaceCaret.
 * The nodes do not follow the editor by themselves, so each path that alters it ends in Redraw,
 * which also scrolls the caret into view.
 */
namespace Vexmoor.Platform;

/// <summary>A one-line input with caret, selection, clipboard, composed (IME) text and password masking.</summary>
public sealed class TextField : Image
{
    private const float Padding = 24;
    private readonly TextEditor editor = new();
    private readonly Node window = new() { ClipsChildren = true };
    private readonly Image highlight = new(Sprite.Flat) { Color = new Color(0.3f, 0.6f, 1, 0.55f) };
    private readonly Image caret = new(Sprite.Flat);
    private readonly Label label;
    private string composing = "";
    private float scrolled;

    public TextField(Sprite face, string hint, float fontSize) : base(face)
    {
        label = new Label("", fontSize).Left().Plain();
        Hint = new Label(hint, fontSize).Left().Faded(0.4f);
        caret.AddComponent(new Animator { Unscaled = true }.Entry(new Clip(1).Fade(caret, [1, 0, 1], Ease.Step).Looped()));
        Add(window.With(highlight, Hint, label, caret));
        Pointer.Pressed += () => PlaceCaret(selecting: false);
        Pointer.Dragged += _ => PlaceCaret(selecting: true);
    }

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter. Without a handler, Enter moves on to the next field.</summary>
    public event Action? Submitted;

    public Label Hint { get; }

    /// <summary>The longest text that can be typed, in 16-bit units.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>The text can be selected and copied, but not changed by the player.</summary>
    public bool IsReadOnly { get; set; }

    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    public string Text
    {
        get => editor.Text;
        // Puts the caret at the end and applies neither MaxLength nor Changed, which belong to the
        // player's edits.
        set
        {
            editor.Reset(value);
            Redraw();
        }
    }

    private bool IsFocused => Runtime.Current.Input.Focused == this;

    public void Focus() => Runtime.Current.Input.Focus(this);

    internal void Type(string text) => Edit(() => editor.Insert(text, MaxLength));

    /// <summary>
    /// Composed text is only shown at the caret; it stays out of Text until it arrives through
    /// Type.
    /// </summary>
    internal void Compose(string text)
    {
        composing = text;
        Redraw();
    }

    /// <summary>Handles an editing key; false when the focus should move on.</summary>
    internal bool Press(Key key, bool shift)
    {
        IHost host = Runtime.Current.Options.Host;
        if (key == Key.Tab || (key == Key.Enter && Submitted is null))
            return false;
        // Cut goes on to type an empty string over the selection, so in a password field it erases
        // without copying.
        if (key is Key.Copy or Key.Cut && !IsPassword && editor.Selection != "")
            host.Clipboard = editor.Selection;
        if (key == Key.Enter)
            Submitted?.Invoke();
        else if (key is Key.Paste or Key.Cut)
            Type(key == Key.Paste ? host.Clipboard : "");
        else
            Edit(() => editor.Press(key, shift));
        return true;
    }

    protected override void OnResized()
    {
        Hint.Size = window.Size = Size - new Vector2(2 * Padding, 0);
        Redraw();
    }

    private void Edit(Action change)
    {
        string before = Text;
        change();
        // Reset restores the text but moves the caret to the end; mere caret moves leave the text
        // equal and are kept.
        if (IsReadOnly && Text != before)
            editor.Reset(before);
        Compose("");
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void PlaceCaret(bool selecting)
    {
        Focus();
        // Distance from the start of the text: the middle of a 300-wide window scrolled by 108
        // gives 0 + 150 + 108 = 258.
        float x = window.ToLocal(Input.PointerPosition).X + window.Size.X / 2 + scrolled;
        int nearest = Enumerable.Range(0, Text.Length + 1)
            .Where(i => i == Text.Length || !char.IsLowSurrogate(Text[i]))
            .MinBy(i => Math.Abs(WidthOf(Text[..i]) - x));
        editor.MoveTo(nearest, selecting);
        Redraw();
    }

    /// <summary>
    /// One asterisk for each 16-bit unit, so the editor's indexes also fit the masked text.
    /// </summary>
    private string Masked(string text) => IsPassword ? new string('*', text.Length) : text;

    private float WidthOf(string text) => Masked(text).EnumerateRunes().Sum(r => Fonts.GlyphOf(r.Value).Advance) * label.FontSize;

    private void Redraw()
    {
        label.Text = Masked(Text.Insert(editor.Caret, composing));
        Hint.Active = label.Text == "";
        caret.Active = highlight.Active = IsFocused;
        float at = IsFocused ? WidthOf(Text[..editor.Caret] + composing) : 0;
        // While text is being composed both ends coincide, which gives the highlight no width.
        float anchor = IsFocused && composing == "" ? WidthOf(Text[..editor.Anchor]) : at;
        // Scrolls no further than the caret needs. With a 300-wide window and the caret at 400, a
        // scroll of 0 becomes 108; if the caret then goes to 50, it becomes 50. Without focus it
        // returns to 0.
        scrolled = Math.Clamp(scrolled, Math.Clamp(at + 8 - window.Size.X, 0, at), at);
        float left = -window.Size.X / 2 - scrolled;
        label.At(left, 0);
        caret.At(left + at + 2, 0).Sized(4, label.FontSize * 1.2f);
        highlight.At(left + (at + anchor) / 2, 0).Sized(Math.Abs(at - anchor), label.FontSize * 1.3f);
    }
}
