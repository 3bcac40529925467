/*
 * Compares GroundPatch.Contains with a direct test of the outline and the holes through
 * Plan.Encloses, at 20,000 random points and a few chosen ones. The fixed seed makes a failure
 * repeatable.
 */
namespace Nilowise.Tests;

public class GroundPatchTests
{
    [Fact]
    public void APointIsOnTheGroundInsideTheOutlineAndOutsideEveryHole()
    {
        var random = new Random(7);
        // Corners go round in equal angles at 60 to 100 percent of the radius, so the ring is
        // ragged but doesn't cross itself. They draw from the shared random, so reordering the
        // calls changes the later shapes.
        Vector2[] Ring(Vector2 centre, float radius, int corners) => [.. Enumerable.Range(0, corners).Select(i =>
            centre + radius * (0.6f + 0.4f * random.NextSingle()) * new Vector2(MathF.Cos(i * MathF.Tau / corners), MathF.Sin(i * MathF.Tau / corners)))];
        var outline = Ring(new(20, 20), 20, 90);
        // Holes of every size, some overlapping each other and the outline's edge, one a sliver across many strips.
        Vector2[][] holes = [.. Enumerable.Range(0, 60).Select(_ => Ring(new(random.NextSingle() * 40, random.NextSingle() * 40), 0.2f + 3 * random.NextSingle(), 3 + random.Next(8))),
            [new(19.9f, 1), new(20.1f, 1), new(20.1f, 39), new(19.9f, 39)]];
        var patch = new GroundPatch([.. outline.Select(point => point.OnGround())], holes);

        int inside = 0;
        for (int i = 0; i < 20_000; i++)
        {
            var point = new Vector2(random.NextSingle() * 44 - 2, random.NextSingle() * 44 - 2);
            bool expected = Plan.Encloses(outline, point) && !holes.Any(hole => Plan.Encloses(hole, point));
            Assert.True(expected == patch.Contains(point), $"{point}");
            inside += expected ? 1 : 0;
        }
        // Without a fair share of both answers the comparison would prove little.
        Assert.InRange(inside, 5_000, 15_000);
        // On the lowest and highest corners, and beyond them.
        foreach (var point in new[] { outline.MinBy(p => p.Y), outline.MaxBy(p => p.Y), new(20, -50), new(20, 90) })
            Assert.Equal(Plan.Encloses(outline, point) && !holes.Any(hole => Plan.Encloses(hole, point)), patch.Contains(point));
    }
}
