namespace KORVEN.VYK;

/// <summary>A strip of ground on the plan, from one point to another and as wide on either side as given.</summary>
public readonly record struct ClearWay(Vector2 From, Vector2 To, float HalfWidth)
{
    /// <summary>How far the point stands outside the strip; below zero inside it.</summary>
    public float GapTo(Vector2 point) => Vector2.Distance(point, Nearest(point)) - HalfWidth;

    public bool Contains(Vector2 point) => GapTo(point) < 0;

    /// <summary>The nearest place that is the given margin clear of the strip, on the point's own side of it.</summary>
    public Vector2 WayOut(Vector2 point, float margin)
    {
        var onLine = Nearest(point);
        var away = point - onLine;
        if (away.LengthSquared() < 1e-6f)
            away = new(To.Y - From.Y, From.X - To.X);
        return onLine + Vector2.Normalize(away) * (HalfWidth + margin);
    }

    private Vector2 Nearest(Vector2 point)
    {
        var along = To - From;
        float length = along.LengthSquared();
        float share = length == 0 ? 0 : Math.Clamp(Vector2.Dot(point - From, along) / length, 0, 1);
        return From + along * share;
    }
}
