/*
 * Ties an avatar in the map to the replicated Player that InjectPlayer binds to its place. Spawned
 * looks up the helpers that the other methods use. OnTick then hides an empty place, sets up a
 * newly loaded player once, and follows their name, walking, outfit and expression. OnLateFrame
 * updates what is seen each frame: camera, name, chat and walking speed. The peer with state
 * authority over the player walks the avatar; the others work out its animation speed from how far
 * its networked position moved.
 */
using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>
/// An avatar placed in a map, driven by the player of its place: it walks by that child's joystick, wears their outfit, shows
/// their name, chat and expressions, and is hidden while nobody holds its place.
/// </summary>
public sealed class KORVENNetworkCharacterController : NetBehaviour
{
    public const string CameraFollowerTag = "CameraFollower";
    public const float ChatSeconds = 7;

    private const float WalkableRange = 1;

    internal Label _name = null!;
    internal Label _textChat = null!;
    internal SceneObject _chatBubble = null!;

    /// <summary>The name and the bubble, hidden with the avatar.</summary>
    internal SceneObject _tag = null!;
    internal SceneObject _visual = null!;
    internal VYKCharacterController _vykCharacterController = null!;

    [Transient] private NetRef<Player> _player = null!;
    [Transient] private VYKCharacterAnimationController? _animationController;
    [Transient] private VYKCharacterExpressionController? _expressionController;
    [Transient] private VYKCustomizeCharacter? _customizeCharacter;
    [Transient] private NetTransform _nt = null!;
    [Transient] private SceneObject? _cameraFollower;
    [Transient] private Vector3 _lastPos;
    [Transient] private string _lastChat = "";
    [Transient] private string _shownName = "";
    [Transient] private readonly short[] _worn = new short[CustomizeCharacterModel.PackedLength];
    [Transient] private Player? _dressedFor;
    [Transient] private bool _isSentName;
    [Transient] private bool _isAskedName;
    [Transient] private bool _wasSteered;
    /// <summary>
    /// True until the present player has finished loading and been set up; an emptied place sets it
    /// again for the next one.
    /// </summary>
    [Transient] private bool IsHavePlayerFirstTime = true;

    /// <summary>
    /// Null both for an empty place and for a bound player that is not spawned, so callers need one
    /// test.
    /// </summary>
    public Player? Player => _player.Value is { IsSpawned: true } bound ? bound : null;

    public ICharacterController CharacterController => _vykCharacterController;

    /// <summary>
    /// Hides the base property and is set only by Spawned and Despawned; a reference typed as
    /// NetBehaviour reads the base's own.
    /// </summary>
    public new bool IsSpawned { get; private set; }

    protected override void Declare(NetLayout layout) => _player = layout.Add(new NetRef<Player>());

    public void InjectPlayer(Player? player) => _player.Value = player;

    public void HideChat() => _chatBubble.Hide();

    public override void Spawned()
    {
        IsSpawned = true;
        Log.Info($"spawned {SceneObject.Name}");
        _name.Text = "";
        // Warped, so that the controller starts at the placed position instead of walking to it.
        _vykCharacterController.SetDestination(SceneObject.Position, isWarp: true);
        _animationController = SceneObject.GetInChildren<VYKCharacterAnimationController>(includeHidden: true);
        _customizeCharacter = SceneObject.GetInChildren<VYKCustomizeCharacter>(includeHidden: true);
        _expressionController = SceneObject.GetInChildren<VYKCharacterExpressionController>(includeHidden: true);
        if (_expressionController is null && _animationController is not null)
        {
            _expressionController = _animationController.SceneObject.Add(new VYKCharacterExpressionController
            {
                AnimationController = _animationController, CharacterController = _vykCharacterController,
            });
        }
        _nt = Require<NetTransform>();
        // Starting from the present position keeps the first measured speed from counting the
        // whole way from the origin.
        _lastPos = _nt.InterpolationTarget.Position;
        _isSentName = _isAskedName = false;
        HideChat();
    }

    public override void Despawned() => IsSpawned = false;

    public override void OnTick()
    {
        if (!IsSpawned || !Object.IsValid)
            return;
        var player = Player;
        SceneObject.LocalScale = player is null ? Vector3.Zero : Vector3.One;
        _tag.SetActiveIfNot(player is not null);
        if (player is null)
        {
            // An empty place must not stand in the way of the children walking past it.
            _vykCharacterController.NavAgent.Enabled = false;
            IsHavePlayerFirstTime = true;
            return;
        }
        if (player.DoneLoading && IsHavePlayerFirstTime)
        {
            // Only the peer that steers the player runs the navigation agent; elsewhere the
            // animation takes its speed from OnLateFrame.
            bool isHere = player.HasStateAuthority;
            _vykCharacterController.NavAgent.Enabled = isHere;
            _animationController?.IsOverrideSpeed = !isHere;
            // What was said before this map belongs to the last one.
            _lastChat = player.ChatMessage ?? "";
            IsHavePlayerFirstTime = false;
        }
        SendName(player);
        Walk(player);
        Dress(player);
        // 0 means no expression; it is put back after playing, so that one request does not play
        // again on the next tick.
        if (player.ExpressionID != 0)
        {
            _expressionController?.PlayExpression((CharacterExpression)player.ExpressionID);
            player.ExpressionID = 0;
        }
    }

