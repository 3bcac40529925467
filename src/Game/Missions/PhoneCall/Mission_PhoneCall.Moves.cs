/*
 * Keeps the digit characters moving for as long as the MoveButtons routine runs. It counts
 * _curInterval down, then waits for one full MoveOnce before counting again. OnLanded shortens the
 * same counter, and stopping _ctMoveButton is what ends the loop.
 */
namespace KORVEN.VYK;

public sealed partial class Mission_PhoneCall
{
    private const float SoonAfterLanding = 0.2f;
    private const float WalkSeconds = 2;

    private readonly List<SceneObject> _shuffled = [];
    private int _patternIndex;
    private float _curInterval;
    private Func<bool>? _isEveryoneLanded;

    /// <summary>Seconds until the digit characters next move.</summary>
    public float SecondsToMove => _curInterval;

    private Steps MoveButtons()
    {
        while (true)
        {
            _curInterval = _buttonUpdateInterval;
            while (_curInterval > 0)
            {
                yield return Wait.Frame;
                _curInterval -= Time.Delta;
            }
            yield return Wait.For(MoveOnce());
        }
    }

    /// <summary>All hop on the spot, then walk to the places of the next pattern, in a new order.</summary>
    private Steps MoveOnce()
    {
        foreach (var button in _buttonCharacters)
            button.Jump(button.SelfTransform.Position, _jumpAnimationDuration, _jumpStartMoveNormalizeTime, _jumpEndMoveNormalizeTime);
        yield return Wait.Seconds(_jumpAnimationDuration);
        yield return Wait.Until(_isEveryoneLanded ??= () => !_buttonCharacters.Exists(button => button.IsJumping));
        if (_buttonPatterns.Count > 0)
        {
            // Patterns are taken in turn, so three give 0, 1, 2, 0. Their places are shuffled in a
            // copy, which leaves the pattern's own list in order.
            var pattern = _buttonPatterns[_patternIndex++ % _buttonPatterns.Count];
            _shuffled.Clear();
            _shuffled.AddRange(pattern.Positions);
            KvUtilRand.Shuffle(_shuffled);
            // With unequal counts, spare characters stay where they are and spare places stay
            // empty.
            for (int i = 0; i < _buttonCharacters.Count && i < _shuffled.Count; i++)
                _buttonCharacters[i].SetDestination(_shuffled[i].Position);
        }
        yield return Wait.Seconds(WalkSeconds);
    }
}
