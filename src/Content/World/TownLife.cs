/*
 * Plugs the town's people, rides, games and problem spots into the game in two stages. Register
 * hands over what needs no world, such as icon templates, and AddTo then fills a given WorldScene,
 * whose player must already exist.
 */
namespace Nilowise.Content;

/// <summary>What lives in the town besides its missions: people, problems to fix, things to ride and games to play.</summary>
public static class TownLife
{
    public static void Register()
    {
        Town.Register(Townsfolk.Of);
        // The templates are passed as functions, so no glyph is fetched until one is called.
        Catalogue.AddIconTemplate("icon_action_fix", () => WorldGlyphs.Spanner);
        Catalogue.AddIconTemplate("icon_action_sit", () => WorldGlyphs.Sitter);
        Catalogue.AddIconTemplate("icon_action_give_food", () => WorldGlyphs.Bowl);
        Catalogue.AddIconTemplate("icon_action_shoot", () => Stickers.Of(Balls.Basketball));
        StreetTrash.Register();
        Food.FoodStore.Register();
    }

    public static void AddTo(WorldScene world)
    {
        Townsfolk.AddHungerTo(world);
        Benches.AddTo(world);
        ProblemSpots.AddTo(world);
        world.Add(TownPlaces.Wheelchair.Put(Rides.Wheelchair()));
        world.Add(TownPlaces.Ambulance.Put(Rides.Ambulance()));
        world.Add(Basketball.Build(world.Player));
        world.Add(Football.Build());
        StreetTrash.AddTo(world);
        Food.FoodStore.AddTo(world);
    }
}
