/*
 * Runs one round as a small state machine: the call, the breath check, thirty compressions, then
 * the finish. Standby hooks up the action bar, the three phone buttons and the end of the player's
 * stuns, and Deactive unhooks them. Choices arrive through OnSelectAction or a phone button, are
 * checked against _state, and lead by a delayed call to the next Begin method. Press sets the
 * finish, and UpdateMission turns that, or a morale of zero, into the end of play.
 */
namespace KORVEN.VYK;

/// <summary>
/// First aid for someone who has collapsed on the beach: phone the emergency service, check the breathing, then give thirty
/// chest compressions in rhythm. Each right step adds morale; a wrong one only misses it, and the mission moves on.
/// </summary>
public sealed class Mission_LifeGuard : Mission_Base
{
    public const string PhoneCallAction = "PhoneCall";
    public const string CheckBreathAction = "CheckBreath";
    public const string CheckFootAction = "CheckFoot";
    public const string CheckDuckAction = "CheckDuck";
    public const string CprAction = "CPR";
    public const int Compressions = 30;

    /// <summary>
    /// Given at most three times a round, for the call, the breath check and the last compression,
    /// so a faultless round asks for 3 × 35 = 105.
    /// </summary>
    private const float StepReward = 35;
    /// <summary>
    /// Long enough that a kneel does not run out during a round; it ends when another stun or
    /// StopStun takes over.
    /// </summary>
    private const float Kneeling = 36000;
    private const float PressSeconds = 0.66f;
    private const string Kneel = "cpr_standby";
    private const string StandbyState = "Base Layer.cpr_standby";
    private const string Breath = "cpr_breath";
    private const string LyingState = "lay_idle";

    private static readonly string[] AllActions = [PhoneCallAction, CheckBreathAction, CheckFootAction, CheckDuckAction, CprAction];
    private static readonly string[] Checks = [CheckBreathAction, CheckFootAction, CheckDuckAction];

    internal SceneObject _cameraTarget = null!;
    internal SceneObject _playerStartPosition = null!;
    internal VYKCharacterAnimationController _victim = null!;
    internal VYKCharacterAnimationController _cheer1 = null!;
    internal VYKCharacterAnimationController _cheer2 = null!;
    internal VYKCharacterAnimationController _cheer3 = null!;
    internal SceneObject _mobile = null!;
    internal Button _btEmergency = null!;
    internal Button _btKfp = null!;
    internal Button _btPizza = null!;
    internal CPRBar _cprBar = null!;
    internal IPlayerAction? _uiPlayerActionBar;
    internal SceneObject? _cprCamera;
    internal TimelineDirector? _resultEmergency;
    internal TimelineDirector? _resultKfp;
    internal TimelineDirector? _resultPizza;

    private State _state;
    private int _cprCount;
    /// <summary>
    /// Set by the first number pressed and cleared by BeginPhoneCall. _state remains PhoneCall
    /// until the breath check begins, so this flag is what blocks a second call and keeps the phone
    /// from being opened again.
    /// </summary>
    private bool _hasCalled;
    private bool _isListening;
    private Routine? _call;

    public enum State
    {
        Init,
        PhoneCall,
        BreathCheck,
        Cpr,
        Finish,
    }

    public State Step => _state;

    public int CprCount => _cprCount;

    public bool IsPhoneShown => _mobile.IsShown;

    public Signal OnRightStep { get; } = new();

    public Signal OnWrongStep { get; } = new();

    public Signal OnPress { get; } = new();

    public override void Standby()
    {
        base.Standby();
        _cameraTarget.Position = _playerStartPosition.Position;
        _gameCamera?.SceneObject.Show();
        _uiPlayerActionBar ??= SceneObject.GetInChildren<IPlayerAction>(includeHidden: true);
        // Standby may run more than once before Deactive; the flag keeps each listener from being
        // added twice, which would handle one press twice.
        if (!_isListening)
        {
            PlayerCharacterController.OnStunEnd.AddListener(KneelAgain, this);
            _uiPlayerActionBar?.OnSelectAction.AddListener(OnSelectAction);
            _btEmergency.Clicked.AddListener(CallEmergency, this);
            _btKfp.Clicked.AddListener(CallKfp, this);
            _btPizza.Clicked.AddListener(CallPizza, this);
            _isListening = true;
        }
        _mobile.Hide();
    }

