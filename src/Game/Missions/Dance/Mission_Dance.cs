/*
 * Sets up, watches and ends a round of the pose game, and takes the player's answers. Standby
 * attaches the action listener and holds the player still, InitGameParamAndPosition places
 * everyone and starts the DanceAll routine, and UpdateMission ends the round when morale is gone
 * or the routine reports its last beat. OnSelectAction turns a button id into a pose index that
 * the running challenge picks up. Deactive gives movement back and detaches the listener, so it
 * has to follow each Standby.
 */
using System.Globalization;

namespace KORVEN.VYK;

/// <summary>
/// Copy the pose: on each beat the maid strikes a pose, the nurse repeats it, and the child picks the same one from the bar.
/// </summary>
public sealed partial class Mission_Dance : Mission_Base
{
    /// <summary>
    /// ActionOf builds ids with this and PoseOf takes it off again, so both have to keep the same
    /// form.
    /// </summary>
    public const string ActionPrefix = "Dance";

    private const float StillLook = 0.1f;
    private const float StaringLook = 10;
    private const float BarSeconds = 0.2f;

    internal List<string> _dancePoses = [];
    /// <summary>
    /// Divides in BeatToTime, so it must be above zero.
    /// </summary>
    internal int bpm = 60;
    internal List<DanceBeat> _beats = [];
    internal float _moraleWhenRight = 10;
    internal float _moraleLoseWhenWrong = 10;
    internal SceneObject? _cameraTarget;
    internal SceneObject _playerStartPosition = null!;
    internal VYKCharacterAnimationController _maid = null!;
    internal VYKCharacterAnimationController _nurse = null!;
    internal VYKCharacterAnimationController? _playerAnimationController;
    internal IPlayerAction? _uiPlayerActionBar;

    private Routine? _ctDanceAll;
    private Routine? _ctDanceSub;
    /// <summary>
    /// Also the pose the next draw is told to avoid; -1 rules out none.
    /// </summary>
    private int _lastPoseIndex = -1;
    /// <summary>
    /// Stays at -1 until a button is chosen; DanceSingle polls it and puts it back for the next
    /// challenge.
    /// </summary>
    private int _playerSelectPoseIndex = -1;
    /// <summary>
    /// Raised by DanceAll after the last beat and cleared for a new round; left raised, it would
    /// end the next round on its first update.
    /// </summary>
    private bool _isEndBeat;

    public Signal OnCorrect { get; } = new();

    public Signal OnFail { get; } = new();

    public Signal OnFirstNpcPose { get; } = new();

    public Signal OnSecondNpcPos { get; } = new();

    /// <summary>The pose of the challenge under way, or -1 before the first.</summary>
    public int CurrentPose => _lastPoseIndex;

    public IReadOnlyList<string> DancePoses => _dancePoses;

    /// <summary>The button id of pose <paramref name="index"/>.</summary>
    public static string ActionOf(int index) => ActionPrefix + index;

    /// <summary>
    /// Seconds for a number of beats: 2 beats at 120 bpm are 2 * 60 / 120 = 1 second. The float
    /// factor keeps the division from being cut to whole seconds.
    /// </summary>
    public float BeatToTime(int beat) => beat * 60f / bpm;

    public override void Standby()
    {
        base.Standby();
        _gameCamera?.SceneObject.Show();
        PlayerCharacterController.IsEnableMove = false;
        // Stays null when the player has no such controller; Dancers then leaves the player out,
        // and the pose calls are skipped.
        _playerAnimationController ??= PlayerCharacterController.SelfGameObject.Get<VYKCharacterAnimationController>();
        _uiPlayerActionBar ??= SceneObject.GetInChildren<IPlayerAction>(includeHidden: true);
        _uiPlayerActionBar?.OnSelectAction.AddListener(OnSelectAction);
        foreach (var dancer in (VYKCharacterAnimationController[])[_maid, _nurse])
        {
            dancer.IsOverrideLookat = true;
            dancer.LookAtAnimator?.Amount = StillLook;
        }
    }

