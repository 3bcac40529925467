/*
 * Shows a face by setting an eye look and a mouth look on two separate switchers among the
 * character's children. The named methods are shorthands for ShowFace, which reads both looks from
 * the Facials table. ResumeFacialToIdle adds a timed return to idle, with one wait at a time held
 * in _ctFacial.
 */
namespace KORVEN.VYK;

// A face stays until another is set.
public sealed partial class VYKCharacterAnimationController
{
    private EyeAnimationController? _eyeAnimation;
    private MouthAnimationController? _mouthAnimation;
    private Routine? _ctFacial;

    public void FacialPlayIdle() => ShowFace(Facial.Idle);

    public void FacialPlaySad() => ShowFace(Facial.Sad);

    public void FacialPlayShock() => ShowFace(Facial.Shock);

    public void FacialConfuse() => ShowFace(Facial.Confuse);

    public void FacialPlayBigSmile() => ShowFace(Facial.BigSmile);

    public void FacialPlayAngry() => ShowFace(Facial.Angry);

    public void FacialPlayHurt() => ShowFace(Facial.Hurt);

    public void FacialPlaySorry() => ShowFace(Facial.Sorry);

    public void FacialPlayAngry2() => ShowFace(Facial.Angry2);

    public void FacialPlaySad2() => ShowFace(Facial.Sad2);

    public void FacialPlayProud() => ShowFace(Facial.Proud);

    public void FacialPlayBored() => ShowFace(Facial.Bored);

    public void FacialPlayTolerant() => ShowFace(Facial.Tolerant);

    public void FacialPlayShock2() => ShowFace(Facial.Shock2);

    public void FacialPlayCry() => ShowFace(Facial.Cry);

    /// <summary>Shows the idle face after some seconds, in place of any such wait that is still running.</summary>
    public void ResumeFacialToIdle(float duration)
    {
        // A zero or negative duration is ignored before the stop below, so a wait that is already
        // running goes on.
        if (duration <= 0)
            return;
        _ctFacial?.Stop();
        _ctFacial = StartRoutine(ResumeFacial(duration));
    }

    private Steps ResumeFacial(float duration)
    {
        yield return Wait.Seconds(duration);
        FacialPlayIdle();
        _ctFacial = null;
    }

    /// <summary>
    /// Facial.Sad, for example, selects the objects LOD1_eye_hurt and LOD1_mounth_sad. A pending
    /// return to idle is not stopped by this.
    /// </summary>
    public void ShowFace(Facial face)
    {
        Show(ref _eyeAnimation, EyeAnimationController.Prefix + face.Eyes());
        Show(ref _mouthAnimation, MouthAnimationController.Prefix + face.Mouth());
    }

    private void Show<T>(ref T? switcher, string emotion) where T : FaceSwitcher
    {
        // Searches again while the switcher is missing or destroyed. If none is found, that half
        // of the face is skipped.
        if (!switcher.Exists())
            switcher = SceneObject.GetInChildren<T>();
        switcher?.Emotion = emotion;
    }
}
