namespace Nilowise.Content;

/// <summary>Invisible volumes that tell what comes and goes.</summary>
public static class Reach
{
    /// <summary>Only the avatar sets it off.</summary>
    public static TriggerEvent OfPlayer(float radius) => Ball("reach", radius, VYKConstant.PlayerTag);

    public static TriggerEvent Ball(string name, float radius, string tag = "") =>
        new SceneObject(name, new SphereCollider { IsTrigger = true, Radius = radius }).Add(new TriggerEvent { FilterTag = tag });

    /// <summary>Stands on its origin.</summary>
    public static TriggerEvent Box(string name, Vector3 size) =>
        new SceneObject(name, new BoxCollider { IsTrigger = true, Size = size, Center = V(0, size.Y / 2, 0) }).Add(new TriggerEvent());
}
