namespace Tavrel.Script;

/// <summary>A row that is drawn by lot.</summary>
public interface IWeighted
{
    /// <summary>Its chance, relative to that of the rows it is drawn from.</summary>
    float Rate { get; }
}

internal static class WeightedDraw
{
    /// <summary>The first row if all rates are 0, and null if there is no row.</summary>
    public static T? Draw<T>(this IReadOnlyCollection<T> rows) where T : class, IWeighted
    {
        var lot = Rng.Range(0, rows.Sum(row => row.Rate));
        var reached = 0f;
        foreach (var row in rows)
        {
            reached += row.Rate;
            if (lot <= reached)
                return row;
        }

        // Rounding can leave the running sum just short of the total.
        return rows.LastOrDefault();
    }
}
