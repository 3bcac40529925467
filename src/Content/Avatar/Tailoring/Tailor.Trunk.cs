namespace Nilowise.Content.Avatar;

// A place on the trunk is (u, y): the distance round from the breastbone towards +X, and the height above the ground.
internal sealed partial class Tailor
{
    /// <summary>The u of the spine.</summary>
    public const float Spine = PI * Girth;

    private const float Girth = 0.21f;
    private const float Depth = 0.84f;
    private const float Hem = 0.535f;

    private static readonly Vector2[] TrunkProfile = Outline.Soften(
        Outline.Of(0.17, Hem - 0.012, 0.248, Hem - 0.01, 0.228, 0.7, 0.19, 0.945, 0.06, 0.995), 0.075, false, 5);

    private int TrunkSides => 2 * Steps(9, 5);

    /// <summary>The body of a shirt, from neck to hem.</summary>
    /// <param name="overall">The colour of a one-piece seat that takes the hem's place.</param>
    public void Trunk(Ink ink, Ink? overall = null)
    {
        var profile = Fine ? TrunkProfile : Outline.Of(0.17, Hem - 0.01, 0.238, Hem + 0.02, 0.224, 0.7, 0.19, 0.9, 0.13, 0.965, 0.05, 0.995);
        Revolve(overall is null ? profile : [P(0.2, 0.58), .. profile.Where(p => p.Y > 0.62f)], ink, Bone.Chest);
        if (overall is not { } cloth) return;
        Revolve(Rounded(0.08, 0, 0.375, 0.19, 0.39, 0.244, 0.52, 0.236, 0.68, 0.2, 0.685), cloth, Bone.Hips, taper: 0.22f);
        Band(0.665, 0.05, cloth, 0.012);
    }

    /// <summary>A stripe or belt all the way round.</summary>
    public void Band(double y, double height, Ink ink, double lift = 0.006)
    {
        Vector2 At(double level, double off) => P(TrunkRadius((float)level) + off, level);
        double low = y - height / 2, high = y + height / 2;
        Revolve(Fine
            ? [At(low - 0.003, -0.002), At(low, lift), At(low + 0.006, lift), At(y, lift),
                At(high - 0.006, lift), At(high, lift), At(high + 0.003, -0.002)]
            : [At(low, lift), At(high, lift)], ink, Bone.Chest);
    }

    /// <summary>Cloth sewn flat onto the trunk; the outline is in (u, y) about the given place.</summary>
    public void Patch(double u, double y, Vector2[] outline, Ink ink, double lift = 0.008)
    {
        var edge = Subdivide(Thin(outline), Fine ? 0.04f : 0.11f);
        float reach = edge.Max(p => p.Length());
        int steps = (int)Ceiling(reach / (Fine ? 0.04f : 0.11f));
        Vector3[] Ring(float scale, double off) => Array.ConvertAll(edge, p => OnTrunk(u + p.X * scale, y + p.Y * scale, off));
        var rings = Range(steps + 1, r => Ring(r / (float)steps * (Fine ? 1 - 0.005f / reach : 1), lift));
        Kit.Sheet(Fine ? [.. rings, Ring(1, lift - 0.003), Ring(1, -0.002)] : rings, (_, _) => ink, V(0, y, 0));
    }

    public void Panel(double u, double y, double width, double height, Ink ink, double lift = 0.008) =>
        Patch(u, y, Outline.Rect(width, height, Math.Min(0.03, width / 3)), ink, lift);

    /// <summary>A raised emblem.</summary>
    public void Badge(double u, double y, Vector2[] outline, Ink ink, double lift = 0.012)
    {
        if (!Fine)
        {
            Patch(u, y, outline, ink, lift + 0.004);
            return;
        }
        using (Pin(u, y, lift)) Puff(default, outline, 0.028, ink);
    }

    /// <summary>A frame on the cloth whose +Z points out of it.</summary>
    public Kit.Scope Pin(double u, double y, double lift = 0.008) => Kit.At(OnTrunk(u, y, lift), (float)u / Girth / Deg, -9);

    public void Buttons(double u, double top, int count, Ink ink, double lift = 0.006)
    {
        for (int i = 0; Fine && i < count; i++)
            using (Pin(u, top - i * 0.085, lift)) Kit.Ball(default, V(0.018, 0.018, 0.012), ink.Shiny);
    }

    /// <summary>A strap over each shoulder, from the given height in front to the same behind.</summary>
    public void Straps(double low, double radius, Ink ink, double lift = 0.004) => Mirror(() =>
    {
        Vector3[] front = Fine
            ? [OnTrunk(0.115, low, lift), OnTrunk(0.135, 0.88, lift), OnTrunk(0.165, 0.93, lift), V(0.138, 0.968, 0.045)]
            : [OnTrunk(0.115, low, lift), OnTrunk(0.165, 0.94, lift)];
        Kit.Tube([.. front, .. Enumerable.Reverse(front).Select(p => p with { Z = -p.Z })], radius, ink);
    });

    /// <summary>The loops round the arms that carry a backpack.</summary>
    public void Harness(Ink ink) => Mirror(() =>
    {
        if (!IsWorn) return;
        var loop = Fine
            ? Outline.Soften(Outline.Of(0.5, 0.64, 0.17, 0.68, 0.125, 0.84, 0.17, 0.94), 0.09, false)
            : Outline.Of(0.3, 0.66, 0.14, 0.76, 0.165, 0.94);
        Kit.Tube([.. loop.Select(p => OnTrunk(p.X, p.Y, 0.012)), V(0.145, 0.97, 0), V(0.125, 0.93, -0.14), V(0.1, 0.84, -0.22)], 0.02, ink);
    });

