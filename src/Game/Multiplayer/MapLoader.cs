using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>Switches the maps of a world behind the loading curtain, and hands the runner the new map's networked objects.</summary>
public sealed class MapLoader : Component, ISceneSwitcher
{
    internal VYKAnimateTransition _transition = null!;
    internal string _staging = "";
    internal string _gameOver = "";

    /// <summary>The scenes of <see cref="MapIndex.Map0"/> onwards, in order.</summary>
    internal string[] _maps = [];

    public static string? SceneOf(MapLoader loader, int index) => index switch
    {
        (int)MapIndex.Staging => loader._staging,
        (int)MapIndex.GameOver => loader._gameOver,
        _ when index - 2 >= 0 && index - 2 < loader._maps.Length => loader._maps[index - 2],
        _ => null,
    };

    public void SwitchScene(int previous, int next, Action<IReadOnlyList<NetObject>> finished)
    {
        // Each peer clears its own flag, so that the new map's count starts from nobody.
        if (App.FindInstance()?.GetPlayer() is { HasStateAuthority: true } local)
            local.DoneLoading = false;
        StartRoutine(Switch(previous, next, finished));
    }

    private Steps Switch(int previous, int next, Action<IReadOnlyList<NetObject>> finished)
    {
        Log.Info($"Switching Scene from {previous} to {next}");
        var closed = false;
        _transition.LoadingBegin(() => closed = true);
        yield return Wait.Until(() => closed);

        if (SceneOf(this, next) is not { Length: > 0 } name || !Assets.HasScene(name))
        {
            Log.Missing("map", next.ToString(System.Globalization.CultureInfo.InvariantCulture));
            _transition.LoadingEnd();
            yield break;
        }
        var loading = Scenes.LoadAsync(name);
        yield return Wait.Until(() => loading.IsDone);

        var scene = Scenes.Get(name);
        var objects = scene is null ? [] : NetObject.FindIn(scene.Roots);
        Log.Info($"Loaded scene {name}: {scene}");
        yield return Wait.Frame;
        finished(objects);
        Log.Info($"Switched Scene from {previous} to {next} - loaded {objects.Count} scene objects");
        _transition.LoadingEnd();
    }
}
