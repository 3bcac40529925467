/*
 * Builds the scenery of one chunk of road, and the goal. Build joins the ground mesh with the
 * props for both sides, which Props works out from the chunk's index alone, so the same index
 * gives the same land. Distances are measured outwards from the middle of the road: kerb, verge,
 * house fronts, woods, hills. Ground is cut into short strips whose patterns carry on from chunk
 * to chunk.
 */
namespace Nilowise.Content.AmbulanceRun;

/// <summary>The land that the road runs through: homes, a park, a high street and farms, four chunks of each.</summary>
internal static class Roadside
{
    private const float Half = Highway.ChunkSize / 2;
    /// <summary>
    /// The road ends at 1.5 * 2.9 + 0.2 = 4.55, so the verge begins at 6.45 and the fronts stand at
    /// 8.45.
    /// </summary>
    private const float Kerb = Highway.HalfWidth;
    private const float Verge = Kerb + 1.9f;
    private const float Fronts = Verge + 2;
    /// <summary>
    /// Has to divide the chunk evenly: 24 / 2 gives 12 strips.
    /// </summary>
    private const float Step = 2;

    private static readonly Model[] Homes =
    [
        new(k => Houses.Cottage(k, Blossom, Grape, Teal)), new(k => Houses.Bungalow(k, Cream, Coral, Blue)),
        new(k => Houses.Townhouse(k, Sky.Light(0.5f), Blue, Sun)), new(k => Houses.Cottage(k, Sun.Light(0.5f), Teal, Coral)),
        new(k => Houses.StiltHouse(k, Orange)),
    ];

    private static readonly Model[] Stores = Models(Shops.Bakery, Shops.Grocer, Shops.Diner, Shops.Pets, Shops.Furniture, Civic.Clinic, Shops.Restaurant);
    private static readonly Model[] Blossoms = Models(Trees.Cherry, Trees.Oak, Trees.Cherry, static k => Trees.Broadleaf(k, Foliage.Golden));
    private static readonly Model[] Orchard = Models(Trees.Apple, Trees.Palm, Trees.Oak);
    private static readonly Model[] Woods = Models(Trees.Fir, static k => Trees.Poplar(k, Foliage.Fresh), static k => Trees.Poplar(k, Foliage.Deep));
    private static readonly Model[] Shrubs = Models(static k => Plants.Bush(k, Pink), static k => Plants.Bush(k, White), static k => Plants.Bush(k, Sun));
    private static readonly Model[] Crops = Models(Plants.Sunflower, Landscape.Rock, Plants.Sunflower);

    /// <summary>
    /// Stays below the arrays it reads, which would otherwise still be null.
    /// </summary>
    private static readonly (Model[] Row, Model[] Edge, float Scale)[] Lands = [(Homes, Shrubs, 1), (Blossoms, Shrubs, 1.35f), (Stores, Shrubs, 1), (Orchard, Crops, 1.3f)];

    public static SceneObject Build(int index) => new(
        "chunk",
        [new MeshRenderer(Model.Of(Ground).Mesh) { CastsShadows = false }, .. BothSides.SelectMany(side => Props(index, side)).Select(Show)]);

    /// <summary>An arch over the road, and the hospital across it beyond.</summary>
    public static SceneObject Goal() => new(
        "goal",
        new Prop(Arch, 2.5, 0, Facing.West).Show(),
        new Prop(Civic.Hospital, 17, 0, Facing.West, 1.7f).Show(),
        new Prop(Street.Balloons, 2.5, Kerb + 1.2, Facing.West, 1.3f).Show(),
        new Prop(Street.Balloons, 2.5, -Kerb - 1.2, Facing.West, 1.3f).Show());

    private static Model[] Models(params Action<Kit>[] recipes) => Array.ConvertAll(recipes, recipe => Model.Of(recipe));

    private static SceneObject Show(Prop prop)
    {
        var shown = prop.Show();
        // Applies to the props of a chunk; the goal shows its own without this.
        shown.Require<MeshRenderer>().ShadesGround = false;
        return shown;
    }