    public override void InitGameParamAndPosition()
    {
        base.InitGameParamAndPosition();
        // The cast is shown before the warp below, since a hidden character ignores a warp and the
        // intro leaves the player hidden.
        ShowCast(true);
        var player = PlayerCharacterController;
        player.SelfTransform.Rotation = _playerStartPosition.Rotation;
        player.SetDestination(_playerStartPosition.Position, isWarp: true);
        _state = State.Init;
        player.Stun(Kneel, Kneeling);
        _victim.PlayStun(LyingState);
        _victim.FacialConfuse();
        // A round can be cut short at any step, so buttons, bar, camera and a call sequence left
        // from it are cleared before BeginPhoneCall offers the first action.
        foreach (var action in AllActions)
            _uiPlayerActionBar?.RemoveAction(action);
        _cprBar.SceneObject.Hide();
        _cprCamera?.Hide();
        _call?.Stop();
        foreach (var sequence in Calls)
            sequence?.SceneObject.Hide();
        Panic();
        BeginPhoneCall();
    }

    public override void UpdateMission()
    {
        base.UpdateMission();
        if (!_model.IsActive)
            return;
        // Press only marks the finish; play ends here, at the next active update, after the last
        // reward has been added.
        if (_state == State.Finish)
            _model.IsPlaying = false;
        _cameraTarget.Position = PlayerCharacterController.SelfTransform.Position;
        if (Morale <= 0)
            _model.IsPlaying = false;
        if (!_model.IsPlaying)
            StopSteps();
    }

    public override void PlayIntro()
    {
        base.PlayIntro();
        ShowCast(false);
    }

    public override void OnIntroComplete()
    {
        base.OnIntroComplete();
        ShowCast(true);
    }

    public override void PlayGoodEnd()
    {
        base.PlayGoodEnd();
        ShowCast(false);
        HideRound();
    }

    public override void PlayBadEnd()
    {
        base.PlayBadEnd();
        ShowCast(false);
        HideRound();
    }

    public override void Deactive()
    {
        base.Deactive();
        _uiPlayerActionBar?.OnSelectAction.RemoveListener(OnSelectAction);
        _btEmergency.Clicked.RemoveAllListeners();
        _btKfp.Clicked.RemoveAllListeners();
        _btPizza.Clicked.RemoveAllListeners();
        _gameCamera?.SceneObject.Hide();
        HideRound();
        ShowBystanders(false);
        _victim.SceneObject.Hide();
        if (ResolvedPlayer is { } player)
        {
            // Taken off first: ending the kneel would otherwise start another one that lasts ten hours.
            player.OnStunEnd.RemoveListener(KneelAgain);
            if (player.IsStun)
                player.StopStun();
            player.IsEnableMove = true;
            player.SelfGameObject.Show();
        }
        _isListening = false;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (_model.IsActive)
            ShowJoystick(false);
    }

    private void BeginPhoneCall()
    {
        _state = State.PhoneCall;
        _hasCalled = false;
        _uiPlayerActionBar?.AddAction(PhoneCallAction);
        _mobile.Hide();
    }

    private TimelineDirector?[] Calls => [_resultEmergency, _resultKfp, _resultPizza];

    private void CallEmergency() => Call(_resultEmergency, isRight: true);

    private void CallKfp() => Call(_resultKfp, isRight: false);

    private void CallPizza() => Call(_resultPizza, isRight: false);

    /// <summary>One call a round: the phone goes away once it has been used, and the call plays out before its result.</summary>
    private void Call(TimelineDirector? sequence, bool isRight)
    {
        if (_hasCalled || _state != State.PhoneCall || !_mobile.IsShown)
            return;
        _hasCalled = true;
        _mobile.Hide();
        // Without a sequence the answer comes at once; otherwise Answered runs as the callback
        // when the sequence has played. The routine is kept in _call so that StopSteps or a new
        // round can stop it before it answers.
        if (sequence is null)
            Answered(isRight);
        else
            _call = StartRoutine(PlayPlayable(sequence, () => Answered(isRight), activeAfterEnd: true));
    }

    /// <summary>
    /// Right or wrong, the breath check follows 0.8 seconds later; only the right number adds
    /// morale. CancelCalls in StopSteps drops that pending step if the round ends first.
    /// </summary>
    private void Answered(bool isRight)
    {
        if (isRight)
        {
            Clap();
            AddMorale(StepReward, _victim.SceneObject.Position);
            OnRightStep.Invoke();
        }
        else
        {
            Shock();
            OnWrongStep.Invoke();
        }
        CallLater(nameof(BeginBreathCheck), 0.8f, BeginBreathCheck);
    }

    private void BeginBreathCheck()
    {
        Panic();
        foreach (var check in Checks)
            _uiPlayerActionBar?.AddAction(check);
        PlayerCharacterController.Stun(StandbyState, Kneeling);
        // No check is accepted before this, so the pause after the call can't be skipped.
        _state = State.BreathCheck;
    }

