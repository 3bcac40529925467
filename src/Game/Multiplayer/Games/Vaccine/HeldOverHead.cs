/// <summary>Puts the avatar's hands on the bottle it shows, and lets them down when it shows none.</summary>
public sealed class HeldOverHead : Component
{
    internal ToggleObjectGroup _bottle = null!;
    internal IKMapper _hands = null!;

    [Transient] private SceneObject? _held;

    protected override void OnLateFrame()
    {
        var shown = Shown();
        // The hands are set up only when the shown bottle changes, not every frame.
        if (shown == _held)
            return;
        _held = shown;
        _hands.Enabled = shown is not null;
        if (shown is null)
            return;
        // Each bottle needs at least two children, the left hand's target first and the right
        // hand's second.
        _hands.Setup(
        [
            new() { BodyPart = IKGoal.LeftHand, Target = shown.Children[0] },
            new() { BodyPart = IKGoal.RightHand, Target = shown.Children[1] },
        ]);
    }

    /// <summary>
    /// The first active child, looked for in the group's container or, without one, in the group's
    /// own object; null when all are hidden.
    /// </summary>
    private SceneObject? Shown()
    {
        var choices = (_bottle.Container ?? _bottle.SceneObject).Children;
        for (int i = 0; i < choices.Count; i++)
        {
            if (choices[i].Active)
                return choices[i];
        }
        return null;
    }
}