    private static IEnumerable<Prop> Props(int index, int side)
    {
        // Chunks 2 to 5 are the park, 6 to 9 the shops and 10 to 13 the farms. Chunks 14 and 15
        // wrap round to the homes and join 0 and 1 of the next lap, so that no land is cut at the
        // seam.
        var (row, edge, scale) = Lands[(index + 2) / 4 % Lands.Length];
        // Turned a little towards the driver, who would otherwise see only gable ends.
        float yaw = side > 0 ? Facing.South + 28 : Facing.North - 28;
        for (int i = 0; i < 2; i++)
        {
            // Goes on counting from chunk to chunk: the left side takes 0 and 1, then 2 and 3. The
            // right side is three ahead, so that the two sides differ.
            int turn = 2 * index + i + (side > 0 ? 0 : 3);
            // The left side stands at -4 and 8, the right at -8 and 4, so that no two fronts face
            // each other squarely.
            double x = (i - 0.5) * Half + side * 2;
            yield return new(row[turn % row.Length], x, side * Fronts, yaw, scale);
            yield return new(edge[turn % edge.Length], x + 5.5, side * (Verge + 0.7), Facing.West, 1.3f);
            yield return new(Woods[turn % Woods.Length], x + 6, side * (Fronts + 7 + 5 * i), Facing.West, 1.7f);
        }
        yield return new(Street.Lamp, side * 6, side * (Kerb + 0.7), Facing.West, 1.2f);
        // The distance goes through 37, 41 and 45 while the scale alternates between 1 and 1.3, so
        // the pair repeats after six chunks.
        yield return new(Model.Of(Hill, 0.3f), 0, side * (37 + index % 3 * 4), Scale: 1 + index % 2 * 0.3f) { CastsShadows = false };
    }

    private static void Hill(Kit k) => Landscape.Hill(k, V(15, 4.5, 12));

    // In short steps, because only vertices follow the bend.
    private static void Ground(Kit k)
    {
        for (float x = -Half; x < Half; x += Step)
        {
            // Compared with 0 because the remainder is negative behind the middle: at x = -6 it is
            // -3 % 2 = -1.
            bool isOdd = (int)(x / Step) % 2 != 0, isPale = x < 0;
            void Strip(double from, double to, double y, Ink ink) =>
                k.Mark(V(0, y, 0), Outline.Of(x, from, x + Step, from, x + Step, to, x, to), ink with { Gloss = 0 });

            Strip(-Kerb, Kerb, 0, Road.Light(isPale ? 0.04f : 0));
            foreach (int side in BothSides)
            {
                Strip(side * Verge, side * 70, 0, Grass.Mix(isPale ? Lime : Leaf, 0.2f));
                Strip(side * (Kerb + 0.3), side * Verge, 0, isOdd ? Sand : Sand.Mix(Cream, 0.5f));
                // Wide enough to cover the gap between the road, which ends at Kerb, and the sand,
                // which begins 0.3 further out.
                k.Box(V(x + Step / 2, 0.03, side * (Kerb + 0.15)), V(Step, 0.2, 0.36), 0, isOdd ? White : Teal.Light(0.2f));
                // Strips 0, 3, 6 and 9 get a dash. As 12 is a multiple of 3, the rhythm holds
                // across the seam of two chunks.
                if ((int)((x + Half) / Step) % 3 == 0)
                    Strip(side * (Highway.Lane / 2 - 0.08), side * (Highway.Lane / 2 + 0.08), 0.02, Cream);
            }
        }
    }

    private static void Arch(Kit k)
    {
        const int balloons = 23;
        for (int i = 0; i < balloons; i++)
        {
            // Divided by one less than the count, so that the first and last balloon stand on the
            // ground at either side of the road.
            var (sin, cos) = SinCos(PI * i / (balloons - 1));
            k.Ball(V(cos * (Kerb + 0.3), 0.4 + sin * 4.4, 0), 0.42, (i % 2 == 0 ? Teal : White).Shiny);
        }
        // Twelve columns of Kerb / 6 reach from kerb to kerb, and at 0.03 the chequers lie above
        // the lane marks.
        for (int column = -6; column < 6; column++)
        {
            for (int row = 0; row < 2; row++)
                k.Mark(V((column + 0.5) * Kerb / 6, 0.03, row * 0.75), Outline.Rect(Kerb / 6, 0.75), (column + row) % 2 == 0 ? White : Navy);
        }
    }
}
