/*
 * Lets the player dial by landing on moving characters, with the position in the number kept in
 * _targetNumberIndex. UpdateMission picks the nearest digit as TargetButton and offers the jump,
 * OnSelectAction starts it, and OnLanded judges the landing against the next digit. _targetNumbers
 * and _uiTargetNumbers run in parallel, one box for each digit, and play ends when all boxes are
 * ticked or the morale is gone. Standby finds the characters and builds the boxes,
 * InitGameParamAndPosition starts a round, and Deactive takes the spawned boxes away, so Standby
 * must come first again after it.
 */
namespace KORVEN.VYK;

/// <summary>
/// Dial the emergency number by jumping onto the digit characters in turn, while they hop about a square. Each right digit
/// ticks its box and gains morale; a wrong one costs a little.
/// </summary>
public sealed partial class Mission_PhoneCall : Mission_Base
{
    public const string JumpAction = "Jump";
    public const string ButtonPrefix = "$phone_button ";

    internal string _strTargetNumber = "1669";
    /// <summary>
    /// With four digits, a number dialled without a slip asks for 4 × 20 = 80; one wrong landing
    /// takes back a quarter of a digit's gain.
    /// </summary>
    internal float _heartAddWhenRightNumber = 20;
    internal float _heartLoseWhenWrongNumber = 5;
    internal float _buttonUpdateInterval = 3;
    internal float _jumpAnimationDuration = 1;
    internal float _jumpStartMoveNormalizeTime;
    internal float _jumpEndMoveNormalizeTime = 1;
    /// <summary>
    /// Both radii are squared distances: 2.25 reaches 1.5 units when picking a target, while 0.5
    /// allows about 0.71 when a landing is judged.
    /// </summary>
    internal float _snapTargetSquareRadius = 2.25f;
    internal float _jumpImpactSquareRadius = 0.5f;
    internal SceneObject _cameraTarget = null!;
    internal SceneObject _targetHilight = null!;
    internal SceneObject _playerStartPosition = null!;
    internal ButtonPosPattern _buttonsStartPosition = new();
    internal List<ButtonPosPattern> _buttonPatterns = [];
    internal SceneObject _grandMa = null!;
    internal IPlayerAction? _uiPlayerActionBar;
    internal UIPhoneCallTargetNumber _baseTargetNumber = null!;

    private readonly List<int> _targetNumbers = [];
    private readonly List<UIPhoneCallTargetNumber> _uiTargetNumbers = [];
    private readonly List<ICharacterController> _buttonCharacters = [];
    private readonly Dictionary<ICharacterController, FeedbackPlayer?> _dictButtonFeedback = [];
    private int _targetNumberIndex;
    private Routine? _ctMoveButton;

    public Signal OnPlayerJumped { get; } = new();

    public Signal OnPlayerLanded { get; } = new();

    public Signal OnCorrectNumber { get; } = new();

    public Signal OnWrongNumber { get; } = new();

    /// <summary>The digit character that a jump would go to, or none.</summary>
    public ICharacterController? TargetButton { get; private set; }

    /// <summary>Index i is the character of digit i.</summary>
    public IReadOnlyList<ICharacterController> ButtonCharacters => _buttonCharacters;

    /// <summary>The digit to dial next; -1 once all are dialled.</summary>
    public int NextDigit => _targetNumberIndex < _targetNumbers.Count ? _targetNumbers[_targetNumberIndex] : -1;

    public IReadOnlyList<UIPhoneCallTargetNumber> TargetNumbers => _uiTargetNumbers;

    /// <summary>
    /// TrueForAll holds for an empty list, so without the count a mission whose boxes are cleared
    /// would pass as dialled.
    /// </summary>
    private bool IsAllDialled => _uiTargetNumbers.Count > 0 && _uiTargetNumbers.TrueForAll(box => box.IsCheck);

    public override void Standby()
    {
        base.Standby();
        _gameCamera?.SceneObject.Show();
        // This listener and the one on the action bar are removed by Deactive, which has to run
        // before the next Standby, or a jump would be handled twice.
        PlayerCharacterController.OnJumpLanded.AddListener(OnLanded, this);
        // The characters outlast Deactive, so they are looked up once; a second search would add
        // them to the list twice.
        if (_buttonCharacters.Count == 0)
            FindButtons();
        foreach (var button in _buttonCharacters)
            button.SelfGameObject.Hide();
        _targetHilight.Hide();
        _uiPlayerActionBar ??= SceneObject.GetInChildren<UIPlayerActionBar>(includeHidden: true);
        _uiPlayerActionBar?.OnSelectAction.AddListener(OnSelectAction);
        BuildTargetNumbers();
    }

