/*
 * Scatters greenery and small finds by position noise, in two ways: In yields trees and shrubs as
 * props, while Sprinkle stamps tufts, flowers and shells straight into a ground chunk's mesh. Both
 * read one lazily made set of beds, the regions left over once props, high ground and taken places
 * are subtracted. Prepare forces that set, so that parallel callers find it ready.
 */
namespace Nilowise.Content;

/// <summary>The greenery that is not worth placing by hand: woods on the terraces, and small things underfoot.</summary>
static class TownPlanting
{
    /// <summary>Where a walker would be hidden by a tree on the origin.</summary>
    static readonly Vector2[] TreeShade = Outline.Of(0.4, 3.1, 1.5, 2.4, 1.3, 1, -0.7, 2.4);

    /// <summary>What the town's camera can show from anywhere, on a wide screen too.</summary>
    static readonly Region InSight = Region.Of(Outline.Of(-63, -10, 64, -10, 76, 20, 76, 60, -70, 60, -70, 20));

    /// <summary>
    /// Repeats weight the pick: fir fills three of the eight places and oak two.
    /// </summary>
    static readonly Model[] Forest = Models(Trees.Fir, Trees.Fir, Trees.Fir, Trees.Oak, Trees.Oak, k => Trees.Broadleaf(k, Foliage.Deep),
        k => Trees.Poplar(k, Foliage.Golden), Trees.Cherry);

    static readonly Model[] GardenTrees = Models(Trees.Oak, Trees.Cherry, Trees.Apple, k => Trees.Poplar(k, Foliage.Deep),
        k => Trees.Broadleaf(k, Foliage.Lilac));

    static readonly Model[] Shrubs =
        Models(k => Plants.Bush(k), k => Plants.Bush(k, White), k => Plants.Bush(k, Pink), k => Plants.Bush(k, Sun),
        Landscape.Rock);

    static readonly Model[] Posies = Models(k => Plants.Flowers(k, White, Pink), k => Plants.Flowers(k, Sun, Coral),
        k => Plants.Flowers(k, Grape.Light(0.3f), White), k => Plants.Flowers(k, Sun, White, Pink));

    static readonly Model[] Flotsam = Models(Seaside.Starfish, Seaside.Shell, Seaside.Shell);

    static readonly Model Tuft = Model.Of(Plants.Tuft), Daisy = Model.Of(k => Plants.Bloom(k, White, 0.09)), Clover = Model.Of(Plants.Clover);

    static readonly Model Pebbles = Model.Of(Landscape.Pebbles);

    /// <summary>Where each kind of planting may go. Worked out on several threads at once, as the town waits for it.</summary>
    sealed class Beds
    {
        public required Region Crowded, Lawn, OpenLawn, Sand, Bare;

        /// <summary>
        /// Index for index the same as TownPlan.Terraces; TerraceAt relies on it.
        /// </summary>
        public required Region[] Tops;

        public static Beds Work()
        {
            // The footprints are the slow part, so they are gathered once and the regions that
            // need them continue from this task. Inside a continuation, Result is already there
            // and does not block.
            var built = Task.Run(() => Region.Union(Town.Props.AsParallel().AsOrdered()
                .Select(prop => Region.Of(prop.IsSolid ? prop.Footprint() : prop.Cover()))));
            var crowded = built.ContinueWith(built => built.Result.Grown(0.8));
            var lawn = built.ContinueWith(built => TownPlan.Ground[Flooring.Lawn].Grown(-0.3) - built.Result
                - TownPlan.HighGround.Grown(0.2) - Region.Union(TownPlaces.Taken.Select(spot => Region.Oval(spot.X, spot.Z, 1.3, 1))));
            // Shrinks each terrace from its edge and leaves out higher ones with a margin, so
            // nothing is planted on a rim or inside the next step. AsOrdered keeps the indices in
            // line with the terraces.
            var tops = Task.Run(() => TownPlan.Terraces.AsParallel().AsOrdered().Select(terrace => terrace.Region.Grown(-1.1)
                - Region.Union(TownPlan.Terraces.Where(other => other.Height > terrace.Height).Select(other => other.Region)).Grown(0.5))
                .ToArray());
            var bare = Task.Run(() => (TownPlan.Ground[Flooring.Earth] + TownPlan.Ground[Flooring.Gravel]).Grown(-0.3));
            var sand = crowded.ContinueWith(crowded => TownPlan.Ground[Flooring.Beach].Grown(-0.3) - crowded.Result - TownPlan.HighGround);
            var openLawn = lawn.ContinueWith(lawn => lawn.Result.Grown(-0.45));
            return new()
            {
                Crowded = crowded.Result, Lawn = lawn.Result, OpenLawn = openLawn.Result, Sand = sand.Result, Bare = bare.Result,
                Tops = tops.Result,
            };
        }
    }

