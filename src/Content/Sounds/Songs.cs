using System.Runtime.CompilerServices;
using Nilowise.Content.Synth;

namespace Nilowise.Content;

/// <summary>The game's music. A scene takes one with <c>new SceneMusic { Playlist = Songs.Town }</c>.</summary>
public static partial class Songs
{
    // Not an initialiser: those of a class's several files run in no fixed order.
    private static List<Playlist>? _all;

    public static IReadOnlyList<Playlist> All => _all!;

    private static Playlist Loop(Song song, [CallerMemberName] string name = "")
    {
        var playlist = new Playlist(name, new AudioClip(name, song.Seconds, song.Perform));
        (_all ??= []).Add(playlist);
        return playlist;
    }
}
