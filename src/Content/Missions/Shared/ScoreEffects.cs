/*
 * Turns the OnScored event of the mission's UIMoraleBar into sounds and pictures. The constructor
 * builds the sparkles and the blush, OnStart finds the bar and listens to it, and Answer picks
 * Gain or Lose by the sign of the amount. OnLateFrame keeps the star count of the frame, and
 * Answer compares with it to notice a new star.
 */
namespace Nilowise.Content;

/// <summary>Answers every gain and loss of morale: a chime and sparkles, or a blush round the screen and a jolt. A new star rings.</summary>
internal sealed class ScoreEffects : Component
{
    /// <summary>A mission that scores on every frame is answered no more often than this.</summary>
    private const float RestSeconds = 0.12f;

    private const float BlushSeconds = 0.55f;

    private static readonly SoundGroup[] StarSounds = [Sfx.StarOne, Sfx.StarTwo, Sfx.StarThree];

    private static readonly Sprite Vignette = SoftTextures.Shape(static p => 0.8f * Maths.SmoothStep(0.7f, 1.4f, p.Length()));

    private readonly ParticleSystem _sparkles = Celebration.Sparkles(burst: 10);
    private readonly Image _blush;
    private MoraleBarModel _morale = null!;
    private float _restsUntil;
    private int _stars;

    public ScoreEffects(SceneObject mission, Canvas screen)
    {
        mission.Add(new SceneObject("score sparkles", _sparkles));
        _blush = screen.Image(Vignette, 0, 0).Named("Blush").Fill().Hidden();
        _blush.Color = Coral;
        _blush.SceneObject.SiblingIndex = 0;
    }

    protected override void OnStart()
    {
        var bar = SceneObject.GetInChildren<UIMoraleBar>(includeHidden: true)!;
        _morale = bar.Model;
        bar.OnScored.AddListener(Answer);
    }

    protected override void OnLateFrame() => _stars = _morale.CurrentStar;

    private void Answer(float amount)
    {
        // Comes before the rest check, so that a star won during the rest still rings. Going from
        // one star to two plays StarSounds[1].
        if (_morale.CurrentStar > _stars)
            StarSounds[_morale.CurrentStar - 1].Play();
        if (Time.Now < _restsUntil)
            return;
        _restsUntil = Time.Now + RestSeconds;
        if (amount > 0)
            Gain();
        else
            Lose();
    }

    private void Gain()
    {
        Sfx.Heart.Play();
        // Without a place to put them the sparkles are left out, and only the sound answers.
        if (_morale.AddMoralePos == MoraleBarModel.NoPosition)
            return;
        _sparkles.Position = _morale.AddMoralePos + Vector3.UnitY;
        _sparkles.Play();
    }

    private void Lose()
    {
        Sfx.HeartLost.Play();
        CameraBrain.Main?.Live?.Shake(0.12f, 0.3f);
        _blush.SceneObject.Show();
        // Losses can come 0.12 seconds apart while a blush fades for 0.55, so the old tween is
        // stopped before it can hide the new blush halfway.
        Tween.StopAll(_blush);
        Tween.Value(_blush, 1, 0, BlushSeconds, alpha => _blush.Alpha = alpha, Ease.InQuad).OnComplete(_blush.SceneObject.Hide);
    }
}
