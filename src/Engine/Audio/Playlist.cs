namespace Nilowise.Engine;

/// <summary>Music for a place. A single track loops; several follow one another, round and round.</summary>
public sealed class Playlist(string name, params AudioClip[] tracks) : IShared
{
    public string Name => name;

    public IReadOnlyList<AudioClip> Tracks => tracks;

    public override string ToString() => name;
}