    private void Check(string action)
    {
        // All three checks go as soon as one is chosen. _state stays BreathCheck for another
        // second, so it is their absence from the bar that makes the choice final.
        foreach (var check in Checks)
            _uiPlayerActionBar?.RemoveAction(check);
        if (action == CheckBreathAction)
        {
            AddMorale(StepReward, _victim.SceneObject.Position);
            PlayerCharacterController.Stun(Breath, 3);
            Clap();
            OnRightStep.Invoke();
        }
        else
        {
            // Both stuns, 3 and 30 seconds, outlast the one-second wait below, so BeginCpr's kneel
            // replaces either; a wrong check costs no extra time.
            PlayerCharacterController.Stun(Breath, 30);
            Shock();
            OnWrongStep.Invoke();
        }
        CallLater(nameof(BeginCpr), 1, BeginCpr);
    }

    private void BeginCpr()
    {
        _state = State.Cpr;
        _cprCount = 0;
        Panic();
        _cprBar.SceneObject.Show();
        _cprBar.Enabled = true;
        _cprBar.ResetBar();
        PlayerCharacterController.Stun(StandbyState, Kneeling);
        _cprCamera?.Show();
        _uiPlayerActionBar?.AddAction(CprAction);
    }

    /// <summary>
    /// Counts one compression and moves both bodies; only the thirtieth is judged. Press 1 is odd
    /// and plays cpr_press with cpr_react, press 2 plays the _2 pair, and so on. Press 29 returns
    /// early; press 30 goes on to the verdict, which gives one reward or none.
    /// </summary>
    private void Press()
    {
        if (_cprCount >= Compressions)
            return;
        // Read before InputBeat, so the verdict on the last press uses the rhythm as it stood when
        // the button was pressed.
        var rhythm = _cprBar.State;
        _cprCount++;
        _cprBar.InputBeat();
        bool isOdd = _cprCount % 2 == 1;
        PlayerCharacterController.Stun(isOdd ? "cpr_press" : "cpr_press_2", PressSeconds);
        _victim.PlayStun(isOdd ? "cpr_react" : "cpr_react_2");
        OnPress.Invoke();
        if (_cprCount < Compressions)
            return;
        if (rhythm == CPRState.Good)
        {
            AddMorale(StepReward, _victim.SceneObject.Position);
            Clap();
            OnRightStep.Invoke();
        }
        else
        {
            OnWrongStep.Invoke();
        }
        _uiPlayerActionBar?.RemoveAction(CprAction);
        _cprBar.Enabled = false;
        _state = State.Finish;
    }

    private void OnSelectAction(string action)
    {
        // Buttons can still be on the bar when play has ended, so a press is ignored then; after
        // that each action counts only in its own step.
        if (!_model.IsPlaying)
            return;
        switch (action)
        {
            case PhoneCallAction when _state == State.PhoneCall && !_hasCalled:
                _mobile.Show();
                _uiPlayerActionBar?.RemoveAction(PhoneCallAction);
                break;
            case CheckBreathAction or CheckFootAction or CheckDuckAction when _state == State.BreathCheck:
                Check(action);
                break;
            case CprAction when _state == State.Cpr:
                Press();
                break;
        }
    }

    /// <summary>
    /// Brings the player back to kneeling when a compression's short stun ends. Other stuns are
    /// left alone: reacting to the kneel's own end would start it again without limit. Finish
    /// counts too, because the thirtieth press sets that state before its 0.66 seconds are over.
    /// </summary>
    private void KneelAgain(CharacterControllerAnimationModel stun)
    {
        if (stun.AnimationName is "cpr_press" or "cpr_press_2" && _state is State.Cpr or State.Finish)
            PlayerCharacterController.Stun(Kneel, Kneeling);
    }

    private IEnumerable<VYKCharacterAnimationController> Bystanders => [_cheer1, _cheer2, _cheer3];

    private void Panic() => Feel("panic_loop", it => it.FacialPlayHurt());

    private void Shock() => Feel("shock", it => it.FacialPlayShock());

    private void Clap() => Feel("clap", it => it.FacialPlayBigSmile());

    private void Feel(string animation, Action<VYKCharacterAnimationController> face)
    {
        foreach (var person in Bystanders)
        {
            person.PlayStun(animation);
            face(person);
        }
    }

    private void ShowCast(bool isShown)
    {
        PlayerCharacterController.SelfGameObject.Active = isShown;
        ShowBystanders(isShown);
        _victim.SceneObject.Active = isShown;
    }

    private void ShowBystanders(bool isShown)
    {
        foreach (var person in Bystanders)
            person.SceneObject.Active = isShown;
    }

    /// <summary>A call or a step still on its way when the morale runs out would otherwise change the result after the round.</summary>
    private void StopSteps()
    {
        _call?.Stop();
        CancelCalls();
        _mobile.Hide();
        foreach (var sequence in Calls)
            sequence?.SceneObject.Hide();
    }

    private void HideRound()
    {
        _mobile.Hide();
        _cprBar.SceneObject.Hide();
        _cprCamera?.Hide();
    }
}
