using Nilowise.Content.Furniture;

namespace Nilowise.Content.HouseBuilding;

/// <summary>
/// The furniture that the crane brings, by kind. A piece falls as a box of its own size, flat-bottomed and hardly bouncing, so
/// that a piece let go over its guide lands there, and turned as it hung.
/// </summary>
internal static class HomePieces
{
    public const string Sofa = "sofa", Armchair = "armchair", TeaTable = "tea_table", Beanbag = "beanbag", Plant = "plant";
    public const string Bed = "bed", Desk = "desk", Chair = "chair", Teddy = "teddy", Blocks = "blocks", Drum = "drum";

    private const float Detail = 1.5f;

    public static readonly IReadOnlyDictionary<string, Action<Kit>> Models = new Dictionary<string, Action<Kit>>
    {
        [Sofa] = SeatPieces.Sofa, [Armchair] = SeatPieces.Armchair, [TeaTable] = TablePieces.Tea, [Beanbag] = SeatPieces.Beanbag,
        [Plant] = GardenPieces.TulipPot, [Bed] = BedModel, [Desk] = TablePieces.Desk, [Chair] = SeatPieces.HeartChair,
        [Teddy] = ToyPieces.Teddy, [Blocks] = ToyPieces.Blocks, [Drum] = ToyPieces.Drum,
    };

    /// <summary>The icon of each kind, from its own model.</summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Icons = Models.ToDictionary(it => it.Key, it => Stickers.Of(it.Value, pitch: 22));

    /// <summary>A piece as the room holds it: looks, a box of its size, a body and its kind. Facing the camera unless turned.</summary>
    public static SceneObject Piece(string kind, string name)
    {
        var model = Model.Of(Models[kind], Detail);
        var bounds = model.Coarsest.Bounds;
        var size = Vector3.Max(bounds.Size * new Vector3(0.9f, 1, 0.9f), new(0.3f));
        return new SceneObject(name,
            model.Show("looks").Turned(Facing.South),
            new BoxCollider { Size = size, Center = V(0, size.Y / 2, 0) },
            new RigidBody { Mass = 2, Bounciness = 0, Friction = 1, Drag = 0.2f, AngularDrag = 2, Constraints = BodyConstraints.RotationY },
            new RefferenceTransform { refTag = kind });
    }

    /// <summary>A child's bed: a wooden frame, a mint quilt and a fat pillow, its head at the back.</summary>
    private static void BedModel(Kit k)
    {
        var frame = Joinery.Oak;
        k.Box(V(0, 0.2, 0), V(0.9, 0.22, 1.5), 0.06, frame);
        foreach (int side in BothSides)
        {
            k.Box(V(side * 0.4, 0.1, 0.68), V(0.1, 0.2, 0.1), 0.03, frame);
            k.Box(V(side * 0.4, 0.1, -0.68), V(0.1, 0.2, 0.1), 0.03, frame);
        }
        k.Box(V(0, 0.45, -0.72), V(0.96, 0.7, 0.1), 0.05, frame);
        k.Box(V(0, 0.36, 0), V(0.84, 0.14, 1.4), 0.06, White.Satin);
        k.Box(V(0, 0.42, 0.18), V(0.88, 0.12, 1.0), 0.06, Mint.Satin);
        k.Ball(V(0, 0.48, -0.48), V(0.3, 0.09, 0.16), Cream.Satin);
        if (!k.IsCoarse)
            k.Mark(V(0, 0.485, 0.2), Outline.Heart(0.12, 3), Pink);
    }
}
