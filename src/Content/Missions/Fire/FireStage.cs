namespace Nilowise.Content.FireRescue;

/// <summary>
/// Where the jet can reach. The child stands on a strip in front of the house, the hose's pivot before their chest. The jet's
/// end is a fixed length from the pivot, so each fire sits where the end passes at some tilt.
/// </summary>
internal static class FireStage
{
    public const float JetLength = 10;

    /// <summary>The tilt inside the pivot runs from 30 to 45 degrees downwards; this lifts it so that the jet rises 15 to 0 degrees.</summary>
    public const float PivotLift = -45;

    public const float StripHalfWidth = 4.6f;

    public const float HouseFront = 10.6f;

    /// <summary>The pivot, from the child's feet.</summary>
    public static readonly Vector3 Nozzle = V(0, 0.95, 0.42);

    private static readonly float[] Floors = [1.35f, 3.3f];

    /// <summary>Windows on both floors, and the porch roof over the door.</summary>
    public static readonly Vector3[] Spots =
    [
        .. new[] { -3.6f, -1.6f, 1.6f, 3.6f }.Select(x => SpotAt(x, Floors[0])),
        .. new[] { -3.6f, -1.2f, 1.2f, 3.6f }.Select(x => SpotAt(x, Floors[1])),
        SpotAt(0, 2.45f),
    ];

    /// <summary>What a fire's collider spans: a window with its flames.</summary>
    public static readonly Vector3 SpotSize = V(1.4, 1.1, 0.7);

    /// <summary>The place of the jet's end with the child at <paramref name="x"/>, the jet risen <paramref name="rise"/> degrees.</summary>
    public static Vector3 JetEnd(float x, float rise)
    {
        var (sin, cos) = SinCos(rise * Deg);
        return V(x, 0, 0) + Nozzle + V(0, sin, cos) * JetLength;
    }

    private static Vector3 SpotAt(float x, float height) => JetEnd(x, Asin((height - Nozzle.Y) / JetLength) / Deg);
}
