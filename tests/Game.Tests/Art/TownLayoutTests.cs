/*
 * Checks the town's layout data for faults that a player would notice: places that cannot be
 * reached, spots set too close together, walkers hidden behind buildings and districts that load
 * too late. The first test needs the land in a scene and one step of the game loop before it can
 * ask for paths, while the others compute straight from the tables and regions. Three of the tests
 * collect offenders in lazy queries and pass them to AssertNone, so a failure lists the places at
 * fault.
 */
using Nilowise.Content;

namespace Nilowise.Tests;

public class TownLayoutTests : EngineTest
{
    /// <summary>
    /// Its local position is used below as the offset from a walker to the camera, so it gives both
    /// the line of sight and the eye's height.
    /// </summary>
    static readonly SceneObject GameCamera = Camera.LookingAt(Town.CameraAim);

    [Fact]
    public void Every_place_can_be_walked_to_from_the_start()
    {
        Scenes.Add(Town.Land());
        GameLoop.Step();
        var corners = new List<Vector3>();
        var seats = TownPlaces.Benches.Select(bench => bench.Position + bench.Rotation.Rotate(new(0, 0, 0.8f)));
        var spots = TownPlaces.Taken.Concat(TownPlaces.StrollPoints).Concat(TownPlaces.TrashPoints).Concat(TownPlaces.Goals);

        // A path may be found and still stop short of the place, so its last corner must also lie
        // within 0.05. The corners list is refilled for each place, which works because the query
        // reads it right after FindPath.
        var unreached = spots.Select(spot => spot.Position).Concat(seats).Where(place =>
            !Navigation.FindPath(TownPlaces.Start.Position, place, corners) || Vector3.Distance(corners[^1], place) > 0.05f);

        AssertNone(unreached);
    }

    [Fact]
    public void Places_have_room_for_what_stands_on_them()
    {
        var spots = TownPlaces.Taken.ToArray();
        AssertNone(spots.Where(a => spots.Any(b => a != b && Vector2.Distance(a.OnPlan, b.OnPlan) < 2)).Select(a => a.OnPlan));

        Region[] needed =
        [
            .. TownPlaces.BinSets.Select(spot => Region.Box(spot.X - 1.7, spot.Z - 0.5, spot.X + 1.7, spot.Z + 0.5)),
            .. TownPlaces.Problems.Select(spot => Region.Oval(spot.X, spot.Z, 1.2, 1.2)),
            .. new[] { TownPlaces.FurnitureYard, TownPlaces.BasketballCourt, TownPlaces.FootballPitch }.Select(Region.Of),
        ];
        // What is left of a room once the walkable ground is cut away must be empty, so a room
        // that is partly blocked fails too.
        AssertNone(needed.Where(room => !(room - Town.Walkable).IsEmpty).Select(room => room.Extent.Center));
        Assert.All(Town.Districts, district => Assert.True(district.StrollPoints.Length > 8, district.SceneName));
    }

    [Fact]
    public void No_building_hides_a_walker()
    {
        const float chest = 0.8f, smallestBuilding = 1.2f;
        var toCamera = GameCamera.LocalPosition;
        var hidden = new List<Region>();
        var buildings = Town.Props.Where(prop => prop.IsSolid && prop.Model.Coarsest.Bounds.Max.Y > 2.5f
            && Region.Of(prop.Footprint()).Extent.Size is { X: > smallestBuilding, Y: > smallestBuilding });
        foreach (var prop in buildings)
        {
            // Each triangle above chest height hides the ground that it covers when slid along the line of sight.
            var mesh = prop.Model.Coarsest;
            var corners = mesh.Indices.ToArray().Select(i => Vector3.Transform(mesh.Vertices[i].Position, prop.Pose));
            // Corners slide along the line of sight down to chest height. With the camera 10 up, a
            // corner 2 above the chest moves back by 2/10 of the camera's offset.
            var shade = Region.Union(corners.Chunk(3).Where(face => face.All(p => p.Y > chest)).Select(face =>
                Region.Of([.. face.Select(p => p - toCamera * (p.Y - chest) / toCamera.Y).Select(p => new Vector2(p.X, p.Z))])));
            // Shrinking the shade forgives half a metre at its rim. Empty results are added as
            // well, so the count below shows how many buildings were examined.
            hidden.Add(shade.Grown(-0.5) & Town.Walkable.Grown(-Navigation.Clearance));
        }

        Assert.True(hidden.Count > 15);
        AssertNone(hidden.Where(region => !region.IsEmpty).Select(region => region.Extent));
    }

    [Fact]
    public void A_district_is_asked_for_well_before_it_comes_into_view()
    {
        const float loadDistance = 8, margin = 4, wideScreen = 2.1f;
        var view = new View(GameCamera.LocalPosition, GameCamera.LocalRotation, MathF.Tan(13 * Kit.Deg), wideScreen, 1, 100);
        // Rays through the four corners of the screen are followed to the ground at height 0,
        // which gives the box of ground seen around a walker at the origin.
        var seen = Outline.Of(0, 0, 1, 0, 1, 1, 0, 1).Select(corner =>
        {
            var ray = view.Unproject(new(corner, 1)) - view.Eye;
            return view.Eye - ray * view.Eye.Y / ray.Y;
        }).Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));

        Assert.All(Town.Districts, district =>
        {
            var (volume, area) = (district.StreamingBounds, district.Area);
            // If the view reaches 15 east, the volume must begin at least 15 + 4 - 8 = 11 west of
            // the area. The area's Y is the world's Z.
            Assert.True(volume.Min.X - loadDistance + seen.Max.X + margin <= area.X, "from the west");
            Assert.True(volume.Max.X + loadDistance + seen.Min.X - margin >= area.Max.X, "from the east");
            Assert.True(volume.Min.Z - loadDistance + seen.Max.Z + margin <= area.Y, "from the south");
            Assert.True(volume.Max.Z + loadDistance + seen.Min.Z - margin >= area.Max.Y, "from the north");
        });
    }

    /// <summary>
    /// The sequence is enumerated twice, once by Any and once for the message, so a query given
    /// here must yield the same on a second run.
    /// </summary>
    static void AssertNone<T>(IEnumerable<T> offenders) => Assert.False(offenders.Any(), string.Join('\n', offenders));
}
