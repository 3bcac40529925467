namespace Nilowise.Content.Multiplayer;

/// <summary>
/// One game to play together: which of the plaza's entrances opens it (its id), the map it plays on, how that map is built, and
/// the picture and colour that its staging, signs and banners show.
/// </summary>
public sealed record OnlineGame(string Id, MapIndex Map, Func<SceneObject[]> Build, Sprite Icon, Ink Ink)
{
    public string Scene => "online_" + Id;

    /// <summary>What the owner's action bar offers at the entrance, for example "PlayIcecream".</summary>
    public string Action => "Play" + char.ToUpperInvariant(Id[0]) + Id[1..];

    public string Title => $"[[online_game_{Id}]]";

    public string HowToPlay => $"[[online_game_{Id}_how]]";
}
