namespace Nilowise.Content.Avatar;

/// <summary>Draws one part in the model's space at rest: the shape kit, plus the measures of the body under the clothes.</summary>
internal sealed partial class Tailor(Dye dye, Fitting fit, float detail)
{
    public Kit Kit { get; } = new(detail);
    public Ink Main => dye.Main;
    public Ink Trim => dye.Trim;
    public Ink Skin => fit.Skin;
    public bool HipsCovered => fit.HipsCovered;

    /// <summary>False at town distance, where buttons and stitches are smaller than a pixel.</summary>
    public bool Fine => detail > 0.75f;

    /// <summary>False for an icon, which leaves out bare limbs and straps.</summary>
    public bool IsWorn { get; init; } = true;

    public void Deconstruct(out Kit kit, out Ink main, out Ink trim) => (kit, main, trim) = (Kit, Main, Trim);

    /// <summary>Scales a count of steps, given for middle distance, to the level of detail.</summary>
    public int Steps(int count, int least = 2) => Math.Max(least, (int)Round(count * detail));

    /// <summary>Draws in the bone's own space and binds to it.</summary>
    public void On(Bone bone, Action draw)
    {
        using (Kit.At(Rig.RestPosition(bone))) Bound(bone, draw);
    }

    /// <summary>Binds what is drawn to the bone, without changing the frame.</summary>
    public void Bound(Bone bone, Action draw)
    {
        int outer = Kit.Bone;
        Kit.Bone = (int)bone;
        draw();
        Kit.Bone = outer;
    }

    /// <summary>Draws on a right limb and, mirrored, on the left one, so +X is always outwards.</summary>
    public void OnBoth(Bone right, Action draw)
    {
        On(right, draw);
        On(right - (Bone.UpperArmR - Bone.UpperArmL), () =>
        {
            using (Kit.Stretch(-1, 1, 1)) draw();
        });
    }

    /// <summary>Draws once as it stands and once mirrored in X.</summary>
    public void Mirror(Action draw)
    {
        draw();
        using (Kit.Stretch(-1, 1, 1)) draw();
    }

    /// <summary>Moves every point of what is drawn, in the model's space. The shading stays as it was.</summary>
    public void Warp(Func<Vector3, Vector3> move, Action draw)
    {
        var vertices = Kit.Vertices;
        int first = vertices.Count;
        draw();
        for (int i = first; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Position = move(vertices[i].Position) };
    }

    public void Bend(Vector3 from, Vector3 control, Vector3 to, double radius, Ink ink, double? endRadius = null)
    {
        int steps = Steps(5);
        Kit.Tube(Range(steps + 1, i => Curve(from, control, to, i / (float)steps)), radius, ink, endRadius);
    }

    public void Puff(Vector3 at, Vector2[] outline, double depth, Ink ink)
    {
        int steps = 2 * Steps(2, 1);
        var points = Thin(outline);
        Vector3[] Ring(int r) =>
            Array.ConvertAll(points, p => at + new Vector3(p * Sin(PI * r / steps), (float)depth / 2 * Cos(PI * r / steps)));
        Kit.Sheet(Range(steps + 1, Ring), (_, _) => ink);
    }

    public void Slab(Vector3 at, Vector2[] outline, double depth, Ink ink) => Kit.Slab(at, Thin(outline), depth, depth * 0.35, ink);

    /// <summary>A ring round the Y axis; from afar its section is a triangle.</summary>
    public void Hoop(Vector3 at, double radius, double thickness, Ink ink)
    {
        int steps = Steps(6, 3);
        Kit.Lathe(at, Range(steps + 1, i => P(radius + thickness * Cos(Tau * i / steps), thickness * Sin(Tau * i / steps))), (_, _) => ink);
    }

    /// <summary>Revolves (radius, height) pairs, rounding their corners when seen from near.</summary>
    public void Turn(Vector3 at, Ink ink, double round, params double[] pairs) =>
        Kit.Lathe(at, Fine ? Outline.Soften(Outline.Of(pairs), round, false, Steps(2)) : Outline.Of(pairs), (_, _) => ink);

    public void Bow(double size, Ink ink)
    {
        Mirror(() =>
        {
            using (Kit.At(V(size * 0.78, 0, 0), 0, 0, -90)) Puff(default, Outline.Heart(size), size * 1.1, ink);
        });
        if (Fine) Kit.Ball(V(0, 0, size * 0.15), size * 0.45, ink.Dark(0.2f));
    }

    public void Flower(double size, Ink petals, Ink heart)
    {
        int steps = Fine ? 40 : 10;
        float Reach(int i) => (float)size * (0.55f + 0.45f * Sqrt(Abs(Cos(5 * PI * i / steps))));
        Puff(default, Range(steps, i => P(Sin(Tau * i / steps), Cos(Tau * i / steps)) * Reach(i)), size * 0.5, petals);
        Puff(V(0, 0, size * 0.2), Outline.Oval(size * 0.36, size * 0.36, Steps(8, 5)), size * 0.4, heart);
    }

    /// <summary>Drops the points of an outline that cannot be told from afar.</summary>
    public Vector2[] Thin(Vector2[] outline)
    {
        float least = detail > 1.5f ? 0 : Fine ? 0.00001f : 0.0003f;
        var points = outline.ToList();
        float Corner(int i)
        {
            Vector2 before = points[(i + points.Count - 1) % points.Count] - points[i], after = points[(i + 1) % points.Count] - points[i];
            return Abs(before.X * after.Y - before.Y * after.X);
        }
        while (least > 0 && points.Count > 6)
        {
            int flattest = Enumerable.Range(0, points.Count).MinBy(Corner);
            if (Corner(flattest) > least) break;
            points.RemoveAt(flattest);
        }
        return [.. points];
    }

    public static Vector3 Curve(Vector3 from, Vector3 control, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, control, t), Vector3.Lerp(control, to, t), t);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Ease(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
