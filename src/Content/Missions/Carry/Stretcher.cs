namespace Nilowise.Content.CarryRescue;

/// <summary>A canvas stretcher on two poles, carried at hand height with the bed between its two carriers.</summary>
internal static class Stretcher
{
    /// <summary>From the middle of the stretcher to the grips at either end.</summary>
    public const float HalfLength = 1.3f;

    public const float HalfWidth = 0.3f;

    /// <summary>Where hands close round the poles.</summary>
    public const float GripHeight = 0.62f;

    /// <summary>How far from a carrier's middle, along the stretcher, their hands hold the grips.</summary>
    public const float Reach = 0.2f;

    private const float BedLength = 1.9f;

    public static SceneObject Build(out SceneObject frontLeft, out SceneObject frontRight, out SceneObject backLeft, out SceneObject backRight)
    {
        var bed = new SceneObject("bed").At(0, GripHeight + 0.05f, -0.15f);
        frontLeft = Grip("front left", -1, 1);
        frontRight = Grip("front right", 1, 1);
        backLeft = Grip("back left", -1, -1);
        backRight = Grip("back right", 1, -1);
        return new SceneObject(
            "stretcher",
            bed,
            Model.Of(Look, detail: 2).Show(),
            new SceneObject("shadow", new BlobShadow { Radius = 0.9f }).Scaled(V(0.8, 1, 1.8)),
            frontLeft, frontRight, backLeft, backRight,
            new BoxCollider { Size = V(2 * HalfWidth + 0.1, 0.16, 2 * HalfLength), Center = V(0, GripHeight, 0) },
            new RigidBody { Mass = 2, Drag = 1.5f });
    }

    /// <summary>The stretcher as it is drawn, for the set and for pictures.</summary>
    public static void Look(Kit k)
    {
        var canvas = Mint.Light(0.35f);
        foreach (int side in BothSides)
        {
            k.Capsule(V(side * HalfWidth, GripHeight, -HalfLength - 0.1), V(side * HalfWidth, GripHeight, HalfLength + 0.1), 0.04, Wood.Satin);
            foreach (int end in BothSides)
            {
                k.Capsule(V(side * HalfWidth, GripHeight, end * (HalfLength - 0.02)), V(side * HalfWidth, GripHeight, end * (HalfLength + 0.14)), 0.058, Leaf.Satin);
                k.Capsule(V(side * HalfWidth, GripHeight - 0.02, end * 0.72), V(side * HalfWidth, 0.08, end * 0.72), 0.03, White);
                k.Ball(V(side * HalfWidth, 0.06, end * 0.72), 0.07, Leaf.Dark(0.1f));
            }
        }
        k.Box(V(0, GripHeight, 0), V(2 * HalfWidth + 0.04, 0.05, BedLength), 0.03, canvas);
        k.Box(V(0, GripHeight + 0.05, -BedLength / 2 + 0.28), V(0.42, 0.09, 0.26), 0.05, White);
        foreach (int end in BothSides)
            k.Box(V(0, GripHeight - 0.02, end * (BedLength / 2 - 0.02)), V(2 * HalfWidth, 0.04, 0.05), 0.02, Leaf);
        using (k.At(V(0, GripHeight + 0.032, 0.42), 0, 90, 0, 0.34f))
            Facade.Roundel(k, Leaf, Emblems.Plus);
    }

    // One end of the stretcher is its front: the child holds it and leads the way.
    private static SceneObject Grip(string name, int side, int end) =>
        new SceneObject(name).At(side * HalfWidth, GripHeight, end * HalfLength);
}
