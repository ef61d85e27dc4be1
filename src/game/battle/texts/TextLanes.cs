namespace Vexmoor.Game.Battle;

/// <summary>Places to which floating texts fly, so that the many of a busy fight come to rest side by side.</summary>
internal sealed class TextLanes
{
    /// <summary>How far a text will fly to spare another a second of being covered.</summary>
    private const float DetourPerSecond = 1500;

    private readonly int columns;
    private readonly Vector2[] places;
    private readonly double[] takenUntil, overlappedUntil;
    private readonly float[] reluctance;

    /// <param name="bottom">The middle of the lowest row.</param>
    public TextLanes(Vector2 bottom, int columns, int rows, Vector2 pitch)
    {
        this.columns = columns;
        places =
        [
            .. from row in Enumerable.Range(0, rows)
               from column in Enumerable.Range(0, columns)
               select bottom + pitch * new Vector2(column - (columns - 1) / 2f, row),
        ];
        takenUntil = new double[places.Length];
        overlappedUntil = new double[places.Length];
        reluctance = new float[places.Length];
    }

    /// <summary>How many places are taken by a text of their own.</summary>
    public int Crowd
    {
        get
        {
            int taken = 0;
            foreach (double until in takenUntil)
                taken += until > Time.Elapsed ? 1 : 0;
            return taken;
        }
    }

    /// <summary>Has texts fly up to <paramref name="detour"/> further rather than come to rest on something worth seeing.</summary>
    public TextLanes Sparing(Vector2 centre, float radius, float detour)
    {
        for (int i = 0; i < places.Length; i++)
            reluctance[i] += Vector2.Distance(places[i], centre) < radius ? detour : 0;
        return this;
    }

    /// <summary>Takes the free place nearest to a point for some seconds, or failing that one that is soon free.</summary>
    /// <param name="isWide">Whether the text reaches over the places beside it, which it then keeps free of others.</param>
    public Vector2 Take(Vector2 wanted, float seconds, bool isWide = false)
    {
        double now = Time.Elapsed, leastCost = double.MaxValue;
        int best = 0;
        for (int i = 0; i < places.Length; i++)
        {
            double busy = Busy(i, now) + (isWide ? Busy(Left(i), now) + Busy(Right(i), now) : 0);
            double cost = Vector2.Distance(places[i], wanted) + reluctance[i] + busy * DetourPerSecond;
            if (cost < leastCost)
                (best, leastCost) = (i, cost);
        }

        takenUntil[best] = now + seconds;
        if (isWide)
        {
            Overlap(Left(best), now + seconds);
            Overlap(Right(best), now + seconds);
        }

        return places[best];
    }

    private void Overlap(int place, double until)
    {
        if (place >= 0)
            overlappedUntil[place] = Math.Max(overlappedUntil[place], until);
    }

    /// <summary>The seconds until a place is free of texts, its own and those that reach over it.</summary>
    private double Busy(int place, double now) =>
        place < 0 ? 0 : Math.Max(0, Math.Max(takenUntil[place], overlappedUntil[place]) - now);

    private int Left(int place) => place % columns == 0 ? -1 : place - 1;

    private int Right(int place) => place % columns == columns - 1 ? -1 : place + 1;
}
