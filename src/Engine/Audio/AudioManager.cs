namespace Nilowise.Engine;

/// <summary>Names the mixer's two volumes. It outlives scenes, and so does whatever shares its object.</summary>
public sealed class AudioManager : Component
{
    public required string MusicParameter { get; init; }
    public required string EffectsParameter { get; init; }

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        Expose(MusicParameter, AudioBus.Music);
        Expose(EffectsParameter, AudioBus.Effects);
    }

    // The player's volumes are kept under the parameters' names, and must hold before any settings panel has been opened.
    private static void Expose(string parameter, AudioBus bus)
    {
        Audio.Mixer.Expose(parameter, bus);
        Audio.Mixer.SetFloat(parameter, Preferences.GetFloat(parameter, 1));
    }
}
