namespace Nilowise.Engine;

/// <summary>Asks for music while its object is shown. The one shown last is heard; when it goes, the one before returns.</summary>
public sealed class SceneMusic : Component
{
    private static readonly List<SceneMusic> Shown = [];

    static SceneMusic() => GameLoop.Resetting += Shown.Clear;

    /// <summary>None asks for silence.</summary>
    public Playlist? Playlist { get; set; }

    public float Volume { get; set; } = 1;

    internal static SceneMusic? Latest => Shown.Count > 0 ? Shown[^1] : null;

    [field: Transient]
    internal bool WantsRestart { get; set; }

    /// <summary>Starts again from the first beat, for play that keeps time with the music.</summary>
    public void Restart() => WantsRestart = true;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