    public void Neckband(Ink ink, double thickness = 0.03)
    {
        using (Kit.Stretch(1, 1, 0.92)) Hoop(V(0, 0.958, 0.004), 0.122, thickness, ink);
    }

    /// <summary>A turned-down collar with two points.</summary>
    public void Collar(Ink ink)
    {
        Neckband(ink, 0.026);
        var wing = Outline.Soften(Outline.Of(-0.07, 0.035, 0.08, 0.04, 0.02, -0.05), 0.035, true, 3);
        Mirror(() => Patch(0.075, 0.9, wing, ink, 0.02));
    }

    /// <summary>The seat of a pair of trousers.</summary>
    public void Seat(Ink ink) =>
        Revolve(Rounded(0.05, 0, 0.395, 0.19, 0.41, 0.216, 0.55, 0.16, 0.66), ink, Bone.Hips, taper: 0.42f);

    /// <summary>A bell from the waist to the height <paramref name="hem"/>, gathered into pleats.</summary>
    public void Skirt(Ink ink, double flare, double hem, int pleats = 0, double waist = 0.2, Ink? edge = null)
    {
        Vector2 At(float t) => Bell(waist, flare, hem, t);
        int steps = Steps(4);
        Vector2[] under = [P(flare - 0.012, hem - 0.014), P(0.1, hem + 0.05)];
        if (edge is not { } border)
        {
            Revolve([.. Range(steps + 1, i => At(i / (float)steps)), .. under], ink, Bone.Hips, pleats);
            return;
        }
        Revolve(Range(steps + 1, i => At(0.88f * i / steps)), ink, Bone.Hips, pleats);
        Revolve([At(0.88f), At(1), .. under], border, Bone.Hips, pleats);
    }

    /// <summary>The tails of a dress or coat, over whatever is worn on the legs.</summary>
    public void Tails(Ink ink, double flare, double hem, int pleats = 0, Ink? edge = null) => Skirt(ink, flare, hem, pleats, 0.236, edge);

    /// <summary>The rounded front of an apron, lying on tails that flare a little less.</summary>
    public void Bib(Ink ink, double flare, double hem)
    {
        Vector3 Lay(Vector2 p)
        {
            var at = Bell(0.248, flare, hem, 0.5f - p.Y);
            return Spun(at.X, at.Y, p.X * (1.5f - 0.4f * p.Y));
        }
        var edge = Subdivide(Thin(Outline.Soften(Outline.Of(-0.5, 0.5, -0.5, -0.5, 0.5, -0.5, 0.5, 0.5), 0.3, false, Steps(3))),
            0.8f / Steps(4));
        int steps = Steps(4);
        Bound(Bone.Hips, () =>
            Kit.Sheet(Range(steps + 1, r => Array.ConvertAll(edge, p => Lay(p * r / steps))), (_, _) => ink, V(0, hem, 0)));
    }

    public static Vector3 OnTrunk(double u, double y, double lift)
    {
        float radius = TrunkRadius((float)y), angle = (float)u / Girth;
        return V((radius + lift) * Sin(angle), y + (y > 0.9 ? lift * 0.5 : 0), (radius * Depth + lift) * Cos(angle));
    }

    private static Vector2 Bell(double waist, double flare, double hem, float t) =>
        P(waist + (flare - waist) * Sin(t * PI / 2), 0.63 + (hem - 0.63) * t * (0.45 + 0.55 * t));

    // The trunk is oval, but a wide skirt rounds out.
    private static Vector3 Spun(float radius, float y, float angle) =>
        V(radius * Sin(angle), y, radius * float.Lerp(Depth, 0.95f, Ease(0.25f, 0.34f, radius)) * Cos(angle));

    private static float TrunkRadius(float y)
    {
        y = Max(y, Hem + 0.04f);
        for (int i = 1; i < TrunkProfile.Length; i++)
        {
            var (low, high) = (TrunkProfile[i - 1], TrunkProfile[i]);
            if (high.Y >= y) return float.Lerp(low.X, high.X, (y - low.Y) / (high.Y - low.Y));
        }
        return TrunkProfile[^1].X;
    }

    private Vector2[] Rounded(double round, params double[] pairs) =>
        Fine ? Outline.Soften(Outline.Of(pairs), round, false, Steps(2)) : Outline.Of(pairs);

    private void Revolve(Vector2[] profile, Ink ink, Bone bone, int pleats = 0, float taper = 0)
    {
        int sides = pleats > 0 && Fine ? pleats * 2 * Steps(2) : TrunkSides;
        Vector3[] Ring(Vector2 p) => Range(sides, i =>
        {
            float angle = Tau * i / sides;
            float radius = p.X + (Fine && pleats > 0 ? 0.016f * Ease(0.62f, 0.4f, p.Y) * Cos(angle * pleats) : 0);
            return Spun(radius, p.Y, angle) * V(1, 1, 1 - taper * Ease(0.56f, 0.4f, p.Y));
        });
        Bound(bone, () => Kit.Sheet(Array.ConvertAll(profile, Ring), (_, _) => ink, V(0, profile.Average(p => p.Y), 0)));
    }

    private static Vector2[] Subdivide(Vector2[] outline, float longest) => [.. outline.SelectMany((from, i) =>
    {
        var to = outline[(i + 1) % outline.Length];
        int steps = Math.Max(1, (int)Ceiling(Vector2.Distance(from, to) / longest));
        return Range(steps, s => Vector2.Lerp(from, to, s / (float)steps));
    })];
}
