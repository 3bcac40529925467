/*
 * Tests one number against an inclusive range: the named animator parameter, or the phase passed
 * to IsMet when the name is null.
 */
namespace Nilowise.Engine;

/// <summary>The condition of an animator transition.</summary>
public readonly struct When
{
    private readonly float _least;
    private readonly float _most;

    private When(string? parameter, float least, float most, bool isTrigger = false) =>
        (Parameter, _least, _most, IsTrigger) = (parameter, least, most, isTrigger);

    /// <summary>The state has played through once.</summary>
    public static When Finished => new(null, 1, float.MaxValue);

    internal string? Parameter { get; }

    internal bool IsTrigger { get; }

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public static When Trigger(string name) => new(name, 1, 1, isTrigger: true);

    /// <summary>
    /// True becomes exactly 1, so a parameter holding 2 does not meet it.
    /// </summary>
    public static When Is(string name, bool value) => Is(name, value ? 1 : 0);

    public static When Is(string name, int value) => new(name, value, value);

    /// <summary>
    /// Both ends of the range count as inside, so the bound moves to the next float up: Above 2
    /// rejects 2 itself.
    /// </summary>
    public static When Above(string name, float value) => new(name, MathF.BitIncrement(value), float.MaxValue);

    public static When Below(string name, float value) => new(name, float.MinValue, MathF.BitDecrement(value));

    internal bool IsMet(Animator animator, float phase)
    {
        float value = Parameter is null ? phase : animator.GetFloat(Parameter);
        // NaN fails both comparisons, so it never meets a condition.
        return value >= _least && value <= _most;
    }
}
