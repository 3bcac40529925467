/*
 * Compares the latest SceneMusic request with the current playlist each late frame, and begins a
 * track on a restart, a change of playlist or the approaching end of a track that does not loop.
 * Begin makes the new track the front one; Fade then raises its presence, lowers the others' and
 * drops those that reach zero. A track's volume is its presence times a level that follows the
 * request and ducking.
 */
namespace Nilowise.Engine;

/// <summary>Plays whatever <see cref="SceneMusic"/> asks for, cross-fading at each change. It outlives scenes.</summary>
public sealed class PlaylistController : Component
{
    private const float RestartFade = 0.15f;
    private const float DuckedLevel = 0.2f;
    private const float DuckSeconds = 0.15f;
    private const float RecoverSeconds = 1;

    [Transient] private readonly List<Track> _tracks = [];
    [Transient] private Track? _front;
    private int _trackIndex;
    private float _fadeSeconds;
    private float _level = 1;

    public float CrossFade { get; set; } = 1.2f;

    [field: Transient]
    public Playlist? Current { get; private set; }

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnLateFrame()
    {
        var request = SceneMusic.Latest;
        if (request is { WantsRestart: true })
        {
            // Cleared at once, or every later frame would begin the track again.
            request.WantsRestart = false;
            Begin(request.Playlist, 0, RestartFade);
        }
        else if (request?.Playlist != Current)
            Begin(request?.Playlist, 0, CrossFade);
        else if (_front?.Voice is { Loop: false } voice && voice.Time >= voice.Clip.Length - CrossFade)
            Begin(Current, (_trackIndex + 1) % Current!.Tracks.Count, CrossFade);

        var level = (request?.Volume ?? _level) * (Audio.IsMusicDucked ? DuckedLevel : 1);
        // The divisor is the time for a full sweep of 1, so ducking from 1 to 0.2 takes 0.12
        // seconds and recovering 0.8.
        _level = Maths.MoveTowards(_level, level, Time.UnscaledDelta / (level < _level ? DuckSeconds : RecoverSeconds));
        Fade();
    }

    protected override void OnDisable()
    {
        _tracks.ForEach(track => track.Voice.Stop());
        // With Current also null, the first late frame after enabling sees any requested playlist
        // as a change and starts it.
        _tracks.Clear();
        (Current, _front) = (null, null);
    }

    private void Begin(Playlist? playlist, int index, float fadeSeconds)
    {
        (Current, _trackIndex, _fadeSeconds, _front) = (playlist, index, fadeSeconds, null);
        // With no front track, Fade takes all the remaining ones down to silence.
        if (playlist is null)
            return;
        var voice = new Voice(playlist.Tracks[index]) { Bus = AudioBus.Music, Loop = playlist.Tracks.Count == 1, Volume = 0 };
        _tracks.Add(_front = new Track(Audio.Start(voice)));
    }

    private void Fade()
    {
        for (var i = _tracks.Count - 1; i >= 0; i--)
        {
            var track = _tracks[i];
            track.Presence = Maths.MoveTowards(track.Presence, track == _front ? 1 : 0, Time.UnscaledDelta / _fadeSeconds);

            // Two tunes in different keys clash, so the fade dips in the middle instead of keeping the power even.
            track.Voice.Volume = _level * track.Presence;
            // The front track stays even at zero presence, as when no time has passed since it
            // began.
            if (track.Presence > 0 || track == _front)
                continue;
            track.Voice.Stop();
            _tracks.RemoveAt(i);
        }
    }

    private sealed class Track(Voice voice)
    {
        public Voice Voice => voice;

        public float Presence { get; set; }
    }
}