    /// <summary>
    /// Work reads Town.Props, so those must not include what In yields: In asks for this same value
    /// and would wait for itself.
    /// </summary>
    static readonly Lazy<Beds> Ground = new(Beds.Work);

    /// <summary>Trees and shrubs for the high ground and the far bank within the area.</summary>
    public static IEnumerable<Prop> In(Rect area)
    {
        var (lawn, crowded) = (Ground.Value.Lawn, Ground.Value.Crowded);
        foreach (var at in Noise.Scatter(area, 2.1f).Where(InSight.Contains))
        {
            // The second test rules out the strip between fence and river: from z -2.2, one step
            // south is z -3.2, which is water.
            bool isFarBank = at.Y < TownPlan.Riverside && lawn.Contains(at) && lawn.Contains(at + P(0, -1));
            var terrace = TerraceAt(at);
            if ((terrace is null && !isFarBank) || crowded.Contains(at))
                continue;
            // Tries the points a tree here would hide. If any is level ground, where someone may
            // walk, only a shrub is allowed. The far bank has no terrace and so gets shrubs too.
            bool hidesNothing = terrace is not null && !TreeShade.Any(offset => TownPlan.Level.Contains(at + offset));
            var kinds = hidesNothing && Noise.At(at, 3) < 0.72f ? terrace!.IsGarden ? GardenTrees : Forest : Shrubs;
            float yaw = Facing.South + 50 * (Noise.At(at, 4) - 0.5f), scale = 0.82f + 0.3f * Noise.At(at, 5);
            yield return new(Noise.Pick(at, kinds), at.X, at.Y, yaw, scale) { Y = terrace?.Height ?? 0 };
        }
    }

    /// <summary>Adds tufts, flowers, shells and pebbles.</summary>
    public static void Sprinkle(Kit k, Rect area)
    {
        var beds = Ground.Value;
        foreach (var at in Noise.Scatter(area, 1).Where(InSight.Contains))
        {
            var terrace = TerraceAt(at);
            // One chance is shared by the bands below, so a point gets at most one of posy, tuft
            // and daisy.
            float chance = Noise.At(at, 6), flowery = Noise.Smooth(at / 2.6f + P(9, 9));
            if (terrace is not null || beds.Lawn.Contains(at))
            {
                float height = terrace?.Height ?? 0;
                bool hasRoom = terrace is not null || beds.OpenLawn.Contains(at);
                // On open lawn with flowery at 0.5 the limit is 0.05 + 0.45 * 0.25, about 0.16. A
                // chance of 0.1 then gives a posy, 0.3 nothing, 0.5 a daisy and 0.6 a tuft. Near
                // the lawn's edge there is no room for posies.
                if (hasRoom && chance < (terrace is { IsGarden: true } ? 0.45f : 0.05f + 0.45f * flowery * flowery))
                    Stamp(Noise.Pick(at / 3, Posies), height);
                else if (chance > 0.55f)
                    Stamp(Tuft, height);
                else if (chance > 0.43f)
                    Stamp(Daisy, height + 0.04f, -70);
                // Draws on its own noise, so clover can join whatever was stamped above.
                if (hasRoom && Noise.At(at, 9) < 0.22f)
                    Stamp(Clover, height);
            }
            else if (chance < 0.09f && beds.Sand.Contains(at))
            {
                Stamp(Noise.Pick(at, Flotsam), 0);
            }
            else if (chance < 0.13f && beds.Bare.Contains(at))
            {
                Stamp(Pebbles, 0);
            }

            void Stamp(Model model, float y, float pitch = 0)
            {
                using (k.At(V(at.X, y, at.Y), Facing.South + 24 * (Noise.At(at, 7) - 0.5f), pitch, 0, 0.8f + 0.4f * Noise.At(at, 8)))
                    k.Add(model);
            }
        }
    }

    /// <summary>Works out now the ground that every area's planting reads: it needs every model's footprint.</summary>
    public static void Prepare() => _ = Ground.Value;

    /// <summary>
    /// FindLastIndex gives -1 where no top contains the point, and ElementAtOrDefault turns that
    /// into null. A terrace's rim therefore counts as no terrace.
    /// </summary>
    static Terrace? TerraceAt(Vector2 at) =>
        TownPlan.Terraces.ElementAtOrDefault(Array.FindLastIndex(Ground.Value.Tops, top => top.Contains(at)));

    static Model[] Models(params Action<Kit>[] builds) => Array.ConvertAll(builds, build => Model.Of(build));
}
