namespace KORVEN.VYK;

/// <summary>Marks geometry that may be hidden when it is in the way. Without a collider it gets a box round its mesh.</summary>
public sealed class OcclusionObject : Component
{
    protected override void OnStart()
    {
        if (Get<Collider>() is null && Get<MeshRenderer>()?.Mesh is { Bounds: var bounds })
            SceneObject.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
    }
}

public sealed class OccludeObject(SceneObject hidden)
{
    public readonly SceneObject gameObject = hidden;
    public DateTime timeout;
}

/// <summary>Hides marked geometry while it stands between the camera and the middle of the screen.</summary>
public sealed class AutoHideOccludeObject : Component
{
    internal float hideDuration = 0.5f;

    [Transient] private readonly List<OccludeObject> ocObjects = [];

    public int Count => ocObjects.Count;

    protected override void OnFrame()
    {
        HideWhatIsAt(new(0.4f, 0.5f));
        HideWhatIsAt(new(0.6f, 0.5f));
        for (int i = ocObjects.Count - 1; i >= 0; i--)
        {
            if (Platform.UtcNow < ocObjects[i].timeout)
                continue;
            ToggleRenderer.SetVisible(ocObjects[i].gameObject, true);
            ocObjects.RemoveAt(i);
        }
    }

    private void HideWhatIsAt(Vector2 viewportPoint)
    {
        if (Camera.Main is { } camera && Physics.Raycast(camera.ViewportPointToRay(viewportPoint), out var hit)
            && hit.Collider.SceneObject.GetInChildren<OcclusionObject>() is not null)
            Hide(hit.Collider.SceneObject).timeout = Platform.UtcNow.AddSeconds(hideDuration);
    }

    private OccludeObject Hide(SceneObject obstacle)
    {
        foreach (var entry in ocObjects)
        {
            if (entry.gameObject == obstacle)
                return entry;
        }
        ToggleRenderer.SetVisible(obstacle, false);
        ocObjects.Add(new(obstacle));
        return ocObjects[^1];
    }
}
