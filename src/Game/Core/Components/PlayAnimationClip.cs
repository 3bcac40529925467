namespace KORVEN.VYK;

/// <summary>Lets a scene bind an animator's trigger to an event.</summary>
public sealed class PlayAnimationClip : Component
{
    public Animator? myAnimation;
    public string triggerName = "";

    public void Play()
    {
        if (myAnimation.Exists())
            myAnimation.SetTrigger(triggerName);
    }
}
