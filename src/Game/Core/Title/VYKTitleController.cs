/*
 * Start-up hides the mode panel, wires the three buttons and runs Prepare, which holds back the
 * timeline and the Play button until the characters, the permission request and both saves are
 * done. Play then swaps itself for the mode panel and, when online, opens the sign-in, whose
 * success shows the news. Either mode button ends in LeaveFor, which hands the scene change to the
 * curtain, while CloseModePanel goes back to Play.
 */
using KVSystem.Notification;

namespace KORVEN.VYK;

/// <summary>The title: loads the saves, then offers Play, and behind that the story and the online mode.</summary>
public sealed partial class VYKTitleController : Component
{
    public const string SceneName = "title";
    public const string StoryScene = "world_master";
    public const string MultiplayerScene = "0.Launch";

    internal TimelineDirector _timeline = null!;
    internal Button _playButton = null!;
    internal Button _playStory = null!;
    internal Button _playMultiplayer = null!;
    internal CanvasGroup _selectModePanel = null!;
    internal VYKAnimateTransition _transition = null!;
    internal SceneObject _newsManager = null!;

    /// <summary>Goes to the title behind the screen fade.</summary>
    public static void Load() => ScreenFadeCanvas.Find().LoadScene(SceneName);

    public void CloseModePanel()
    {
        _selectModePanel.SceneObject.Hide();
        _playButton.SceneObject.Show();
    }

    /// <summary>The news take over from the sign-in.</summary>
    public void LogInSuccess() => _newsManager.Show();

    /// <summary>
    /// Wipes every stored preference, not just those the title writes, and saves at once so that
    /// the deletion is kept.
    /// </summary>
    public void ClearPlayerData()
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }

    protected override void OnStart()
    {
        Log.Info("Title Start!");
        _selectModePanel.SceneObject.Hide();
        _playButton.Clicked.AddListener(OnPlay);
        _playStory.Clicked.AddListener(OnStory);
        _playMultiplayer.Clicked.AddListener(OnMultiplayer);
        StartRoutine(Prepare());
    }

    private Steps Prepare()
    {
        yield return Wait.Until(() => DBCustomizeCharacterPart.Instance.IsPrefabReady);
        // The characters are gathered once, after the prefab is ready, so one spawned later is not
        // waited for. With none in the scene the next wait passes at once.
        var cast = Scenes.FindAll<VYKCustomizeCharacter>();
        yield return Wait.Until(() => cast.TrueForAll(character => character.IsReadyToUse));

        var permission = ContextManager.GetContext<NotificationContext>().requestNotificationPermission;
        var citySave = ContextManager.GetContext<CityContext>().citySave;
        var inventorySave = ContextManager.GetContext<GameInventoryContext>().inventorySave;
        // All three requests are raised before the first wait, so none has to finish before
        // another is asked for.
        citySave.isRequestLoad = inventorySave.isRequestLoad = permission.isRequest = true;
        yield return Wait.While(() => permission.IsRunning);
        yield return Wait.While(() => citySave.IsLoadPending || inventorySave.IsLoadPending);

        _timeline.Play();
        _playButton.SceneObject.Show();
    }

    protected override void OnDisable()
    {
        // The sign-in manager's event would otherwise keep calling a title that is gone.
        if (PlayFabLoginManager.Instance is { } signIn)
            signIn.OnPlayFabLogInSuccess -= LogInSuccess;
    }

    private void OnPlay()
    {
        _selectModePanel.SceneObject.Show();
        _playButton.SceneObject.Hide();
        if (!Platform.IsInternetReachable)
            return;
        var signIn = PlayFabLoginManager.Instance;
        // Play can be pressed again after CloseModePanel. Removing the handler before adding it
        // keeps one subscription, so a sign-in calls LogInSuccess once.
        signIn.OnPlayFabLogInSuccess -= LogInSuccess;
        signIn.OnPlayFabLogInSuccess += LogInSuccess;
        signIn.ShowLogInUI();
    }

    private void OnStory() => LeaveFor(StoryScene, _playStory);

    private void OnMultiplayer()
    {
        Preferences.SetInt(VYKConstant.PrefCmdPublicWorld, 0);
        LeaveFor(MultiplayerScene, _playMultiplayer);
    }

    private void LeaveFor(string sceneName, Button pressed)
    {
        // The curtain needs about a second to close before the load begins. Without this the other
        // mode could be pressed meanwhile and start a second load.
        _selectModePanel.Interactable = false;
        _transition.LoadScene(sceneName);
        pressed.SceneObject.Hide();
    }
}
