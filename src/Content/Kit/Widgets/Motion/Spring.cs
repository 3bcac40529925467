namespace Nilowise.Content;

/// <summary>A value that overshoots a little on its way to a goal, in real time whatever the game's speed.</summary>
internal record struct Spring(float Value)
{
    private const float Stiffness = 620;
    private const float Damping = 24;
    private const float LongestStep = 1f / 120;
    private const float AtRest = 0.002f;

    private float _speed;

    public float Towards(float goal)
    {
        for (float left = Time.UnscaledDelta; left > 0 && (Value != goal || _speed != 0); left -= LongestStep)
        {
            float step = MathF.Min(left, LongestStep);
            _speed += ((goal - Value) * Stiffness - _speed * Damping) * step;
            Value += _speed * step;
            if (MathF.Abs(goal - Value) < AtRest && MathF.Abs(_speed) < 20 * AtRest)
                (Value, _speed) = (goal, 0);
        }
        return Value;
    }
}
