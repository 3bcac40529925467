namespace KORVEN.VYK;

public sealed class VYKIntroController : Component
{
    public const string SceneName = "intro";

    internal TimelineDirector _introAll = null!;
    internal Button _skipButton = null!;

    private Routine? _ctPlayIntro;

    public void Skip()
    {
        _introAll.Speed = 0;
        _ctPlayIntro?.Stop();
        LoadRoomScene();
    }

    public void LoadRoomScene()
    {
        _skipButton.SceneObject.Hide();
        VYKTitleController.Load();
    }

    protected override void OnStart() => StartRoutine(Prepare());

    // Only a shown character dresses, so those who enter later are shown for a moment behind the boot overlay.
    private static Steps DressEveryone()
    {
        var cast = Scenes.FindAll<VYKCustomizeCharacter>(includeHidden: true);
        var offStage = cast.FindAll(character => !character.SceneObject.Active);
        offStage.ForEach(character => character.SceneObject.Show());
        yield return Wait.Frame;
        yield return Wait.Until(() => cast.TrueForAll(character => character.IsReadyToUse));
        offStage.ForEach(character => character.SceneObject.Hide());
    }

    private Steps Prepare()
    {
        yield return Wait.For(DressEveryone());
        Scenes.Find<InitController>()?.FadeAndDestroy();
        _ctPlayIntro = StartRoutine(PlayIntro());
        _skipButton.Clicked.AddListener(Skip);
    }

    private Steps PlayIntro()
    {
        yield return Wait.Until(() => DBCustomizeCharacterPart.Instance.IsPrefabReady);
        _introAll.Play();
        // Shown at once, the button would glow through the boot screen while it fades.
        yield return Wait.Seconds(InitController.FadeSeconds);
        _skipButton.SceneObject.Show();
        yield return Wait.While(() => _introAll.IsPlaying);
        LoadRoomScene();
    }
}