    public override void InitGameParamAndPosition()
    {
        base.InitGameParamAndPosition();
        ShowJoystick(false);
        var player = PlayerCharacterController;
        (player.SelfTransform.Position, player.SelfTransform.Rotation) = (_playerStartPosition.Position, _playerStartPosition.Rotation);
        player.SetDestination(player.SelfTransform.Position, isWarp: true);
        player.SelfGameObject.Show();
        _maid.SceneObject.Show();
        _nurse.SceneObject.Show();

        foreach (var dancer in Dancers)
        {
            // Deactive sets the player back to idle type 0.
            dancer.SetIdleType(1);
            dancer.FacialPlayIdle();
        }
        foreach (var dancer in (VYKCharacterAnimationController[])[_maid, _nurse])
        {
            dancer.LookAtAnimator?.Amount = StillLook;
            dancer.PlayIdle();
        }

        // Routines of an earlier round are stopped before the new one starts, or two would drive
        // the same dancers and share one answer.
        StopDancing();
        (_lastPoseIndex, _isEndBeat) = (-1, false);
        if (_uiPlayerActionBar is not null)
            _uiPlayerActionBar.SelfGameObject.LocalScale = new(1, 0, 1);
        // Can start this early because DanceAll waits for IsPlaying before the first beat.
        _ctDanceAll = StartRoutine(DanceAll());
    }

    public override void UpdateMission()
    {
        base.UpdateMission();
        if (!_model.IsActive)
            return;
        ShowJoystick(false);
        // Morale can run out in the middle of a challenge, so the routines are stopped instead of
        // being left to finish.
        if (Morale <= 0 || _isEndBeat)
            EndRound();
    }

    /// <summary>The dance ends with the round, whether or not its beats have run out.</summary>
    private void EndRound()
    {
        _model.IsPlaying = false;
        StopDancing();
    }

    public override void Deactive()
    {
        base.Deactive();
        _gameCamera?.SceneObject.Hide();
        if (ResolvedPlayer is { } player)
        {
            player.SelfGameObject.Show();
            player.IsEnableMove = true;
            _playerAnimationController?.SetIdleType(0);
        }
        HideDancers();
        StopDancing();
        _uiPlayerActionBar?.OnSelectAction.RemoveListener(OnSelectAction);
    }

    /// <summary>Only the first choice of a challenge counts: the buttons go with it.</summary>
    public void OnSelectAction(string actionID)
    {
        // An id has to be the prefix and plain digits below the number of poses: with 3 poses
        // "Dance2" gives 2, while "Dance3", "Dance-1" and "Dance" give null and are ignored.
        if (PoseOf(actionID) is not { } pose)
            return;
        _playerSelectPoseIndex = pose;
        RemovePoseButtons();
    }

    /// <summary>The whole number after the prefix, so that "Dance12" is pose 12 and not pose 2; null for an id of no pose.</summary>
    private int? PoseOf(string actionID) =>
        actionID.StartsWith(ActionPrefix, StringComparison.Ordinal)
        && int.TryParse(actionID.AsSpan(ActionPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int pose)
        && pose < _dancePoses.Count ? pose : null;

    protected override void OnFrame()
    {
        base.OnFrame();
        // Hides the joystick again in this pass, as the update and the late pass do, so that one
        // shown in between does not stay.
        if (_model.IsActive)
            ShowJoystick(false);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (_model.IsActive)
            ShowJoystick(false);
    }

    private IEnumerable<VYKCharacterAnimationController> Dancers =>
        _playerAnimationController is null ? [_maid, _nurse] : [_maid, _nurse, _playerAnimationController];

    private void StopDancing()
    {
        // Both are stopped by hand, since the challenge is a routine of its own. Null fields are
        // skipped, so calling this again does nothing.
        _ctDanceAll?.Stop();
        _ctDanceSub?.Stop();
        (_ctDanceAll, _ctDanceSub) = (null, null);
    }

    private void HideDancers()
    {
        _maid.SceneObject.Hide();
        _nurse.SceneObject.Hide();
    }

    protected override void HideRoundForCutscene()
    {
        PlayerCharacterController.SelfGameObject.Hide();
        HideDancers();
    }

    private void RemovePoseButtons()
    {
        // Goes by the present number of poses, so the list must not shrink while buttons are up,
        // or some would stay behind.
        for (int pose = 0; pose < _dancePoses.Count; pose++)
            _uiPlayerActionBar?.RemoveAction(ActionOf(pose));
    }
}
