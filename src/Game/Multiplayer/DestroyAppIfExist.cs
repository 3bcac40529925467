namespace KORVEN.VYK;

/// <summary>On a scene outside the online mode: ends it, runner and all.</summary>
public sealed class DestroyAppIfExist : Component
{
    protected override void OnCreate()
    {
        if (App.FindInstance() is { } app)
            app.SceneObject.Destroy();
    }
}
