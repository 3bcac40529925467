namespace Nilowise.Content.Multiplayer;

/// <summary>The games played together. A game joins the plaza, its staging and the maps with one line here.</summary>
public static class OnlineGames
{
    public static readonly OnlineGame[] All =
    [
        new("icecream", MapIndex.Map1, IcecreamGame.Build, IcecreamParty.IcecreamMission.Icon, Pink),
        new("carry", MapIndex.Map2, CarryTogether.CarryMap.Build, CarryRescue.CarryMission.Icon, Orange),
        new("vaccine", MapIndex.Map3, VaccineMap.Build, VaccineDay.VaccineMission.Icon, Teal),
        new("fire", MapIndex.Map4, FireGame.Build, FireRescue.FireMission.Icon, Coral),
    ];

    public static OnlineGame? Find(string id) => Array.Find(All, game => game.Id == id);

    public static OnlineGame? Find(MapIndex map) => Array.Find(All, game => game.Map == map);

    /// <summary>The scenes of <see cref="MapIndex.Map0"/> onwards, as the map loader wants them; a game not yet built has none.</summary>
    public static string[] MapScenes() =>
        [OnlineContent.HubScene, .. Enum.GetValues<MapIndex>().Where(map => map > MapIndex.Map0).Select(map => Find(map)?.Scene ?? "")];

    /// <summary>The action each built game offers at its entrance, with its icon.</summary>
    internal static string ActionRows() => Json.Write(All.Select(game => new PlayerActionModel { ActionID = game.Action, PrefabIconAddressName = IconAddress(game) }).ToArray());

    public static void Register()
    {
        foreach (var game in All)
        {
            Assets.AddScene(game.Scene, game.Build);
            Catalogue.AddIconTemplate(IconAddress(game), () => game.Icon);
        }
    }

    private static string IconAddress(OnlineGame game) => $"icon_online_{game.Action}";
}
