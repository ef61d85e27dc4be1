namespace Vexmoor.Platform;

/// <summary>A button that shows the chosen option in its caption and opens the list of all when clicked.</summary>
public sealed class Dropdown : Button
{
    private const float ListMargin = 14;

    private readonly Func<string, Button> makeRow;
    private Node? cover;

    /// <param name="makeRow">Builds the button of one option in the open list.</param>
    public Dropdown(Sprite face, IReadOnlyList<string> options, Func<string, Button> makeRow) : base(face)
    {
        (Options, this.makeRow) = (options, makeRow);
        Clicked += Open;
        AddComponent(new Closer(this));
    }

    /// <summary>Raised on a real change, by a click or from code.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options { get; }

    /// <summary>Lies behind the rows of the open list, a little larger than they are.</summary>
    public Sprite? ListFace { get; init; }

    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Caption.Text = Options[value];
            Changed?.Invoke(value);
        }
    }

    private void Open()
    {
        // The list hangs from the stage, above every panel and outside any clip.
        cover = new Node("DropdownList") { Size = Viewport.CanvasSize };
        Button[] rows = [.. Options.Select((option, index) => makeRow(option).Set(row => row.Clicked += () => Choose(index)))];
        float height = rows.Sum(row => row.Size.Y), reach = (Size.Y + height) / 2 + ListMargin;
        bool fitsBelow = CanvasPosition.Y - reach - height / 2 - ListMargin >= Floor();
        Image list = new Image(ListFace).Sized(Size.X + 2 * ListMargin, height + 2 * ListMargin).With(new Column().With(rows));
        cover.With(list.At(CanvasPosition.X, CanvasPosition.Y + (fitsBelow ? -reach : reach)));
        Runtime.Current.Scenes.Stage.Add(cover.OnClick(Close));
    }

    /// <summary>
    /// The lower edge of the room that the list opens in: that of the nearest parent that holds the whole drop-down,
    /// such as its panel, or else the screen's.
    /// </summary>
    private float Floor()
    {
        float screen = -Viewport.CanvasSize.Y / 2, low = Edge(this, -1), high = Edge(this, 1);
        for (Node? room = Parent; room is not null; room = room.Parent)
        {
            if (room.Size.X > 0 && Edge(room, -1) <= low && Edge(room, 1) >= high)
                return Math.Max(screen, Edge(room, -1));
        }

        return screen;
    }

    private static float Edge(Node node, int side) => node.ToCanvas(new Vector2(0, side * node.Size.Y / 2)).Y;

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close()
    {
        cover?.Destroy();
        cover = null;
    }

    /// <summary>The open list is no child of the drop-down, so it would not go when the drop-down's panel does.</summary>
    private sealed class Closer(Dropdown owner) : Component
    {
        protected internal override void OnDisable() => owner.Close();
    }
}
