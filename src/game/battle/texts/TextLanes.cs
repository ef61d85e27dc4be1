namespace Vexmoor.Game.Battle;

/// <summary>Places to which floating texts fly, so that the many of a busy fight come to rest side by side.</summary>
internal sealed class TextLanes
{
    /// <summary>How far a text will fly to spare another a second of being covered.</summary>
    private const float DetourPerSecond = 1500;

    private readonly Vector2[] places;
    private readonly double[] takenUntil;
    private readonly float[] reluctance;

    /// <param name="bottom">The middle of the lowest row.</param>
    /// <param name="bricked">Whether every other row is shifted by half a place.</param>
    public TextLanes(Vector2 bottom, int columns, int rows, Vector2 pitch, bool bricked)
    {
        places =
        [
            .. from row in Enumerable.Range(0, rows)
               let count = bricked ? columns - row % 2 : columns
               from column in Enumerable.Range(0, count)
               select bottom + pitch * new Vector2(column - (count - 1) / 2f, row),
        ];
        takenUntil = new double[places.Length];
        reluctance = new float[places.Length];
    }

    /// <summary>How many places are taken.</summary>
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
    public Vector2 Take(Vector2 wanted, float seconds)
    {
        double now = Time.Elapsed, leastCost = double.MaxValue;
        int best = 0;
        for (int i = 0; i < places.Length; i++)
        {
            double cost = Vector2.Distance(places[i], wanted) + reluctance[i] + Math.Max(0, takenUntil[i] - now) * DetourPerSecond;
            if (cost < leastCost)
                (best, leastCost) = (i, cost);
        }

        takenUntil[best] = now + seconds;
        return places[best];
    }
}
