namespace Nilowise.Content.Pets;

/// <summary>Plays its entrance each time it is shown, then goes away by itself.</summary>
internal sealed class SelfHiding : Component
{
    internal float Seconds = 1.4f;

    protected override void OnEnable() => CallLater(nameof(SelfHiding), Seconds, SceneObject.Hide);

    protected override void OnDisable() => CancelCalls(nameof(SelfHiding));
}
