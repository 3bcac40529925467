namespace Nilowise.Engine;

/// <summary>The game's clock, in seconds. The date and the time of day come from <see cref="Platform.UtcNow"/>.</summary>
public static class Time
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>A longer frame slows the game down instead of making it leap.</summary>
    private const float LongestFrame = 0.1f;

    private static float _frameDelta;
    private static double _physicsDebt;

    /// <summary>Game time of this frame; inside a physics step, of that step.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsDelta : _frameDelta;

    public static float UnscaledDelta { get; private set; }

    public static float Scale { get; set; } = 1;

    public static float Now => (float)Exact;

    public static float UnscaledNow => (float)ExactUnscaled;

    public static int Frame { get; private set; }

    public static bool IsInPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float PhysicsBlend => (float)(_physicsDebt / PhysicsDelta);

    internal static double Exact { get; private set; }

    internal static double ExactUnscaled { get; private set; }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        _frameDelta = UnscaledDelta * Scale;
        ExactUnscaled += UnscaledDelta;
        Exact += _frameDelta;
        _physicsDebt += _frameDelta;
    }

    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = _physicsDebt >= PhysicsDelta;
        if (IsInPhysicsStep)
            _physicsDebt -= PhysicsDelta;
        return IsInPhysicsStep;
    }

    internal static void Reset()
    {
        (Frame, Exact, ExactUnscaled, _physicsDebt, _frameDelta, UnscaledDelta) = (0, 0, 0, 0, 0, 0);
        Scale = 1;
    }
}
