/*
 * Each frame it copies the local positions of the real joystick's back and handle, so both sticks
 * need parents laid out alike.
 */
namespace KorvenMoba;

/// <summary>A picture of the joystick that moves as the real one does.</summary>
public sealed class UIFakeJoyStick : Component
{
    internal UIRect targetJoystickPanel = null!;
    internal UIRect targetJoystickBack = null!;
    internal UIRect targetJoyStickHandle = null!;
    internal UIRect selfJoystickBack = null!;
    internal UIRect selfJoystickHandle = null!;

    protected override void OnFrame()
    {
        var (panel, back) = (targetJoystickPanel.Area, targetJoystickBack.Area);
        var place = targetJoystickBack.SceneObject.LocalPosition;
        // The limits keep the whole back inside the panel, not just its pivot. With a panel from
        // -300 to 300 and a back from -100 to 100, the position stays within -200 to 200.
        selfJoystickBack.SceneObject.LocalPosition = new(Vector2.Clamp(place.XY(), panel.Min - back.Min, panel.Max - back.Max), place.Z);
        selfJoystickHandle.SceneObject.LocalPosition = targetJoyStickHandle.SceneObject.LocalPosition;
    }
}
