namespace KORVEN.VYK;

/// <summary>Part of a scene, with an id that the scene gives it and never changes.</summary>
public abstract class SavableObject : Savable
{
    [Transient] private SavableManager? manager;

    public abstract void OnLoading(string loadedData);

    // Not at creation: a saved place may need the scene's walkable ground, which is there once everything is enabled.
    protected override void OnStart() => (manager = SavableManager.Instance).Register(this);

    protected override void OnDestroy() => manager?.Unregister(this);
}

public sealed class PositionSavableObject : SavableObject
{
    [Transient] private int? _savedPose;

    // Most of these stand still, and the save comes every two seconds.
    public override string OnSaving()
    {
        if (_savedPose != SceneObject.PoseVersion)
            data = Json.Write(new PosModel().Of(SceneObject));
        _savedPose = SceneObject.PoseVersion;
        return data;
    }

    public override void OnLoading(string loadedData) => Json.TryRead<PosModel>(data = loadedData)?.ApplyTo(SceneObject);
}

public sealed class PlayerPositionSavableObject : SavableObject
{
    public override string OnSaving() => data = Json.Write(Position);

    public override void OnLoading(string loadedData)
    {
        if (Json.TryRead<PosModel>(loadedData) is { } saved)
            Get<NavAgent>()?.Warp(new(saved.x, saved.y, saved.z));
    }
}
