namespace SuperAnim;

/// <summary>On one bone of a part, replaces the part's three retargeting flags.</summary>
public sealed class SuperAttachmentOverride : Component
{
    public bool RetargetPosition;
    public bool RetargetRotation;
    public bool RetargetScale;
}
