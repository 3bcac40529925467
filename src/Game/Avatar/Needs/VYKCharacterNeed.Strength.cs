namespace KORVEN.VYK;

// Burning off stored energy: when the store drops through two fifths, the avatar feels strong and shows it.
public sealed partial class VYKCharacterNeed
{
    private const float StrongLine = 0.4f;
    private const float StrongSeconds = 1.5f;

    internal string healthyAnimation = "healthy";

    private bool _isFeelingStrong;

    public Signal OnFeelStrong { get; } = new();

    private bool IsBusy => _isExercising || _isFeelingStrong;

    private bool IsStill => _characterController is not { NormalizeSpeed: > RunningSpeed };

    private void UseCalorie(float used)
    {
        float line = StrongLine * _characterNeedsModel.CalorieMax;
        bool isCrossing = _characterNeedsModel.Calorie > line && _characterNeedsModel.Calorie - used <= line;
        _characterNeedsModel.UseCalorie(used);
        if (isCrossing)
            StartRoutine(FeelStrong());
    }

    private Steps FeelStrong()
    {
        _isFeelingStrong = true;
        OnFeelStrong.Invoke();
        // A child on the move only smiles: a whole-body clip would slide along with the avatar.
        bool isPosing = IsStill;
        if (isPosing)
            _characterAnimationController?.CrossFade(healthyAnimation, Fade);
        _characterAnimationController?.FacialPlayBigSmile();
        yield return Wait.Seconds(StrongSeconds);
        if (isPosing)
            _characterAnimationController?.PlayIdle();
        _characterAnimationController?.FacialPlayIdle();
        _isFeelingStrong = false;
    }
}
