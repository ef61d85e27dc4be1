using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Battle;

/// <summary>Places where floating texts come to rest, so that the many of a busy fight stand side by side and apart.</summary>
/// <remarks>A text takes the place nearest to where it wants to be at which it sweeps nothing else of the room.</remarks>
internal sealed class TextLanes
{
    /// <summary>
    /// How many of the nearest open places a text looks at for a clear one, and then weighs to make way at, so that a full
    /// room stays cheap and a text stays near where it wants to be.
    /// </summary>
    private const int MostSearched = 120, MostWeighed = 12;

    private readonly TextRoom room;
    private readonly Vector2 bottom, pitch;
    private readonly int columns, rows;
    private readonly bool[] spared;

    /// <summary>Each place's point, worked out once, as the search weighs hundreds of places for every text.</summary>
    private readonly Vector2[] places;
    private Rect[] kept = [];

    /// <summary>The first places that the search found clear of the controls, for making way if none was clear.</summary>
    private readonly int[] clearOfControls = new int[MostWeighed];
    private int clearOfControlsCount;

    /// <summary>The steps from a place to every other, nearest first, so that a search needs no sorting.</summary>
    private readonly (int Column, int Row)[] steps;

    /// <param name="bottom">The middle of the lowest row.</param>
    public TextLanes(TextRoom room, Vector2 bottom, int columns, int rows, Vector2 pitch)
    {
        (this.room, this.bottom, this.pitch, this.columns, this.rows) = (room, bottom, pitch, columns, rows);
        spared = new bool[columns * rows];
        places = new Vector2[columns * rows];
        for (int i = 0; i < places.Length; i++)
            places[i] = bottom + pitch * new Vector2(i % columns - (columns - 1) / 2f, i / columns);
        steps =
        [
            .. from row in Enumerable.Range(1 - rows, 2 * rows - 1)
               from column in Enumerable.Range(1 - columns, 2 * columns - 1)
               orderby (pitch * new Vector2(column, row)).LengthSquared()
               select (column, row),
        ];
    }

    /// <summary>How many texts of these lanes show now.</summary>
    public int Crowd => room.Crowd(this);

    /// <summary>Keeps texts from coming to rest on something worth seeing.</summary>
    public TextLanes Sparing(Vector2 centre, float radius)
    {
        for (int i = 0; i < spared.Length; i++)
            spared[i] |= Vector2.Distance(places[i], centre) < radius;
        return this;
    }

