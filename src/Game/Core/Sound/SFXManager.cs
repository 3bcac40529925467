/*
 * Plays short effects by name through a fixed pool of audio sources used in turn. OnStart spawns
 * the pool from the prefab; PlaySFX then takes the next source, swaps in the clip and starts it.
 * While the pool is empty, or when the name has no mapping, a request is dropped silently and the
 * turn does not advance.
 */
namespace KORVEN.VYK;

public sealed record SFX_Mapping(SFX_Name sfxName, AudioClip clip);

/// <summary>Plays the common effects on a ring of sources, so that the newest sound cuts off the oldest.</summary>
public sealed class SFXManager : SceneService<SFXManager>
{
    internal List<SFX_Mapping> sfxList = [];
    internal AudioSource? sfxSourcePrefab;
    internal int maxChannel = 10;
    [Transient] internal readonly List<AudioSource> sfxSources = [];
    internal int currentChannel;

    public void PlaySFX(SFX_Name sfxName)
    {
        if (sfxSources.Count == 0 || sfxList.Find(mapping => mapping.sfxName == sfxName) is not { } found)
            return;
        var source = sfxSources[currentChannel];
        source.Clip = found.clip;
        source.Play();
        // With 10 sources, channel 9 is followed by (9 + 1) % 10 = 0, so the eleventh sound reuses
        // the first source.
        currentChannel = (currentChannel + 1) % sfxSources.Count;
    }

    protected override void OnStart()
    {
        sfxSources.Clear();
        currentChannel = 0;
        for (var i = 0; i < maxChannel && sfxSourcePrefab is not null; i++)
        {
            var source = sfxSourcePrefab.Spawn(SceneObject);
            source.PlayOnEnable = false;
            source.Stop();
            source.SceneObject.Show();
            sfxSources.Add(source);
        }
    }
}
