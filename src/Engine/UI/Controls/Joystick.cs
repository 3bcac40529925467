namespace Nilowise.Engine;

public enum JoystickAxes { Both, Horizontal, Vertical }

/// <summary>The on-screen stick. WASD and the arrows move it too, as long as the pointer could.</summary>
public sealed class Joystick : Control
{
    private const float DeadZone = 0.12f;
    private const float HandleSharpness = 28;

    [Transient] private Vector2 _pull;

    /// <summary>The ring, a child of the joystick.</summary>
    public UIRect Back { get; set; } = null!;

    /// <summary>The knob, a child of the ring.</summary>
    public UIRect Handle { get; set; } = null!;

    public JoystickAxes Axes { get; set; }

    /// <summary>No longer than 1; zero while the joystick is hidden, locked or covered.</summary>
    public Vector2 Direction
    {
        get
        {
            var pull = ((IsPressed ? _pull : KeyPull) * Freedom).ClampLength(1);
            return pull.Length() > DeadZone && UserInterface.ReachOf(SceneObject).IsReachable ? pull : default;
        }
    }

    protected internal override bool KeepsDrags => true;

    private static Vector2 KeyPull => new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

    private Vector2 Freedom => new(Axes == JoystickAxes.Vertical ? 0 : 1, Axes == JoystickAxes.Horizontal ? 0 : 1);

    private float Travel => Back.Width * 0.3f;

    protected internal override void OnDrag(Vector2 point) => _pull = (Back.ScreenToLocal(Input.Pointer) - Back.Area.Center) / Travel;

    protected override void OnFrame()
    {
        float share = Maths.Approach(HandleSharpness, Time.UnscaledDelta);
        Handle.AnchoredPosition = Vector2.Lerp(Handle.AnchoredPosition, Direction * Travel, share);
    }

    protected override void OnDisable() => Handle.AnchoredPosition = default;

    private static int Held(Key letter, Key arrow) => Input.IsHeld(letter) || (Input.IsHeld(arrow) && !KeyRouter.IsTaken(arrow)) ? 1 : 0;
}
