namespace Nilowise.Content;

/// <summary>Draws the joystick's ring for the ways it can go, so that a stick held to one axis shows no arrows that do nothing.</summary>
public sealed class JoystickRing : Component
{
    private static readonly Sprite[] Rings = [.. Enum.GetValues<JoystickAxes>().Select(axes => new JoystickArt(axes))];

    internal Joystick _joystick = null!;
    internal Image _ring = null!;

    [Transient] private JoystickAxes? _drawn;

    protected override void OnFrame()
    {
        if (_drawn == _joystick.Axes)
            return;
        _drawn = _joystick.Axes;
        _ring.Sprite = Rings[(int)_joystick.Axes];
    }
}
