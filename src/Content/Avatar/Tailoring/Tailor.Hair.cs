namespace Nilowise.Content.Avatar;

// Everything worn on the head is drawn about the middle of the skull. A place on the scalp is a pair of angles in degrees:
// round from the nose towards +X, and down from the crown.
internal sealed partial class Tailor
{
    /// <summary>How far, as a multiple of the skull, hair reaches where a hat may be. Hats stay outside it.</summary>
    public const float TuckedHair = 1.11f;

    /// <summary>The same for the cap of hair that every style starts from.</summary>
    public const float CapLift = 1.07f;

    /// <summary>Where every hat sits: its rim lies in this frame's XZ plane, tipped back to show the face.</summary>
    public static readonly Matrix4x4 HatSeat = Place(V(0, 0.16, -0.035), 0, -19);

    public static Vector3 Scalp(double around, double down, double lift)
    {
        float a = (float)around * Deg, d = (float)down * Deg;
        return Rig.SkullRadii * (float)lift * V(Sin(d) * Sin(a), Cos(d), Sin(d) * Cos(a));
    }

    /// <summary>The height of a point, given about the middle of the skull, above the rim of a hat.</summary>
    public static float AboveHatRim(Vector3 point) => Vector3.Dot(point - HatSeat.Translation, V(HatSeat.M21, HatSeat.M22, HatSeat.M23));

    /// <summary>Presses a point of hair towards the scalp where a hat would be.</summary>
    public static Vector3 Tuck(Vector3 point)
    {
        float lift = (point / Rig.SkullRadii).Length();
        if (lift <= CapLift) return point;
        float pressed = CapLift + (TuckedHair - CapLift) * (1 - Exp((CapLift - lift) * 14));
        return point * float.Lerp(1, pressed / lift, Ease(-0.26f, -0.06f, AboveHatRim(point)));
    }

    /// <summary>The hair that lies on the skull, down to a hairline that passes over the ears.</summary>
    public void HairCap(float brow = 52, float nape = 132, float lift = CapLift)
    {
        int rows = Steps(8, 4), columns = 2 * Steps(15, 7);
        Kit.Sheet(Range(rows + 2, r => Range(columns, i =>
        {
            float around = 360f * i / columns, side = Min(around, 360 - around);
            float line = brow + (90 - brow) * Ease(30, 80, side) + (nape - 90) * Ease(92, 135, side);
            return r > rows ? Scalp(around, line + 3, 0.95) : Scalp(around, line * r / rows, lift);
        })), (_, p) => HairInk(p), Vector3.Zero);
    }

    /// <summary>A tapering lock that follows the scalp between two places.</summary>
    public void Lock(double around, double down, double toAround, double toDown, double width, double lift = CapLift) =>
        Strand(t => Scalp(double.Lerp(around, toAround, t * (0.4 + 0.6 * t)), double.Lerp(down, toDown, t), lift - 0.045 * t * t * t),
            width, 0.042, Steps(7, 3));

    /// <summary>A plump, pointed hank of hair along a curve.</summary>
    public void Hank(Vector3 from, Vector3 control, Vector3 to, double width, double? thickness = null) =>
        Strand(t => Curve(from, control, to, t), width, thickness ?? width, Steps(width > 0.1 ? 11 : 7, 3));

    public void Curl(Vector3 at, double radius) => Kit.Ball(at, radius, HairInk(at), HairInk(at).Dark(0.2f));

    /// <summary>A ball of curls.</summary>
    public void Pompom(Vector3 at, double radius)
    {
        Curl(at, radius * (Fine ? 0.85 : 1.1));
        for (int i = 0; Fine && i < 16; i++)
            Curl(at + Vector3.Normalize(Scalp(i * 137.5, Acos(1 - (i + 0.5f) / 8) / Deg, 1)) * (float)radius * 0.68f, radius * 0.46);
    }

    /// <summary>Hair that hangs round the sides and back to the height <paramref name="end"/>, in combed ridges.</summary>
    /// <param name="flare">The radius of its ends, as a fraction of the head's.</param>
    public void Curtain(float end, float flare, float opening = 66)
    {
        int rows = Steps(12, 4), ridges = 11, columns = Fine ? ridges * 2 * Steps(2) : 9;
        Vector3 Point(int row, int column, bool inner)
        {
            float t = float.Lerp(row / (float)rows, Sin(PI / 2 * row / rows), 0.75f);
            float across = column / (float)columns, angle = float.Lerp(opening, 360 - opening, across) * Deg;
            float ridge = Fine ? Abs(Sin(across * ridges * PI)) : 0.6f, y = float.Lerp(0.25f, end - 0.03f, t);
            float hang = y > 0 ? 1.17f * Sqrt(1 - y * y / 0.095f) : float.Lerp(1.17f, flare, Pow(Min(1, y / end), 2));
            float fullness = Sqrt(Max(0, 1 - Pow(t, 14))) * (column == 0 || column == columns ? 0.45f : 1);
            float radius = hang - 0.14f + (inner ? -0.2f : 0.14f + 0.04f * ridge) * fullness;
            return V(Rig.SkullRadii.X * radius * Sin(angle), y, Rig.SkullRadii.Z * radius * Cos(angle));
        }
        int lining = Steps(8, 3);
        Vector3[] Ring(int row) =>
            [.. Range(columns + 1, i => Point(row, i, false)), .. Range(lining + 1, i => Point(row, columns - i * columns / lining, true))];
        Kit.Sheet(Range(rows + 1, Ring), (_, p) => HairInk(p));
    }

    private void Strand(Func<float, Vector3> spine, double width, double thickness, int rows)
    {
        int columns = 2 * Steps(4);
        var facing = Vector3.Normalize(spine(0.5f));
        Kit.Sheet(Range(rows + 1, r =>
        {
            float t = float.Lerp(r / (float)rows, 0.5f - 0.5f * Cos(PI * r / rows), Fine ? 0.8f : 0.4f);
            float girth = r == 0 || r == rows ? 0 : Pow(Sin(PI * Pow(t, 0.9f)), 0.62f);
            Vector3 at = spine(t), along = Vector3.Normalize(spine(t + 0.01f) - at);
            var across = Vector3.Normalize(Vector3.Cross(facing + V(0.02, 0, 0.05), along));
            var up = Vector3.Cross(along, across);
            return Range(columns, i =>
                at + (across * Cos(Tau * i / columns) * (float)width + up * Sin(Tau * i / columns) * (float)thickness) * girth);
        }), (_, p) => HairInk(p));
    }

    private Ink HairInk(Vector3 at) => Main.Dark(0.22f * Ease(0.1f, -0.4f, at.Y)).Mix(Main.Light(0.3f), 0.35f * Ease(0.12f, 0.4f, at.Y));
}