    public override void InitGameParamAndPosition()
    {
        base.InitGameParamAndPosition();
        _targetNumberIndex = 0;
        TargetButton = null;
        _targetHilight.Hide();
        // Shown before the warp, which a hidden character ignores: the real round starts right after the intro hid everyone.
        PlayerCharacterController.SelfGameObject.Show();
        PlayerCharacterController.SelfTransform.Rotation = _playerStartPosition.Rotation;
        PlayerCharacterController.SetDestination(_playerStartPosition.Position, isWarp: true);
        for (int i = 0; i < _buttonCharacters.Count; i++)
        {
            var button = _buttonCharacters[i];
            button.SelfGameObject.Show();

            // A hop or a cheer cut short by the last round would make the character ignore the warp.
            button.StopJump();
            if (button.IsStun)
                button.StopStun();
            if (i < _buttonsStartPosition.Positions.Count)
                button.SetDestination(_buttonsStartPosition.Positions[i].Position, isWarp: true);
        }
        _patternIndex = 0;
        _curInterval = _buttonUpdateInterval;
        _grandMa.Show();
        foreach (var box in _uiTargetNumbers)
        {
            box.IsCheck = false;
            box.SceneObject.Show();
        }
        // Two loops at once would both count _curInterval down and move the characters, so the
        // last round's is stopped first.
        _ctMoveButton?.Stop();
        _ctMoveButton = StartRoutine(MoveButtons());
    }

    public override void Deactive()
    {
        base.Deactive();
        _uiPlayerActionBar?.OnSelectAction.RemoveListener(OnSelectAction);
        _gameCamera?.SceneObject.Hide();
        if (ResolvedPlayer is { } player)
        {
            player.SelfGameObject.Show();
            player.OnJumpLanded.RemoveListener(OnLanded);
        }
        foreach (var button in _buttonCharacters)
            button.SelfGameObject.Hide();
        _targetHilight?.Hide();
        _grandMa?.Hide();
        // Box 0 is _baseTargetNumber itself, the template for the next Standby; only the spawned
        // copies are destroyed.
        for (int i = 1; i < _uiTargetNumbers.Count; i++)
            _uiTargetNumbers[i].SceneObject.Destroy();
        _uiTargetNumbers.Clear();
        _ctMoveButton?.Stop();
    }

    public override void UpdateMission()
    {
        base.UpdateMission();
        Target();
        if (IsAllDialled || Morale <= 0)
        {
            _ctMoveButton?.Stop();
            _model.IsPlaying = false;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_model.IsActive && ResolvedPlayer is { } player)
            _cameraTarget.Position = player.SelfTransform.Position;
    }

    private void Target()
    {
        var player = PlayerCharacterController;
        if (player.IsJumping)
            ShowTarget(null);

        // Mid-jump too, so that the digit being landed on is the target when the landing is judged.
        ShowTarget(Nearest(player.SelfTransform.Position) is { IsJumping: false } nearest ? nearest : null);
        // ShowTarget(null) removes the action but not TargetButton, so the target is cleared here.
        // The comparison with true also covers a missing bar, where no jump could be offered.
        if (_uiPlayerActionBar?.ActionIDs.Contains(JumpAction) != true)
            TargetButton = null;
    }

    /// <summary>
    /// The search starts from the snap radius, so the result is null when nobody is within it. Each
    /// hit narrows the limit: squared distances 2, 3 and 1 pick the third, and a tie goes to the
    /// later character.
    /// </summary>
    private ICharacterController? Nearest(Vector3 place)
    {
        ICharacterController? nearest = null;
        float nearestDistance = _snapTargetSquareRadius;
        foreach (var button in _buttonCharacters)
        {
            float distance = SquareDistance(button, place);
            if (distance <= nearestDistance)
                (nearest, nearestDistance) = (button, distance);
        }
        return nearest;
    }

    private void ShowTarget(ICharacterController? button)
    {
        if (button is null)
        {
            _targetHilight.Hide();
            _uiPlayerActionBar?.RemoveAction(JumpAction);
            return;
        }
        _targetHilight.Position = button.SelfTransform.Position;
        _targetHilight.Show();
        TargetButton = button;
        _uiPlayerActionBar?.AddAction(JumpAction);
    }

