namespace KORVEN.VYK;

/// <summary>
/// A boss fight against a big, silly germ. Masks, hand gel and vaccines lie about the arena; enough of one kind offers its
/// protector on the action bar, which hits the germ when it comes into the protector's area. The germ charges, jumps and
/// sneezes a beam of bubbles, each of which knocks the child over. The round ends when the germ has no hearts left, or the
/// morale none.
/// </summary>
public sealed partial class Mission_Virus : Mission_Base
{
    public const string IntroVariable = "IsIntro";

    internal float _moraleLoseHit = 5;
    internal SceneObject _cameraTarget = null!;
    internal SceneObject _playerStartPosition = null!;
    internal SceneObject? _playerCheerPosition;
    internal List<VirusModel> _virusModels = [];
    internal SceneObject _virusGroup = null!;
    internal SceneObject? _virusHeartBarPrefab;
    internal SceneObject? _powerupMaskGroup, _powerupHeartGroup, _powerupAlcoholGelGroup, _powerupVaccine;
    internal string _stunAnimationName = "Base Layer.fall_on_butt";
    internal float _stunDuration = 1.2f;
    internal string _stunAnimationVirusName = "Base Layer.hurt";
    internal float _stunVirusDuration = 0.6f;
    internal IPlayerAction? _uiPlayerActionBar;
    internal List<SceneObject> _powerupGroups = [];
    internal List<ProtectorModel> _protectorsModels = [];
    /// <summary>
    /// Empty means that the child plays the avatar; otherwise it must match the Name of a character
    /// in the scene, or LocalPlayer throws.
    /// </summary>
    internal string _overridePlayerName = "";
    internal string _maskName = "$Maskshield";

    /// <summary>
    /// Filled by a Standby that finds it empty and then kept, so later rounds respawn these same
    /// objects.
    /// </summary>
    private readonly List<Powerup> _powerups = [];
    private Vector3 distanceXZ;
    private bool _virusIsDeath;
    /// <summary>
    /// Stays null until LocalPlayer is first read with a name set, then keeps the character found.
    /// UpdateMission and Deactive test this field and not the property, so the test itself sets off
    /// no search that could throw.
    /// </summary>
    private ICharacterController? _overridePlayerController;

    public Signal OnPlayerHurt { get; } = new();

    public Signal OnGotPowerup { get; } = new();

    public Signal OnGotHeart { get; } = new();

    public Signal OnUseProtector { get; } = new();

    public Signal OnVirusHurt { get; } = new();

    public IReadOnlyList<VirusModel> Viruses => _virusModels;

    public IReadOnlyList<Powerup> Powerups => _powerups;

    public IReadOnlyList<ProtectorModel> Protectors => _protectorsModels;

    /// <summary>The character that the child plays: the avatar, unless another character of the scene is named to stand in.</summary>
    public ICharacterController LocalPlayer => _overridePlayerName.Length == 0 ? PlayerCharacterController
        : _overridePlayerController ??= FindInterfaces.Find<ICharacterController>().Find(it => it.SelfGameObject.Name == _overridePlayerName)
            ?? throw new InvalidOperationException($"{this} finds no {_overridePlayerName}.");

    private bool IsOverridden => _overridePlayerName.Length > 0;

    public override void Standby()
    {
        base.Standby();
        _cameraTarget.Position = _playerStartPosition.Position;
        _gameCamera?.SceneObject.Show();
        foreach (var protector in _protectorsModels)
            ResetCounter(protector);
        foreach (var virus in _virusModels)
            WireVirus(virus);
        _uiPlayerActionBar ??= SceneObject.GetInChildren<IPlayerAction>(includeHidden: true);
        _uiPlayerActionBar?.OnSelectAction.AddListener(OnSelectAction);
        foreach (var protector in _protectorsModels)
        {
            protector.Area.Hide();
            // The listener is a lambda, which a later RemoveListener could not match, so the old
            // ones are cleared here; otherwise a second Standby would handle each entry twice.
            protector.PActionTriggers.OnTriggerEnterCustom.RemoveAllListeners();
            protector.PActionTriggers.OnTriggerEnterCustom.AddListener(col => OnProtectorAreaEnter(protector, col));
        }
        if (_powerups.Count == 0)
            FindPowerups();
    }

    public override void InitGameParamAndPosition()
    {
        base.InitGameParamAndPosition();
        var player = LocalPlayer;
        (player.SelfTransform.Position, player.SelfTransform.Rotation) = (_playerStartPosition.Position, _playerStartPosition.Rotation);
        player.SetDestination(_playerStartPosition.Position, isWarp: true);
        if (IsOverridden && _playerCheerPosition is not null)
        {
            var avatar = PlayerCharacterController.SelfTransform;
            (avatar.Position, avatar.Rotation) = (_playerCheerPosition.Position, _playerCheerPosition.Rotation);
            PlayerCharacterController.SetDestination(_playerCheerPosition.Position, isWarp: true);
        }
        player.SelfGameObject.Show();
        PlayerCharacterController.IsEnableMove = !IsOverridden;
        _cameraTarget.Position = player.SelfTransform.Position;
        // A death left over from the last round would end the new one at its first active update.
        _virusIsDeath = false;
        _powerupGroups.ForEach(static group => group.Show());
        _virusGroup.Show();
        foreach (var virus in _virusModels)
            ResetVirus(virus);
        foreach (var powerup in _powerups)
            Respawn(powerup);
        foreach (var protector in _protectorsModels)
        {
            ResetCounter(protector);
            protector.Area.Hide();
            _uiPlayerActionBar?.RemoveAction(protector.PActionID);
        }
    }

