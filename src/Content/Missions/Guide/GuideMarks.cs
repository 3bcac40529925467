namespace Nilowise.Content.HospitalGuide;

/// <summary>What shows the child who follows them and where to go.</summary>
internal static class GuideMarks
{
    /// <summary>Lifts the ribbon off the floor. Its points are the rings' places in the world.</summary>
    private static readonly Vector3 RibbonLift = V(0, 0.04, 0);

    /// <summary>A green hospital signpost with an arrow: the mission's picture.</summary>
    public static void Guiding(Kit k)
    {
        k.Capsule(V(0, 0, 0), V(0, 1.05, 0), 0.05, White);
        k.Drum(default, 0.2, 0.06, 0.02, White);
        var arrow = Outline.Soften(Outline.Of(-0.5, 0.2, 0.22, 0.2, 0.22, 0.34, 0.55, 0, 0.22, -0.34, 0.22, -0.2, -0.5, -0.2), 0.05);
        using (k.At(V(0.05, 0.95, 0)))
        {
            k.Slab(default, arrow.Scale(1.1), 0.1, 0.03, White);
            k.Slab(V(0, 0, 0.02), arrow, 0.1, 0.03, Leaf.Satin);
            k.Decal(V(-0.1, 0, 0.075), Outline.Plus(0.13), White);
        }
    }

    /// <summary>The two rings and the ribbon between them, as the child sees them once a patient follows.</summary>
    public static void Following(Kit k)
    {
        Walker(k, V(-0.65, 0, 0), Sun, Blossom);
        Walker(k, V(0.65, 0, 0.3), Sky, Grape.Light(0.4f));
        k.Capsule(V(-0.2, 0.03, 0.1), V(0.2, 0.03, 0.2), 0.06, Sun.Satin, 0.05);
    }

    /// <summary>Somebody standing in their ring, drawn as simply as a game piece.</summary>
    private static void Walker(Kit k, Vector3 foot, Ink ring, Ink clothes)
    {
        k.Hoop(foot + V(0, 0.03, 0), 0.45, 0.08, ring.Satin);
        k.Lathe(foot, clothes.Satin, 0.05, 0.24, 0, 0.22, 0.1, 0.12, 0.6);
        k.Ball(foot + V(0, 0.78, 0), 0.2, Skin[1]);
    }

    /// <summary>A pulsing ring on the floor, put under someone by the rules.</summary>
    public static SceneObject Ring(bool isChild) => new SceneObject(isChild ? "child ring" : "patient ring",
        Model.Of(isChild ? ChildRing : PatientRing).Show().With(new Drift(static (it, time) => it.Scaled(1 + 0.06f * Sin(time * 5))))).Hidden();

    /// <summary>A flat ribbon from the child to the patient who follows.</summary>
    public static SceneObject Ribbon() => new SceneObject("follow line",
        new LineRenderer { Points = new Vector3[2], IsInWorldSpace = false, LiesFlat = true, Width = 0.16f, Color = Sun, EndColor = Sky })
        .At(RibbonLift - MissionScene.Origin).Hidden();

    /// <summary>Over the back of a room: a big bouncing arrow of its colour, named for the rules as "$" and the wish.</summary>
    public static SceneObject Waypoint(int room)
    {
        var ink = Wishes.Inks[room];
        var arrow = Model.Of(Arrows[room]).Show("arrow")
            .With(new Drift(static (it, time) => it.At(0, 1.35f + 0.2f * Sin(time * 5), 0).Turned(Facing.South + 25 * Sin(time * 2))));
        var spot = Model.Of(Spots[room]).Show("spot").With(new Drift(static (it, time) => it.Scaled(1 + 0.08f * Sin(time * 6))));
        return new SceneObject("$" + Wishes.Words[room], arrow, spot, new RefferenceTransform { refTag = Mission_Guide.WaypointTag });
    }

    private static readonly Action<Kit>[] Arrows = [.. Wishes.Inks.Select(ink => (Action<Kit>)(k => Arrow(k, ink)))];

    private static readonly Action<Kit>[] Spots = [.. Wishes.Inks.Select(ink => (Action<Kit>)(k => Spot(k, ink)))];

    private static void ChildRing(Kit k) => k.Hoop(V(0, 0.03, 0), 0.55, 0.05, Sun.Satin);

    private static void PatientRing(Kit k) => k.Hoop(V(0, 0.03, 0), 0.5, 0.05, Sky.Satin);

    /// <summary>Points down, with a white rim, so that it reads against any floor.</summary>
    private static void Arrow(Kit k, Ink ink)
    {
        var outline = Outline.Soften(Outline.Of(-0.2, 0.6, 0.2, 0.6, 0.2, 0.14, 0.46, 0.14, 0, -0.42, -0.46, 0.14, -0.2, 0.14), 0.06);
        k.Puff(V(0, 0, -0.02), outline.Scale(1.2), 0.18, White);
        k.Puff(default, outline, 0.28, ink.Satin);
    }

    private static void Spot(Kit k, Ink ink)
    {
        k.Mark(V(0, 0.025, 0), Outline.Oval(0.9, 0.9, 32), White);
        k.Mark(V(0, 0.032, 0), Outline.Oval(0.76, 0.76, 32), ink.Light(0.2f));
        k.Mark(V(0, 0.039, 0), Outline.Star(0.5), White);
    }
}
