using KORVEN.Util;

namespace KORVEN.VYK;

/// <summary>Shows one face object out of a group: by default the group on its own object.</summary>
public abstract class FaceSwitcher(string idleEmotion) : Component
{
    internal ToggleObjectGroup? _toggleObject;

    private string _emotion = "";

    /// <summary>The name of the object that is shown.</summary>
    public string Emotion
    {
        get => _emotion;
        set => Group.CurrentObjectName = _emotion = value;
    }

    private ToggleObjectGroup Group => _toggleObject ??= Require<ToggleObjectGroup>();

    // A face that was set in the frame in which the character first appeared is kept.
    protected override void OnStart()
    {
        if (_emotion.Length == 0)
            Emotion = idleEmotion;
        Group.IsWarnIfNotCurrentObject = true;
    }
}

public sealed class EyeAnimationController() : FaceSwitcher(Prefix + "idle")
{
    public const string Prefix = "LOD1_eye_";
}

public sealed class MouthAnimationController() : FaceSwitcher(Prefix + "idle")
{
    public const string Prefix = "LOD1_mounth_";
}
