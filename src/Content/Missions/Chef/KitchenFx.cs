/*
 * Supplies the particle effect for each station that has one, as a table from station to a
 * function that builds it. Chopping, boiling and frying get effects that loop, while plating and
 * serving get a single burst of sparkles. Loop and Burst make the particles start when enabled and
 * wrap them in a scene object.
 */
using Area = KORVEN.VYK.Mission_Chef.AreaIDs;

namespace Nilowise.Content.ChefKitchen;

/// <summary>What a station shows while the child works at it: bits flying off the board, steam, a sizzle, a sparkle on the plate.</summary>
internal static class KitchenFx
{
    /// <summary>
    /// Each function builds a new object when called. Other stations, such as Order, have no entry,
    /// so look them up with TryGetValue. Offsets fit the stations' places: the steam's z of 1.05
    /// added to 2.35 gives 3.4, the stove's BackZ.
    /// </summary>
    public static Dictionary<Area, Func<SceneObject>> ByStation() => new()
    {
        [Area.Chop] = () => Loop("chop bits", V(0, 0.95, 0.9), new()
        {
            Rate = 14, Area = V(0.3, 0.05, 0.2), Direction = V(0, 1, 0), Spread = 50, Speed = (1, 1.8f), Gravity = 3,
            Lifetime = 0.5f, Size = (0.05f, 0.09f), Colors = [Lime, Grass, Coral, Sun],
        }),
        [Area.Boil] = () => Loop("steam", V(0.38, 1.05, 1.05), new()
        {
            Rate = 9, Area = V(0.3, 0.05, 0.3), Direction = V(0, 1, 0), Spread = 12, Speed = (0.5f, 0.8f), Lifetime = (1.2f, 1.6f),
            Size = (0.2f, 0.3f), EndSize = 2, Fade = 0.6f, Colors = [White.WithAlpha(0.8f), Mist.WithAlpha(0.7f)],
        }),
        [Area.Fry] = () => Loop("sizzle", V(0.05, 0.85, 1.05), new()
        {
            Rate = 20, Area = V(0.3, 0.05, 0.3), Direction = V(0, 1, 0), Spread = 35, Speed = (0.8f, 1.5f), Gravity = 2,
            Lifetime = (0.3f, 0.6f), Size = (0.04f, 0.07f), Stretch = 0.04f, Colors = [Sun.Light(0.5f), Orange.Light(0.3f), White],
        }),
        [Area.Plate] = () => Burst("sparkle", V(0, 1.1, 0.9), 12),
        [Area.Serve] = () => Burst("sparkle", V(0, 1.3, 0), 18),
    };

    private static SceneObject Burst(string name, Vector3 at, int burst)
    {
        var sparkles = Celebration.Sparkles(burst);
        sparkles.PlaysOnEnable = true;
        return new SceneObject(name, sparkles).At(at);
    }

    /// <summary>
    /// Sets both flags itself, so the entries above leave them out.
    /// </summary>
    private static SceneObject Loop(string name, Vector3 at, ParticleSystem particles)
    {
        (particles.Loops, particles.PlaysOnEnable) = (true, true);
        return new SceneObject(name, particles).At(at);
    }
}
