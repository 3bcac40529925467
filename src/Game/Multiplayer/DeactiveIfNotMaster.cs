namespace KORVEN.VYK;

/// <summary>Switches its object off for everyone but the child who owns the world.</summary>
public sealed class DeactiveIfNotMaster : Component
{
    protected override void OnCreate()
    {
        if (App.FindInstance() is { IsSessionOwner: false })
            SceneObject.Hide();
    }
}
