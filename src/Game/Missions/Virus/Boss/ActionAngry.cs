namespace KORVEN.VYK;

/// <summary>Glares at the camera, a little to one side, for three seconds.</summary>
public sealed class ActionAngry() : VirusAnimationTask(AnimationName, Seconds)
{
    public const string AnimationName = "Base Layer.angry";
    private const float Seconds = 3;
    private const float AsideDegrees = 10;

    protected override void OnStart()
    {
        if (Camera.Main is { } camera)
            TurnTowards(camera.Position, AsideDegrees);
        base.OnStart();
        PlaySound();
    }
}
