/*
 * Lets the player repair problem spots in the town. Entering a spot's trigger makes it the current
 * one and offers the Fix action; FixCurrentProblem then either shows the item that is still locked
 * or starts FixingObject. That routine dresses the avatar, waits for the spot to finish, adds the
 * stars and releases what SetFixing held.
 */
namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    public const string FixAction = "Fix";

    private const string FixingPose = "Base Layer.panic_loop";
    private const float AdmiringSeconds = 0.5f;

    private static readonly Vector3 RequiredItemOffset = new(1, 1.8f, 0);
    private static readonly Vector3 ProblemBubbleOffset = new(0, 1.4f, 0);

    internal UIAddressIcon _uiRequireItem = null!;

    private readonly List<(IProblemObject Spot, SnapUItoWorldObject Bubble)> _problemObjects = [];
    /// <summary>
    /// The spot entered last, or null after the avatar leaves a trigger; FixCurrentProblem does
    /// nothing without it.
    /// </summary>
    private IProblemObject? _currentProblemObject;

    public bool IsPartLock(string partID) => DBCustomizeCharacterPart.Instance.IsLocked(partID, PlayerSingleton.Instance.PlayerModel);

    public Steps FixingObject(IProblemObject obj)
    {
        SetFixing(true);
        var gear = DBCustomizeCharacterPart.Instance.GetPart(obj.RequireItem);
        // The costume is a single pair of slot and part. When the part is not found, nothing is
        // put on here and nothing is taken off at the end.
        if (gear is not null)
            yield return Wait.For(ChangeCloth(Json.Write(new Dictionary<string, string> { [gear.SlotID] = gear.PartID })));

        _playerGameObject.Rotation = Rotations.Yaw(FacingTheCamera);
        // Started alongside and not awaited, since the avatar's pose has to begin too. The wait
        // below ends at once if Fixing has not raised IsFixing by its first check.
        StartRoutine(obj.Fixing());
        PlayerCharacterControler.Sit(FixingPose, _playerGameObject, forcePosition: false);
        yield return Wait.While(() => obj.IsFixing);

        PlayerCharacterControler.SetDestination(_playerGameObject.Position);
        yield return Wait.Seconds(AdmiringSeconds);

        PlayerSingleton.Instance.PlayerModel.TotalStar += obj.StarReward;
        if (gear is not null)
            TakeOffCostume();
        SetFixing(false);
    }

    /// <summary>
    /// Adds listeners and bubbles without removing earlier ones, so a second call would double
    /// them.
    /// </summary>
    private void HookProblemObjects()
    {
        var hint = _uiRequireItem.SceneObject.GetOrAdd<SnapUItoWorldObject>();
        (hint.target, hint.TargetOffset) = (_playerGameObject, RequiredItemOffset);
        foreach (var spot in FindInterfaces.Find<IProblemObject>())
        {
            spot.Trigger.OnTriggerEnterCustom.AddListener(other => OnProblemReached(spot, other), this);
            spot.Trigger.OnTriggerExitCustom.AddListener(OnProblemLeft);
            var bubble = BubbleOver(spot.SelfGameObject, _bubbleProblemGroup, FixAction);
            bubble.TargetOffset = ProblemBubbleOffset;
            _problemObjects.Add((spot, bubble));
        }
    }

    private void OnProblemReached(IProblemObject spot, Collider other)
    {
        // A spot that is done or in progress makes no offer, and neither does another spot while a
        // job is running.
        if (!IsPlayer(other) || spot.IsFixed || spot.IsFixing || IsFixingObject)
            return;
        _currentProblemObject = spot;
        UIPlayerActionBar.AddAction(FixAction);
    }

    private void OnProblemLeft(Collider other)
    {
        if (!IsPlayer(other))
            return;
        _currentProblemObject = null;
        UIPlayerActionBar.RemoveAction(FixAction);
    }

    private void RefreshProblemBubbles()
    {
        // A bubble disappears as soon as work on its spot starts and stays away once it is fixed.
        foreach (var (spot, bubble) in _problemObjects)
            bubble.SceneObject.SetActiveIfNot(!spot.IsFixed && !spot.IsFixing);
    }

    private void FixCurrentProblem()
    {
        if (_currentProblemObject is not { } spot)
            return;
        // The Fix action stays in the bar on this path, so the player can press it again to see
        // the needed item.
        if (IsPartLock(spot.RequireItem))
        {
            _uiRequireItem.AddressName = DBCustomizeCharacterPart.Instance.GetIconAddress(spot.RequireItem);
            _uiRequireItem.SceneObject.Show();
            return;
        }
        // The avatar leaves its vehicle first, because the job turns it and seats it in a pose of
        // its own.
        StopRide();
        StartRoutine(FixingObject(spot));
        UIPlayerActionBar.RemoveAction(FixAction);
    }

    /// <summary>Whatever a job puts on hold is taken up again here, whether or not a star scene follows.</summary>
    private void SetFixing(bool isFixing)
    {
        // IsFixingObject also keeps vehicles from being offered or mounted during the job.
        IsFixingObject = _isDisablePlayerInput = isFixing;
        _interactionButtonsCanvasGroup.Alpha = isFixing ? 0 : 1;
        if (isFixing)
            PauseNeeds();
        else
            ResumeNeeds();
    }
}
