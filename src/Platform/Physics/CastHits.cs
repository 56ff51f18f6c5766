namespace Keb.Platform.Physics;

/// <summary>A place a cast met something, so far along it.</summary>
internal interface ICastHit
{
    float Distance { get; }
}

internal static class CastHits
{
    /// <summary>Nearest first, ties in the order found. Insertion sort: casts meet few colliders, and it needs no comparer.</summary>
    public static void SortByDistance<T>(List<T> hits)
        where T : struct, ICastHit
    {
        for (var i = 1; i < hits.Count; i++)
        {
            var item = hits[i];
            var j = i - 1;
            while (j >= 0 && hits[j].Distance > item.Distance)
            {
                hits[j + 1] = hits[j];
                j--;
            }
            hits[j + 1] = item;
        }
    }
}
