/*
 * Checks the meshes that Kit builds by measuring them. Faces turns the index list into triangles
 * with an area vector each, from which the tests work out volume, surface and facing. Solids pairs
 * each way of building a shape with the volume expected of it, and Cases combines these with the
 * factors in BothSides.
 */
using Nilowise.Content;
using static Nilowise.Content.Kit;
using static Nilowise.Content.Palette;

namespace Nilowise.Tests;

public class KitTests
{
    /// <summary>A U whose centre lies in its gap. Its area is 7.</summary>
    static readonly Vector2[] Concave = Outline.Of(0, 0, 3, 0, 3, 3, 2, 3, 2, 1, 1, 1, 1, 3, 0, 3);

    /// <summary>
    /// The volumes follow from the measures: the capsule is a cylinder 2 long with a ball of radius
    /// 1 shared between its ends, so 2π + 4π/3 = 10π/3.
    /// </summary>
    static readonly Dictionary<string, (Action<Kit> Build, double Volume)> Solids = new()
    {
        ["ball"] = (k => k.Ball(V(1, 2, 3), 1, Sun), 4 * Math.PI / 3),
        ["sharp box"] = (k => k.Box(V(1, 2, 3), V(1, 2, 3), 0, Sun), 6),
        ["round box"] = (k => k.Box(V(1, 2, 3), V(1, 2, 3), 0.05, Sun), 6),
        ["drum"] = (k => k.Drum(V(1, 2, 3), 1, 2, 0.02, Sun), 2 * Math.PI),
        ["hoop"] = (k => k.Hoop(V(1, 2, 3), 2, 0.5, Sun), Math.PI * Math.PI),
        ["capsule"] = (k => k.Capsule(V(1, 2, 3), V(1, 4, 3), 1, Sun), 10 * Math.PI / 3),
        ["concave slab"] = (k => k.Slab(V(1, 2, 3), Concave, 2, 0.02, Sun), 14),
        ["clockwise slab"] = (k => k.Slab(V(1, 2, 3), [.. Concave.Reverse()], 2, 0, Sun), 14),
        ["copy"] = (k => k.Add(new Model(box => box.Box(V(1, 2, 3), Vector3.One, 0, Sun))), 1),
    };

    public static MatrixTheoryData<string, int> Cases => new(Solids.Keys, BothSides);

    [Theory, MemberData(nameof(Cases))]
    public void Solids_are_closed_and_face_outward_even_when_mirrored(string shape, int mirror)
    {
        var kit = new Kit(2);
        using (kit.At(V(5, 0, 0), 30, 20))
        using (kit.Stretch(mirror, 1, 1))
            Solids[shape].Build(kit);

        // For a closed surface these terms add up to the volume wherever the origin lies; a hole
        // or a face turned inward spoils the sum. Flat facets cut the curves short, hence the room
        // down to 0.97.
        double volume = Faces(kit).Sum(face => Vector3.Dot(face.Area, face.Corner.Position) / 3);
        Assert.InRange(volume / Solids[shape].Volume, 0.97, 1.001);
        Assert.All(Faces(kit), face => Assert.True(Vector3.Dot(face.Area, face.Corner.Normal) > -1e-6));
    }

    [Fact]
    public void A_concave_mark_covers_just_its_outline_and_faces_up()
    {
        var kit = new Kit();
        kit.Mark(default, Concave, Sun);

        // Triangles that overlapped or filled the gap of the U would bring the sum above 7.
        Assert.Equal(7, Faces(kit).Sum(face => face.Area.Length()), 3);
        Assert.All(Faces(kit), face => Assert.True(face.Area.Y >= 0));
    }

    /// <summary>
    /// Half the cross product is as long as the triangle's area, and the order of the corners
    /// decides which way it points.
    /// </summary>
    static IEnumerable<(Vector3 Area, Vertex Corner)> Faces(Kit kit) => kit.Indices.Select(i => kit.Vertices[i]).Chunk(3)
        .Select(v => (Vector3.Cross(v[1].Position - v[0].Position, v[2].Position - v[0].Position) / 2, v[0]));
}
