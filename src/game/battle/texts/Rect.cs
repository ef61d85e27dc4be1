using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Battle;

/// <summary>
/// A rectangle with the same arithmetic as <see cref="RectangleF"/>, for the tests that placing one text makes thousands of
/// times: code compiled ahead of time calls the library's for every edge and test, and inlines these.
/// </summary>
internal readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(RectangleF area) : this(area.X, area.Y, area.Width, area.Height)
    {
    }

    public bool IntersectsWith(in Rect other) =>
        other.X < X + Width && X < other.X + other.Width && other.Y < Y + Height && Y < other.Y + other.Height;

    public bool Contains(in Rect other) =>
        X <= other.X && other.X + other.Width <= X + Width && Y <= other.Y && other.Y + other.Height <= Y + Height;

    public Rect Moved(Vector2 by) => new(X + by.X, Y + by.Y, Width, Height);

    public Rect Inflated(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);
}
