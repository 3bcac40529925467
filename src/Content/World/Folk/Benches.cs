/*
 * Puts a seat on each town bench and a person on those that Sitters names. AddTo gives the world
 * the seats of all benches at once, while SittersIn yields the people of one district for its
 * scene. Both place things through On, so that seat and sitter keep to their own halves.
 */
namespace Nilowise.Content;

/// <summary>Every bench has room for the avatar, and some have company.</summary>
internal static class Benches
{
    /// <summary>
    /// On a shared bench the seat lies at +0.38 and the sitter at -0.38, so they are 0.76 apart; an
    /// empty bench has its seat in the middle.
    /// </summary>
    private const float HalfPlace = 0.38f;

    /// <summary>By the index in <see cref="TownPlaces.Benches"/>.</summary>
    private static readonly Dictionary<int, string> Sitters = new() { [0] = "Grandma", [3] = "Grandpa", [4] = "Grandma", [7] = "Gardener", [9] = "Bookworm" };

    public static void AddTo(WorldScene world) => world.Add(new("benches", TownPlaces.Benches.Select((bench, index) =>
    {
        var seat = new Seat { _scenarioController = world.Controller, OnSatDown = { Sfx.Put.Play } };
        var reach = new BoxCollider { IsTrigger = true, Size = V(1.4, 1, 0.9), Center = V(0, 0.5, 0.6) };
        return On(bench, Sitters.ContainsKey(index) ? HalfPlace : 0, new("seat", reach, seat));
    })));

    public static IEnumerable<SceneObject> SittersIn(District district) => Sitters
        .Where(sitter => district.Area.Contains(TownPlaces.Benches[sitter.Key].OnPlan))
        .Select(sitter => On(TownPlaces.Benches[sitter.Key], -HalfPlace, Seated(sitter.Value)));

    /// <summary>
    /// The offset is turned with the bench, so along follows its length whichever way it faces.
    /// </summary>
    private static SceneObject On(TownSpot bench, float along, SceneObject thing) =>
        bench.Put(thing).At(bench.Position + bench.Rotation.Rotate(V(along, 0, 0.02)));

    private static SceneObject Seated(string preset)
    {
        var person = People.Preset(preset).With(new Bystander());
        person.Require<VYKCustomizeCharacter>().DressAhead();
        person.GetInChildren<Animator>(includeHidden: true)!.Play("sit_idle");
        return person;
    }
}