    /// <summary>Keeps every text wholly off an area, such as the middle of the boss.</summary>
    public TextLanes Keeping(Vector2 centre, Vector2 size)
    {
        kept = [.. kept, new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y)];
        return this;
    }

    /// <summary>Counts a text among these lanes' from now on, for a place that <see cref="Place"/> gives it later.</summary>
    /// <remarks>Until then it is in no other text's way, so texts are to be placed in the order in which they began.</remarks>
    public void Begin(TextRoom.Stay stay, float appearing, float seconds)
    {
        stay.Begins(this, appearing, seconds);
        room.Hold(stay);
    }

    /// <summary>
    /// Gives a text that has begun the clear place nearest to a point, or failing that makes way for it; with no place
    /// clear of what is read, the text ends at once, and null is returned.
    /// </summary>
    /// <param name="start">What the text covers, around the place, while it appears.</param>
    /// <param name="flight">What it covers, around the place, from then on until it fades.</param>
    public Vector2? Place(TextRoom.Stay stay, Vector2 wanted, RectangleF start, RectangleF flight)
    {
        room.Survey();
        room.Within(Reach(start, flight));
        (Rect appears, Rect flies) = (new Rect(start), new Rect(flight));

        // The place from which the middle of the text would be where it wants to be.
        Vector2 cell = (wanted - new Vector2(flight.X + flight.Width / 2, flight.Y + flight.Height / 2) - bottom) / pitch;
        int column = Math.Clamp((int)MathF.Round(cell.X + (columns - 1) / 2f), 0, columns - 1);
        int row = Math.Clamp((int)MathF.Round(cell.Y), 0, rows - 1);
        int best = -1, step = 0, searched = 0, place;
        clearOfControlsCount = 0;
        for (place = Next(column, row, ref step); place >= 0 && best < 0 && searched < MostSearched; place = Next(column, row, ref step))
        {
            if (!IsOpen(place, appears, flies))
                continue;
            searched++;
            (Rect there, Rect then) = (appears.Moved(places[place]), flies.Moved(places[place]));
            if (!room.IsClear(there, then))
                continue;
            if (clearOfControlsCount < MostWeighed)
                clearOfControls[clearOfControlsCount++] = place;
            if (!room.IsInTheWay(there, then))
                best = place;
        }

        if (best < 0)
            best = MakeWay(column, row, appears, flies, place, step);
        if (best < 0)
        {
            stay.End();
            return null;
        }

        Vector2 chosen = places[best];
        stay.Sweeps(appears.Moved(chosen), flies.Moved(chosen));
        return chosen;
    }

    /// <summary>
    /// Finds the nearest place clear of the controls at which every text in the way has shown for a while, or failing
    /// that the place where the youngest in the way is oldest, and ends those texts; -1 when no place is clear of what is read.
    /// </summary>
    /// <param name="place">The first place that the search did not reach, with the step that follows it.</param>
    private int MakeWay(int column, int row, in Rect appears, in Rect flies, int place, int step)
    {
        (int best, double oldest) = (-1, double.NegativeInfinity);

        // First the places that the search found clear of the controls; only with fewer than enough, those beyond. A text
        // that began in this very frame has not been seen yet, and its amount would be lost: places that end one only do
        // while no other can be found.
        for (int weighed = 0; weighed < MostWeighed || oldest <= 0; weighed++)
        {
            int there;
            if (weighed < clearOfControlsCount)
                there = clearOfControls[weighed];
            else
            {
                while (place >= 0 && !(IsOpen(place, appears, flies)
                                       && room.IsClear(appears.Moved(places[place]), flies.Moved(places[place]))))
                    place = Next(column, row, ref step);
                if (place < 0)
                    break;
                (there, place) = (place, Next(column, row, ref step));
            }

            double seen = room.LeastSeen(appears.Moved(places[there]), flies.Moved(places[there]));
            if (seen > oldest)
                (best, oldest) = (there, seen);
            if (seen >= TextRoom.Seen)
                break;
        }

        if (best < 0)
            return -1;
        room.Clear(appears.Moved(places[best]), flies.Moved(places[best]));
        return best;
    }

    /// <summary>The next place, nearest first, from a column and row; -1 after the last.</summary>
    private int Next(int column, int row, ref int step)
    {
        while (step < steps.Length)
        {
            (int c, int r) = (column + steps[step].Column, row + steps[step].Row);
            step++;
            if (c >= 0 && c < columns && r >= 0 && r < rows)
                return r * columns + c;
        }

        return -1;
    }

    /// <summary>What a text may sweep at any of the places, with a little to spare for rounding.</summary>
    private Rect Reach(RectangleF start, RectangleF flight)
    {
        RectangleF both = RectangleF.Union(start, flight);
        Vector2 low = places[0], high = places[^1];
        return new Rect(RectangleF.FromLTRB(both.Left + low.X - 1, both.Top + low.Y - 1, both.Right + high.X + 1, both.Bottom + high.Y + 1));
    }

    /// <summary>Whether a place is neither spared nor puts the text on a kept area.</summary>
    private bool IsOpen(int place, in Rect start, in Rect flight)
    {
        if (spared[place])
            return false;
        Vector2 at = places[place];
        for (int i = 0; i < kept.Length; i++)
        {
            if (kept[i].IntersectsWith(start.Moved(at)) || kept[i].IntersectsWith(flight.Moved(at)))
                return false;
        }

        return true;
    }
}
