namespace Nilowise.Content;

public static class SoundContent
{
    public static void Register()
    {
        foreach (var group in Sfx.All)
            Assets.Add(group.Name, () => group);
        foreach (var playlist in Songs.All)
            Assets.Add(playlist.Name, () => playlist);
    }
}
