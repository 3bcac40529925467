namespace KORVEN.VYK;

/// <summary>Laughs for a while, standing still: the moment to hit back.</summary>
public sealed class ActionLaught() : VirusAnimationTask(AnimationName, Seconds)
{
    public const string AnimationName = "Base Layer.laught";
    private const float Seconds = 4.3f;

    protected override void OnStart()
    {
        base.OnStart();
        PlaySound();
    }
}
