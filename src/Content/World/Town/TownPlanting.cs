namespace Nilowise.Content;

/// <summary>The greenery that is not worth placing by hand: woods on the terraces, and small things underfoot.</summary>
static class TownPlanting
{
    /// <summary>Where a walker would be hidden by a tree on the origin.</summary>
    static readonly Vector2[] TreeShade = Outline.Of(0.4, 3.1, 1.5, 2.4, 1.3, 1, -0.7, 2.4);

    /// <summary>What the town's camera can show from anywhere, on a wide screen too.</summary>
    static readonly Region InSight = Region.Of(Outline.Of(-63, -10, 64, -10, 76, 20, 76, 60, -70, 60, -70, 20));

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

    static readonly Region Built = Region.Union(Town.Props.Select(prop => Region.Of(prop.IsSolid ? prop.Footprint() : prop.Cover())));

    static readonly Region Crowded = Built.Grown(0.8);

    static readonly Region Lawn = TownPlan.Ground[Flooring.Lawn].Grown(-0.3) - Built - TownPlan.HighGround.Grown(0.2)
        - Region.Union(TownPlaces.Taken.Select(spot => Region.Oval(spot.X, spot.Z, 1.3, 1)));

    static readonly Region[] Tops = [.. TownPlan.Terraces.Select(terrace => terrace.Region.Grown(-1.1)
        - Region.Union(TownPlan.Terraces.Where(other => other.Height > terrace.Height).Select(other => other.Region)).Grown(0.5))];

    static readonly Region Sand = TownPlan.Ground[Flooring.Beach].Grown(-0.3) - Crowded - TownPlan.HighGround;

    static readonly Region Bare =
        (TownPlan.Ground[Flooring.Earth] + TownPlan.Ground[Flooring.Gravel]).Grown(-0.3), OpenLawn = Lawn.Grown(-0.45);

    /// <summary>Trees and shrubs for the high ground and the far bank within the area.</summary>
    public static IEnumerable<Prop> In(Rect area)
    {
        foreach (var at in Noise.Scatter(area, 2.1f).Where(InSight.Contains))
        {
            bool isFarBank = at.Y < TownPlan.Riverside && Lawn.Contains(at) && Lawn.Contains(at + P(0, -1));
            var terrace = TerraceAt(at);
            if ((terrace is null && !isFarBank) || Crowded.Contains(at))
                continue;
            bool hidesNothing = terrace is not null && !TreeShade.Any(offset => TownPlan.Level.Contains(at + offset));
            var kinds = hidesNothing && Noise.At(at, 3) < 0.72f ? terrace!.IsGarden ? GardenTrees : Forest : Shrubs;
            float yaw = Facing.South + 50 * (Noise.At(at, 4) - 0.5f), scale = 0.82f + 0.3f * Noise.At(at, 5);
            yield return new(Noise.Pick(at, kinds), at.X, at.Y, yaw, scale) { Y = terrace?.Height ?? 0 };
        }
    }

    /// <summary>Adds tufts, flowers, shells and pebbles.</summary>
    public static void Sprinkle(Kit k, Rect area)
    {
        foreach (var at in Noise.Scatter(area, 1).Where(InSight.Contains))
        {
            var terrace = TerraceAt(at);
            float chance = Noise.At(at, 6), flowery = Noise.Smooth(at / 2.6f + P(9, 9));
            if (terrace is not null || Lawn.Contains(at))
            {
                float height = terrace?.Height ?? 0;
                bool hasRoom = terrace is not null || OpenLawn.Contains(at);
                if (hasRoom && chance < (terrace is { IsGarden: true } ? 0.45f : 0.05f + 0.45f * flowery * flowery))
                    Stamp(Noise.Pick(at / 3, Posies), height);
                else if (chance > 0.55f)
                    Stamp(Tuft, height);
                else if (chance > 0.43f)
                    Stamp(Daisy, height + 0.04f, -70);
                if (hasRoom && Noise.At(at, 9) < 0.22f)
                    Stamp(Clover, height);
            }
            else if (chance < 0.09f && Sand.Contains(at))
            {
                Stamp(Noise.Pick(at, Flotsam), 0);
            }
            else if (chance < 0.13f && Bare.Contains(at))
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
    public static void Prepare() => _ = Lawn;

    static Terrace? TerraceAt(Vector2 at) => TownPlan.Terraces.ElementAtOrDefault(Array.FindLastIndex(Tops, top => top.Contains(at)));

    static Model[] Models(params Action<Kit>[] builds) => Array.ConvertAll(builds, build => Model.Of(build));
}