    protected override void OnLateFrame()
    {
        if (!IsSpawned || !Object.IsValid || Player is not { } player)
            return;
        if (player.HasInputAuthority)
        {
            // Searched for on each frame until found, then kept.
            _cameraFollower ??= Scenes.FindAll<RefferenceTransform>().Find(marker => marker.refTag == CameraFollowerTag)?.SceneObject;
            _cameraFollower?.Position = _visual.Position;
        }
        if (player.Name != _shownName)
        {
            _shownName = _name.Text = player.Name;
            SceneObject.Name = "krv_network_character_" + player.Name;
        }
        if (player.ChatMessage is { Length: > 0 } chat && chat != _lastChat)
        {
            _textChat.Text = _lastChat = chat;
            _chatBubble.Show();
            // Drops the earlier hide, so a chat that comes 5 seconds after another stays for its
            // full 7 seconds, not the 2 that were left.
            CancelCalls();
            CallLater(nameof(HideChat), ChatSeconds, HideChat);
        }
        if (!player.HasStateAuthority && _animationController is not null && Time.Delta > 0)
        {
            var shown = _nt.InterpolationTarget.Position;
            // Speed as a share of the maximum: 0.05 moved in 0.02 seconds is 2.5 a second, or 0.5
            // with a maximum of 5.
            _animationController.SetMoveSpeed(Vector3.Distance(shown, _lastPos) / Time.Delta / _vykCharacterController.CharacterControllerModel.MaxSpeed);
            _lastPos = shown;
        }
    }

    private void SendName(Player player)
    {
        if (!player.DoneLoading || !player.HasInputAuthority || _isSentName)
            return;
        string name = Preferences.GetString(VYKConstant.PrefPlayerName);
        var app = App.FindInstance();
        app?.AllowInput = true;
        // A blank name would leave friends with nobody to call by name: it is asked for once, and sent when given.
        if (string.IsNullOrWhiteSpace(name))
        {
            if (!_isAskedName)
                app?.ShowPlayerSetup();
            _isAskedName = true;
            return;
        }
        // Either flag counts as delivered; with neither, the name stays unsent and a later tick
        // tries again.
        if ((player.RPC_SetName(name) & (CallResult.RanLocally | CallResult.Sent)) != 0)
            _isSentName = true;
        else
            Log.Info("RPC setname failed trying again later");
    }

    private void Walk(Player player)
    {
        if (!player.InputEnabled || !player.HasStateAuthority || !player.GetInput(out InputData input))
            return;
        // The stick's Y becomes the map's Z: a stick at (0, 1) aims one unit along Z from here.
        var target = SceneObject.Position + new Vector3(input.Direction.X, 0, input.Direction.Y);
        // Only asks whether walkable ground lies within range of the target; the point found is
        // discarded and the target itself is used.
        if (Navigation.Sample(target, WalkableRange, out _))
            _vykCharacterController.SetDestination(target);
        // Once when the stick is let go, so that the others see the avatar stand exactly where it stopped.
        bool isSteered = input.Direction.LengthSquared() >= 1e-10f;
        // The limit above is on the squared length, so a stick shorter than 0.00001 counts as let
        // go.
        if (!isSteered && _wasSteered && HasStateAuthority)
            _nt.Teleport(target, SceneObject.Rotation);
        _wasSteered = isSteered;
    }

    /// <summary>Dresses again whenever the outfit or the child in this place changes.</summary>
    private void Dress(Player player)
    {
        // Nothing is recorded until the character is ready and the clothes have arrived, so later
        // ticks try again.
        if (_customizeCharacter is not { IsReadyToUse: true } customize || !player.HasClothes)
            return;
        var clothes = player.DictClothes;
        // A new player makes this false before the loop, so they are dressed even when their
        // outfit equals the last one.
        bool same = player == _dressedFor;
        for (int i = 0; i < _worn.Length && same; i++)
            same = _worn[i] == clothes[i];
        if (same)
            return;
        for (int i = 0; i < _worn.Length; i++)
            _worn[i] = (short)clothes[i];
        _dressedFor = player;
        player.IsClothesUpdated = false;
        customize.SetByArray(_worn);
    }
}
