using System.Globalization;

namespace Vexmoor.Platform;

/// <summary>One line of text with a caret and a selection.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public string Selection => Text[Start..End];

    private int Start => Math.Min(Caret, Anchor);
    private int End => Math.Max(Caret, Anchor);
    private int Previous => StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();
    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Reset(string text) => (Text, Caret, Anchor) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selecting) => (Caret, Anchor) = (index, selecting ? Anchor : index);

    /// <summary>Replaces the selection, dropping line breaks and the characters that exceed the limit, each whole.</summary>
    public void Insert(string typed, int limit)
    {
        string added = string.Concat(typed.Where(character => !char.IsControl(character)));
        int room = Graphemes.Fit(added, Math.Clamp(limit - (Text.Length - Selection.Length), 0, added.Length));
        Text = Text[..Start] + added[..room] + Text[End..];
        MoveTo(Start + room, selecting: false);
    }

    public void Press(Key key, bool shift)
    {
        bool collapses = Caret != Anchor && !shift;
        switch (key)
        {
            case Key.Left: MoveTo(collapses ? Start : Previous, shift); break;
            case Key.Right: MoveTo(collapses ? End : Next, shift); break;
            case Key.Home: MoveTo(0, shift); break;
            case Key.End: MoveTo(Text.Length, shift); break;
            case Key.SelectAll: (Anchor, Caret) = (0, Text.Length); break;
            case Key.Backspace: Erase(Previous); break;
            case Key.Delete: Erase(Next); break;
        }
    }

    private void Erase(int towards)
    {
        if (Caret == Anchor)
            Caret = towards;
        Insert("", 0);
    }
}
