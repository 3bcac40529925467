namespace Nilowise.Content;

/// <summary>Variety that depends only on the place, so scenery looks the same on every visit and every machine.</summary>
public static class Noise
{
    /// <summary>From 0 up to 1, unrelated from one place to the next and from one <paramref name="draw"/> to the next.</summary>
    public static float At(Vector2 place, int draw = 0)
    {
        uint hash = (uint)((int)Round(place.X * 64) * 374761393 + (int)Round(place.Y * 64) * 668265263 + draw * 1013904223);
        hash = (hash ^ hash >> 15) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        return ((hash ^ hash >> 16) & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>From 0 to 1, rising and falling about once a unit.</summary>
    public static float Smooth(Vector2 place)
    {
        Vector2 cell = P(Floor(place.X), Floor(place.Y)), t = place - cell;
        t = t * t * (P(3, 3) - 2 * t);
        return float.Lerp(float.Lerp(At(cell), At(cell + P(1, 0)), t.X), float.Lerp(At(cell + P(0, 1)), At(cell + P(1, 1)), t.X), t.Y);
    }

    public static T Pick<T>(Vector2 place, IReadOnlyList<T> choices, int draw = 0) => choices[(int)(At(place, draw) * choices.Count)];

    /// <summary>One point somewhere in each cell of a grid over the area.</summary>
    public static IEnumerable<Vector2> Scatter(Rect area, float spacing) =>
        Ground.Cells(area, P(spacing, spacing))
            .Select(cell => cell.Min + P(0.15 + 0.7 * At(cell.Min, 1), 0.15 + 0.7 * At(cell.Min, 2)) * spacing)
            .Where(area.Contains);
}
