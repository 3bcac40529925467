namespace Nilowise.Content;

/// <summary>What the town and the shared screens know of a mission.</summary>
/// <param name="Name">Its key in <see cref="TownPlaces.Givers"/>. Its scene, action and texts are named after it.</param>
public sealed record MissionPlan(string Name)
{
    /// <summary>The preset of the person who offers it.</summary>
    public required string Giver { get; init; }

    /// <summary>Over the giver, on the action button and beside the title.</summary>
    public required Sprite Icon { get; init; }

    /// <summary>The colour of its panels and of the giver's mat.</summary>
    public required Ink Ink { get; init; }

    public required Outfit Costume { get; init; }

    public required Playlist Music { get; init; }

    /// <summary>The pictures of the tutorial panel, from left to right.</summary>
    public required Lesson[] Lessons { get; init; }

    /// <summary>Fills the scene and answers the mission's rules.</summary>
    public required Func<MissionScene, Mission_Base> Build { get; init; }

    /// <summary>The icons of what the mission puts on its own action bar. An id is shared by the whole game.</summary>
    public Dictionary<string, Sprite> Actions { get; init; } = [];

    /// <summary>Also the name of the mission's object.</summary>
    public string ActionID => $"Mission_{Name}";

    public string SceneName => ActionID.ToLowerInvariant();

    public TownSpot Place => TownPlaces.Givers[Name];

    internal IEnumerable<KeyValuePair<string, Sprite>> AllActions => Actions.Prepend(new(ActionID, Icon));

    /// <summary>The id of one of its texts: "title", "how", "intro", "good", "bad", or one of its own.</summary>
    public string Text(string part) => $"[[{SceneName}_{part}]]";
}
