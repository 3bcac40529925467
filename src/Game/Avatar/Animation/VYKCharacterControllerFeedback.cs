using KORVEN.Util;

namespace KORVEN.VYK;

/// <summary>Plays a feedback whenever its character is stunned, whatever the animation.</summary>
public sealed class VYKCharacterControllerFeedback : Component
{
    internal FeedbackPlayer? _stunFeedBacks;

    protected override void OnStart()
    {
        if (Get<VYKCharacterController>() is { } controller)
            controller.OnStunStart.AddListener(_ => _stunFeedBacks?.Play(), this);
        else
            KVLog.LogError($"{SceneObject.Name} have no VYKCharacterController");
    }
}