    private void OnSelectAction(string actionID)
    {
        KVLog.Log($"OnSelectAction {actionID}");
        if (actionID != JumpAction || !_model.IsPlaying || PlayerCharacterController.IsJumping)
            return;
        // The highlight marks the target's place as of the last update; the jump goes there even
        // if the character walks off, which OnLanded then measures.
        PlayerCharacterController.Jump(_targetHilight.Position, _jumpAnimationDuration, _jumpStartMoveNormalizeTime, _jumpEndMoveNormalizeTime);
        OnPlayerJumped.Invoke();
    }

    /// <summary>
    /// Judges one landing. OnPlayerLanded is raised for each, but the rest needs a target, a
    /// running round and a landing within _jumpImpactSquareRadius of where the character stands
    /// now.
    /// </summary>
    private void OnLanded()
    {
        OnPlayerLanded.Invoke();
        if (TargetButton is not { } button || !_model.IsPlaying)
            return;
        var place = PlayerCharacterController.SelfTransform.Position;
        if (SquareDistance(button, place) > _jumpImpactSquareRadius)
            return;
        (_dictButtonFeedback.GetValueOrDefault(button))?.Play(button.SelfTransform.Position);
        // Right or wrong, a hit cuts the wait to 0.2 seconds, so the characters soon move off.
        // During a move it has no effect, because MoveButtons refills the counter afterwards.
        _curInterval = SoonAfterLanding;
        if (_targetNumberIndex >= _targetNumbers.Count)
            return;
        if (_buttonCharacters.IndexOf(button) == _targetNumbers[_targetNumberIndex])
        {
            AddMorale(_heartAddWhenRightNumber, place);
            _uiTargetNumbers[_targetNumberIndex].IsCheck = true;
            OnCorrectNumber.Invoke();
            // The index moves on last, so listeners of OnCorrectNumber still see the digit just
            // dialled in NextDigit. In 1669 the two sixes fill boxes 1 and 2, so the same
            // character has to be hit twice.
            _targetNumberIndex++;
        }
        else
        {
            OnWrongNumber.Invoke();
            Morale -= _heartLoseWhenWrongNumber;
        }
    }

    private void FindButtons()
    {
        var characters = SceneObject.GetAllInChildren<ICharacterController>(includeHidden: true);
        // Searching from 0 to 9 makes the list position equal the digit, on which OnLanded relies;
        // this needs all ten names to be present.
        for (int i = 0; i <= 9; i++)
        {
            string name = ButtonPrefix + i;
            if (characters.Find(character => character.SelfGameObject.Name == name) is not { } button)
                continue;
            _buttonCharacters.Add(button);
            _dictButtonFeedback[button] = button.SelfGameObject.Get<FeedbackPlayer>();
            KVLog.Log($"button {name}");
        }
        if (_buttonsStartPosition.Positions.Count != _buttonCharacters.Count)
            KVLog.LogError("Mission PhoneCall button count not match start pos");
    }

    private void BuildTargetNumbers()
    {
        _uiTargetNumbers.Clear();
        _uiTargetNumbers.Add(_baseTargetNumber);
        _targetNumbers.Clear();
        for (int k = 0; k < _strTargetNumber.Length; k++)
        {
            // Building stops at the first character that is not a digit: "16a9" gives the digits 1
            // and 6 with two boxes.
            if (!char.IsAsciiDigit(_strTargetNumber[k]))
            {
                KVLog.LogError($"'{_strTargetNumber[k]}' in \"{_strTargetNumber}\" is not a digit");
                break;
            }
            int digit = _strTargetNumber[k] - '0';
            _targetNumbers.Add(digit);
            if (k >= _uiTargetNumbers.Count)
                _uiTargetNumbers.Add(_baseTargetNumber.Spawn(_baseTargetNumber.SceneObject.Parent));
            (_uiTargetNumbers[k].Number, _uiTargetNumbers[k].IsCheck) = (digit, false);
        }
        foreach (var box in _uiTargetNumbers)
            box.SceneObject.Hide();
    }

    /// <summary>
    /// Hides what InitGameParamAndPosition, or the first target found, shows again when the round
    /// starts.
    /// </summary>
    protected override void HideRoundForCutscene()
    {
        _targetHilight.Hide();
        PlayerCharacterController.SelfGameObject.Hide();
        _grandMa.Hide();
        foreach (var box in _uiTargetNumbers)
            box.SceneObject.Hide();
        foreach (var button in _buttonCharacters)
            button.SelfGameObject.Hide();
    }

    /// <summary>
    /// No square root is taken, so compare the result only with squared radii.
    /// </summary>
    private static float SquareDistance(ICharacterController button, Vector3 place) =>
        (button.SelfTransform.Position - place).Flat().LengthSquared();
}
