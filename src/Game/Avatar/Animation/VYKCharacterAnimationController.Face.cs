namespace KORVEN.VYK;

// A face stays until another is set.
public sealed partial class VYKCharacterAnimationController
{
    private const string Eye = EyeAnimationController.Prefix;
    private const string Mouth = MouthAnimationController.Prefix;

    private EyeAnimationController? _eyeAnimation;
    private MouthAnimationController? _mouthAnimation;
    private Routine? _ctFacial;

    public void FacialPlayIdle() => ShowFace(Eye + "idle", Mouth + "idle");

    public void FacialPlaySad() => ShowFace(Eye + "hurt", Mouth + "sad");

    public void FacialPlayShock() => ShowFace(Eye + "idle", Mouth + "shock");

    public void FacialConfuse() => ShowFace(Eye + "confuse", Mouth + "shock");

    public void FacialPlayBigSmile() => ShowFace(Eye + "smile", Mouth + "big_smile");

    public void FacialPlayAngry() => ShowFace(Eye + "idle", Mouth + "sad");

    public void FacialPlayHurt() => ShowFace(Eye + "hurt", Mouth + "angry");

    public void FacialPlaySorry() => ShowFace(Eye + "hurt", Mouth + "p");

    public void FacialPlayAngry2() => ShowFace(Eye + "angry", Mouth + "angry");

    public void FacialPlaySad2() => ShowFace(Eye + "sad", Mouth + "sad");

    public void FacialPlayProud() => ShowFace(Eye + "ignore", Mouth + "idle");

    public void FacialPlayBored() => ShowFace(Eye + "ignore", Mouth + "shock");

    public void FacialPlayTolerant() => ShowFace(Eye + "shock", Mouth + "idle");

    public void FacialPlayShock2() => ShowFace(Eye + "shock", Mouth + "angry");

    public void FacialPlayCry() => ShowFace(Eye + "cry", Mouth + "cry");

    /// <summary>Shows the idle face after some seconds, in place of any such wait that is still running.</summary>
    public void ResumeFacialToIdle(float duration)
    {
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

    private void ShowFace(string eyes, string mouth)
    {
        Show(ref _eyeAnimation, eyes);
        Show(ref _mouthAnimation, mouth);
    }

    private void Show<T>(ref T? switcher, string emotion) where T : FaceSwitcher
    {
        if (!switcher.Exists())
            switcher = SceneObject.GetInChildren<T>();
        switcher?.Emotion = emotion;
    }
}