    public override void UpdateMission()
    {
        base.UpdateMission();
        if (_overridePlayerController is not null)
            OverrideJoystickInput();
        if (!_model.IsActive)
            return;
        _cameraTarget.Position = LocalPlayer.SelfTransform.Position;
        if (Morale <= 0 || _virusIsDeath)
            EndRound();
        foreach (var protector in _protectorsModels)
        {
            // The time counts from a stamp, so updates that return early do not lengthen it: an
            // area stamped at 12 with a duration of 5 hides at the first active update from 17 on.
            if (protector.Area.IsShown && Time.Now - protector.PAppearTimestamp >= protector.PDuration)
                protector.Area.Hide();
        }
        foreach (var powerup in _powerups)
        {
            if (!powerup.IsPick)
                continue;
            // The countdown falls only in active updates, and the return comes one update after it
            // runs out: 0.01 left and a delta of 0.02 give -0.01, and the next pass clears IsPick.
            if (powerup.CurRespawnCountdown <= 0)
            {
                powerup.IsPick = false;
                powerup.FeedbackBorn?.Play();
            }
            else
            {
                powerup.CurRespawnCountdown -= Time.Delta;
            }
        }
    }

    public override void OnIntroComplete()
    {
        base.OnIntroComplete();
        LocalPlayer.SelfGameObject.Show();
    }

    public override void Deactive()
    {
        base.Deactive();
        // The avatar may be null here, and the rest of the clean-up must still be reached.
        if (ResolvedPlayer is { } avatar)
            avatar.IsEnableMove = true;
        _overridePlayerController?.SelfGameObject.Hide();
        _gameCamera?.SceneObject.Hide();
        ResolvedPlayer?.SelfGameObject.Show();
        _virusGroup.Hide();
        foreach (var virus in _virusModels)
        {
            virus.IsActive = false;
            virus.BehaviorTree?.Enabled = false;
            virus.Heart?.SceneObject.Hide();
        }
        _powerupGroups.ForEach(static group => group.Hide());
        _protectorsModels.ForEach(static protector => protector.Area.Hide());
        _uiPlayerActionBar?.OnSelectAction.RemoveListener(OnSelectAction);
    }

    /// <summary>No protector still waits in the arena for the germ once the round is decided; the round's end empties the bar.</summary>
    private void EndRound()
    {
        // Used up here, so that one death ends one round. If the morale stays at zero while the
        // model is active, UpdateMission comes back here and only sets the same values again.
        _virusIsDeath = false;
        _model.IsPlaying = false;
        foreach (var protector in _protectorsModels)
            protector.Area.Hide();
    }

    /// <summary>Clears the stage for a cutscene, which has its own cast.</summary>
    public void OnSetValueToBegin()
    {
        LocalPlayer.SelfGameObject.Hide();
        _virusGroup.Hide();
        _powerupGroups.ForEach(static group => group.Hide());
        foreach (var protector in _protectorsModels)
        {
            protector.Area.Hide();
            ResetCounter(protector);
        }
        foreach (var virus in _virusModels)
            virus.Heart?.SceneObject.Hide();
    }

    protected override void HideRoundForCutscene() => OnSetValueToBegin();

    /// <summary>The joystick walks a stand-in as it walks the avatar, turned with the camera.</summary>
    private void OverrideJoystickInput()
    {
        var direction = JoyDirection;
        if (direction == Vector2.Zero || _gameCamera is null)
            return;
        float yaw = _gameCamera.SceneObject.Euler.Y;
        var step = Rotations.Yaw(yaw).Rotate(new Vector3(direction.X, 0, direction.Y));
        var player = LocalPlayer.SelfTransform.Position;
        // Only the step is flattened, so the target keeps the player's height.
        var target = player + step with { Y = 0 };
        // A target that fails the sample is dropped and no new destination is set. The sampled
        // point is discarded; the target itself is passed on.
        if (Navigation.Sample(target, 1, out _))
            LocalPlayer.SetDestination(target);
    }

    /// <summary>
    /// The maximum goes in before the count, so that zero is shown against this protector's own
    /// target.
    /// </summary>
    private static void ResetCounter(ProtectorModel protector)
    {
        protector.PCounterUI?.MaxCount = protector.PTarget;
        protector.ShowCount(0);
    }
}
