/*
 * Plays a star timeline and reports through IsDone when the player has finished with it. Play
 * starts the timeline and a routine that waits for the point suited to the stars won, then shows
 * the Done button. A click on it sets IsDone after a delay, and enabling the object resets the
 * flag and hides the button.
 */
namespace KORVEN.VYK;

/// <summary>Plays the star scene's timeline as far as the stars won, and waits for the player's Done.</summary>
public sealed class GotStarController : Component
{
    public const string SceneName = "sub_mission_complete";

    /// <summary>The object that is put where the avatar stands.</summary>
    public const string RootName = "mission_complete";

    public const int MostStars = 3;

    private const float FarewellSeconds = 1.8f;
    private const float NearlyOver = 0.05f;

    internal float _endTimeStar1;
    internal float _endTimeStar2;
    internal TimelineDirector _timelinePlayer = null!;
    internal Button _buttonDone = null!;

    public bool IsDone { get; private set; }

    /// <summary>The count last played.</summary>
    public int Star { get; private set; }

    public void Play(int star)
    {
        Star = star;
        _timelinePlayer.Play();
        StartRoutine(StopAtStar(star));
    }

    protected override void OnEnable()
    {
        IsDone = false;
        _buttonDone.SceneObject.Hide();
    }

    protected override void OnStart() => _buttonDone.Clicked.AddListener(SayFarewell);

    private void SayFarewell() => this.Invoke(() => IsDone = true, FarewellSeconds);

    private Steps StopAtStar(int star)
    {
        // One star freezes the timeline past _endTimeStar1, two past _endTimeStar2, and three lets
        // it run until 0.05 remains; other counts show the button at once.
        if (star is 1 or 2)
        {
            yield return Wait.Until(() => _timelinePlayer.Time > (star == 1 ? _endTimeStar1 : _endTimeStar2));
            _timelinePlayer.Speed = 0;
        }
        else if (star == MostStars)
        {
            yield return Wait.Until(() => _timelinePlayer.Remaining <= NearlyOver);
        }
        _buttonDone.SceneObject.Show();
    }
}
