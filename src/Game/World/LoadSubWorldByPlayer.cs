namespace KORVEN.VYK;

/// <summary>A box that keeps the scene named like its object loaded while the player is near, and for a while after.</summary>
public sealed class LoadSubWorldByPlayer : Component
{
    /// <summary>The object tagged "Player" unless set.</summary>
    internal SceneObject? playerPos;

    internal Bounds bounds;
    internal float loadDistance = 8;

    /// <summary>Seconds by the wall clock.</summary>
    internal int waitingTime = 10;

    private bool loaded;
    private DateTime lastnearTime;

    public float DistanceOutSideBound(Vector3 pos) => Vector3.Distance(pos, bounds.ClosestPoint(pos));

    /// <summary>Acts on where the player is now. It runs by itself on every physics step.</summary>
    public void Stream()
    {
        if (!playerPos.Exists())
            return;
        if (DistanceOutSideBound(playerPos.Position) > loadDistance)
        {
            UnloadScene();
            return;
        }
        lastnearTime = Platform.UtcNow;
        LoadScene();
    }

    public void LoadScene()
    {
        if (loaded || Scenes.IsLoaded(SceneObject.Name))
            return;
        loaded = true;
        Scenes.LoadAsync(SceneObject.Name, LoadMode.Additive).Then(DropIfOrphaned);
    }

    public void UnloadScene()
    {
        if (!Scenes.IsLoaded(SceneObject.Name) || (Platform.UtcNow - lastnearTime).TotalSeconds <= waitingTime)
            return;
        loaded = false;
        Scenes.Unload(SceneObject.Name);
    }

    // Asked for at once, not at the first physics step, so that the district is on its way with the scene that holds it.
    protected override void OnStart()
    {
        playerPos ??= Scenes.FindByTag(VYKConstant.PlayerTag);
        Stream();
    }

    protected override void OnPhysicsStep() => Stream();

    // A load asked for while the world was being left arrives in the scene that follows it.
    private void DropIfOrphaned()
    {
        if (IsDestroyed)
            Scenes.Unload(SceneObject.Name);
    }
}
