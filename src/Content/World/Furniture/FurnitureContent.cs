/*
 * Turns the furniture model functions into pieces that can be carried, saved and sold. Register
 * gives each entry of Pieces a template and an icon, and AddTo equips the player for carrying,
 * places two practice pieces and opens the shop. Both routes build through Movable, so a bought
 * piece and a practice piece behave alike when grabbed. Saved pieces are loaded only once the
 * world's controller reports ready.
 */
using Nilowise.Content.Furniture;

namespace Nilowise.Content;

/// <summary>The pieces that can be bought and carried about the town.</summary>
public static class FurnitureContent
{
    private const float Detail = 1.5f;
    /// <summary>
    /// Replaces the model's own height in the obstacle and collider; the collider's centre is at
    /// half of it, 0.4, so the box rests on the ground.
    /// </summary>
    private const float Height = 0.8f;

    private static readonly (string Id, Action<Kit> Model)[] Pieces =
    [
        ("stump", TablePieces.Stump), ("tea_table", TablePieces.Tea), ("daisy_table", TablePieces.Daisy),
        ("desk", TablePieces.Desk), ("picnic_table", TablePieces.Picnic), ("party_table", TablePieces.Party),
        ("toadstool", SeatPieces.Toadstool), ("heart_chair", SeatPieces.HeartChair), ("beanbag", SeatPieces.Beanbag),
        ("armchair", SeatPieces.Armchair), ("sofa", SeatPieces.Sofa), ("throne", SeatPieces.Throne),
        ("tulip_pot", GardenPieces.TulipPot), ("cactus", GardenPieces.Cactus), ("pinwheel", GardenPieces.Pinwheel),
        ("bird_house", GardenPieces.BirdHouse), ("lantern", GardenPieces.Lantern), ("fountain", GardenPieces.Fountain),
        ("blocks", ToyPieces.Blocks), ("drum", ToyPieces.Drum), ("teddy", ToyPieces.Teddy),
        ("rocking_horse", ToyPieces.RockingHorse), ("tent", ToyPieces.Tent), ("rocket", ToyPieces.Rocket),
    ];

    private static readonly Glyph Lift = new("M12 11V3M8.3 6.5L12 2.8l3.7 3.7", "M6 14h12v7.5H6z", 2.6f);
    private static readonly Glyph Lower = new("M12 12v7M8.3 15.5l3.7 3.7 3.7-3.7M4 22.3h16", "M7 2h10v7H7z", 2.4f);

    public static void Register()
    {
        foreach (var (id, model) in Pieces)
        {
            // One id yields both names: "stump" becomes "prop_stump" and "icon_prop_stump". The
            // address is also stored in the savable's model, so renaming an id changes what saved
            // pieces refer to.
            string address = $"prop_{id}";
            Assets.AddTemplate(
                address, () => Movable(model).With(new AddressableInstancSavableObject { model = new() { Address = address } }), AssetLoaderService.DefaultLabel);
            Catalogue.AddIconTemplate($"icon_{address}", () => Stickers.Of(model, pitch: 22));
        }
        Catalogue.AddIconTemplate("icon_action_pick", () => Lift);
        Catalogue.AddIconTemplate("icon_action_put", () => Lower);
        Catalogue.AddIconTemplate("icon_action_rotate", () => Glyph.Replay);
    }

    public static void AddTo(WorldScene world)
    {
        world.Player.Add(new GraberNoNetwork
        {
            Pivot = world.Add(Marker()).Hidden(),
            _matOkToPut = Material.Flat with { Color = ((Color)Leaf).WithAlpha(0.85f) },
            _matCantPut = Material.Flat with { Color = ((Color)Coral).WithAlpha(0.85f) },
        });
        world.Controller.OnReady.Bind(static () => SavableInstanceManager.Instance.LoadALL());

        // Two pieces to practise on before anything is bought.
        var corner = Vector2.Round(TownPlaces.FurnitureYard.Center + new Vector2(2, -0.6f)).OnGround();
        // The practice pieces are built here on each run, so they carry a position savable with a
        // constant id and no address. The two ids must differ and stay as they are.
        world.Add(Movable(TablePieces.Stump).At(corner).With(new PositionSavableObject { id = "5b0e6c1e-7d42-4c0b-9a57-1f3c2e8d6a01" }));
        world.Add(Movable(SeatPieces.Toadstool).At(corner + Vector3.UnitX).With(new PositionSavableObject { id = "c47a9d30-2b18-4e6f-8c95-70d1b4f3e902" }));
        FurnitureShop.AddTo(world);
    }

    private static SceneObject Movable(Action<Kit> build)
    {
        var model = Model.Of(build, Detail);
        // Takes 80% of the model's bounds, at least 0.4 a side: a width of 0.3 gives 0.24 and is
        // raised to 0.4, while 1.6 gives 1.28.
        var size = Vector3.Max(model.Coarsest.Bounds.Size * 0.8f, new(0.4f)) with { Y = Height };
        var looks = model.Show().Turned(Facing.South);
        var footprint = new NavObstacle { Size = size };
        // The obstacle is off while the piece is carried and back on once it is put down, so the
        // carried piece does not block paths.
        return new("furniture", looks, footprint, new BoxCollider { Size = size, Center = V(0, Height / 2, 0) }, new GrabableObjectNoNetwork
        {
            _grabOffset = V(0, 0.35, 0),
            OnGrabbed = { () => footprint.Enabled = false, Sfx.PickUp.Play },
            OnPut = { () => footprint.Enabled = true, Sfx.Put.Play, () => looks.Punch(V(0.2, -0.3, 0.2)) },
        });
    }

    private static SceneObject Marker() => new("furniture marker", new MeshRenderer(Kit.Build(static k =>
    {
        var edge = Outline.Rect(1.3, 1.3, 0.25).Select(point => point.OnGround(0.05f)).ToArray();
        // The first point is repeated at the end to close the tube into a ring.
        k.Tube([.. edge, edge[0]], 0.06, White);
        k.Mark(V(0, 0.03, 0), Outline.Rect(1.06, 1.06, 0.16), White);
    }))
    { CastsShadows = false });
}
