namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    private const float ReappearSeconds = 0.2f;

    /// <summary>Half the width of street between the star camera and the child that nobody may walk into, from their middle.</summary>
    private const float InFrontHalfWidth = 2;

    internal UIPlayerStar _uiPlayerStar = null!;

    private readonly Queue<int> _starsToShow = [];

    public bool IsShowingGotStar { get; private set; }

    /// <summary>
    /// Replaces the avatar by the star scene until the player is done with it, then shows the point of experience that each star has
    /// earned. Gains that waited their turn follow at once, so that the town does not come back between them.
    /// </summary>
    public Steps ShowGotStar(int star)
    {
        IsShowingGotStar = true;
        do
            yield return Wait.For(Celebrate(star));
        while (_starsToShow.TryDequeue(out star));
        _interactionButtonsCanvasGroup.Alpha = 1;
        IsShowingGotStar = false;
    }

    private Steps Celebrate(int star)
    {
        // Loaded first, so that the avatar is not missed while its double is being made.
        yield return Wait.For(Scenes.LoadAsync(GotStarController.SceneName, LoadMode.Additive));
        _playerGameObject.Hide();
        var stage = Scenes.Find(GotStarController.RootName)!;
        stage.Position = _playerGameObject.Position;
        WonderNpcController.KeptClear = InFrontOf(stage);
        var celebration = Scenes.Find<GotStarController>()!;
        celebration.Play(star);
        yield return Wait.Until(() => celebration.IsDone);

        stage.Hide();
        Scenes.Unload(stage.Scene!);
        WonderNpcController.KeptClear = null;
        _playerGameObject.Rotation = Rotations.Yaw(FacingTheCamera);
        _playerGameObject.Show();
        yield return Wait.Seconds(ReappearSeconds);

        _uiPlayerStar.SetTotalStar(PlayerSingleton.Instance.PlayerModel.TotalStar, _playerGameObject);
        PlayerSingleton.Instance.AnnounceEXP(star);
    }

    /// <summary>The street between the star scene's camera and the child it looks at.</summary>
    public static ClearWay InFrontOf(SceneObject stage)
    {
        var camera = stage.GetInChildren<VirtualCamera>(includeHidden: true)!;
        var child = camera.Follow!.Position;
        return new(child.XZ(), (child + camera.FollowOffset).XZ(), InFrontHalfWidth);
    }

    // Heard while the stars are being saved, so that the experience is saved and uploaded with them: closing the game during the
    // celebration loses neither.
    private void QueueStarScene(int gained)
    {
        int star = Math.Min(gained, GotStarController.MostStars);
        PlayerSingleton.Instance.GrantEXP(star);
        _starsToShow.Enqueue(star);
    }

    private void ShowWaitingStars()
    {
        if (!_isLeaving && !_isPosing && IsUIInteractionAvailable() && _starsToShow.TryDequeue(out int star))
            StartRoutine(ShowGotStar(star));
    }
}
