/*
 * Registers loaders for the city and inventory contexts, each read from exactly one JSON table
 * file.
 */
namespace Nilowise.Content;

public static class CityContexts
{
    public static void Register()
    {
        Assets.Add(CityContext.Address, () => Json.Read<CityContext>(Tables.Files("city").Single()));
        Assets.Add(GameInventoryContext.Address, () => Json.Read<GameInventoryContext>(Tables.Files("inventory").Single()));
    }
}
