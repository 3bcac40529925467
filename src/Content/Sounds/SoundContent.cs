/*
 * Registers the audio under asset names: each sound group and playlist under its own name, and an
 * injector that holds the templates for the audio manager and the playlist controller.
 */
using KORVEN.VYK;

namespace Nilowise.Content;

public static class SoundContent
{
    public static void Register()
    {
        foreach (var group in Sfx.All)
            Assets.Add(group.Name, () => group);
        foreach (var playlist in Songs.All)
            Assets.Add(playlist.Name, () => playlist);

        // The effect list asks for a SoundGroup named after each SFX_Name member, so a new member
        // needs a group registered under exactly that name.
        Assets.Add(nameof(InjectAudioManager), () => new InjectAudioManager
        {
            _audioManagerTemplate = new SceneObject("AudioManager",
                new AudioManager { MusicParameter = SettingController.MusicKey, EffectsParameter = SettingController.EffectsKey },
                new SFXManager
                {
                    sfxList = [.. Enum.GetValues<SFX_Name>().Select(name => new SFX_Mapping(name, Assets.Require<SoundGroup>($"{name}")))],
                    sfxSourcePrefab = new SceneObject("SFX source").Add(new AudioSource()),
                }),
            _playlistTemplate = new SceneObject("PlaylistController", new PlaylistController()),
        });
    }
}
