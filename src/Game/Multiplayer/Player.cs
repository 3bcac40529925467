/*
 * Holds one child's shared state and binds it to an avatar. Declare sets up the networked values
 * and the calls that change them: the peer with input authority sends, the one with state
 * authority checks and stores, while chat and expressions go to all peers and are kept in plain
 * fields. Spawned sends the saved outfit, and OnTick claims the avatar for the player's slot and
 * injects this player into it. Map.Despawned makes it forget that avatar between maps, and Despawn
 * releases it when the child leaves.
 */
using Nilowise.Protocol.Relay;
using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>
/// What every peer must know of one child: name, colour, ready and loaded flags, and the outfit as 13 part indices. It carries
/// their chat and expressions, and drives one of the map's avatars. Only the child it stands for may change it.
/// </summary>
public sealed class Player : NetBehaviour
{
    /// <summary>
    /// Also the limit for chat lines, since both go through Clip. Counted in chars.
    /// </summary>
    public const int NameLength = 32;

    /// <summary>
    /// The networked values and calls are null until Declare has run, so nothing may touch them
    /// earlier.
    /// </summary>
    [Transient] private NetText _name = null!;
    [Transient] private NetColor _color = null!;
    [Transient] private NetBool _ready = null!;
    [Transient] private NetBool _doneLoading = null!;
    [Transient] private NetArray _dictClothes = null!;
    [Transient] private NetCall<bool> _setIsReady = null!;
    [Transient] private NetCall<string> _setName = null!;
    [Transient] private NetCall<Color> _setColor = null!;
    [Transient] private NetCall<short[]> _setClothes = null!;
    [Transient] private NetCall<string> _sendChat = null!;
    [Transient] private NetCall<byte> _sendExpression = null!;
    /// <summary>
    /// Local to this peer, not shared. It is set when the avatar is chosen, which can be before
    /// this peer has authority over it.
    /// </summary>
    [Transient] private KORVENNetworkCharacterController? _sceneCharacter;
    [Transient] private App? _app;

    /// <summary>The last chat line received for this player, on this peer.</summary>
    [Transient] public string? ChatMessage;

    /// <summary>A <see cref="CharacterExpression"/> waiting to be played here, or 0.</summary>
    [Transient] public byte ExpressionID;

    /// <summary>
    /// Raised together with HasClothes whenever the outfit changes. This class never lowers it.
    /// </summary>
    [Transient] public bool IsClothesUpdated;

    /// <summary>An outfit has arrived; until then there is nothing to wear.</summary>
    public bool HasClothes { get; private set; }

    public string Name => _name.Value;

    public Color Color => _color.Value;

    public bool Ready => _ready.Value;

    public bool DoneLoading
    {
        get => _doneLoading.Value;
        set => _doneLoading.Value = value;
    }

    public NetArray DictClothes => _dictClothes;

    /// <summary>
    /// False while no App has been found, because null is not equal to true.
    /// </summary>
    public bool InputEnabled => _app?.AllowInput == true;

    /// <summary>
    /// Gives null once the avatar has been destroyed, even though the field may still refer to it.
    /// </summary>
    public KORVENNetworkCharacterController? SceneCharacter => _sceneCharacter.Exists() ? _sceneCharacter : null;

    protected override void Declare(NetLayout layout)
    {
        _name = layout.Add(new NetText(NameLength));
        _color = layout.Add(new NetColor());
        _ready = layout.Add(new NetBool());
        _doneLoading = layout.Add(new NetBool());
        _dictClothes = layout.Add(new NetArray(CustomizeCharacterModel.PackedLength), OnClothesChanged);
        _setIsReady = layout.Call(new NetCall<bool>((ready, _) => _ready.Value = ready) { Source = CallSource.InputAuthority, Target = CallTarget.StateAuthority });
        // Clipped again on arrival, so the limit holds whatever the sender did.
        _setName = layout.Call(new NetCall<string>((name, _) => _name.Value = Clip(name)) { Source = CallSource.InputAuthority, Target = CallTarget.StateAuthority });
        _setColor = layout.Call(new NetCall<Color>((color, _) => SetColor(color)) { Source = CallSource.InputAuthority, Target = CallTarget.StateAuthority });
        _setClothes = layout.Call(new NetCall<short[]>((cloth, _) => SetClothes(cloth)) { Source = CallSource.InputAuthority, Target = CallTarget.StateAuthority });
        // Each peer keeps its own copy of the line. It is not part of the networked values, and a
        // new line replaces the last.
        _sendChat = layout.Call(new NetCall<string>((message, _) => ChatMessage = Clip(message))
        { Source = CallSource.InputAuthority, Target = CallTarget.All });
        // An id that is not a defined CharacterExpression becomes 0, which means nothing to play.
        _sendExpression = layout.Call(new NetCall<byte>((id, _) => ExpressionID = Enum.IsDefined((CharacterExpression)id) ? id : (byte)0)
        { Source = CallSource.InputAuthority, Target = CallTarget.All });
    }

    public override void Spawned()
    {
        _app = App.FindInstance();
        SceneObject.SetParent(Runner.SceneObject);
        Runner.SetPlayerObject(Object.InputAuthority, Object);
        // Every peer registers the player object, but only the child's own peer has the saved
        // outfit to send.
        if (!HasInputAuthority)
            return;
        string json = Preferences.GetString(VYKConstant.PrefPlayerEquipmentJson);
        if (json.Length == 0)
            Log.Info("no pref use default ");
        try
        {
            // Without an outfit of their own, friends would see this child in whatever the place last held.
            var worn = (json.Length == 0 ? CustomizeCharacterModel.Default : Json.Read<CustomizeCharacterModel>(json)).ToIndexArray();
            // The peer with state authority can write directly; any other must ask it through the
            // call. SetClothes does the checking either way.
            if (HasStateAuthority)
                SetClothes(worn);
            else
                RPC_SetClothes(worn);
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or ArgumentException or InvalidOperationException)
        {
            Log.Error(failure.Message);
        }
    }

    public override void OnTick()
    {
        if (_app?.Session is not { Map: { } map } || !HasStateAuthority)
            return;
        // Waits until the map is reported and loading is done. With four avatars, slots 0 to 3 get
        // one; slot 4 or a negative slot gets none.
        if (_sceneCharacter is null && DoneLoading && Object.InputAuthority.Slot is var slot && slot >= 0 && slot < map.ScenePlayerCharacters.Count)
        {
            var avatar = map.ScenePlayerCharacters[slot];
            // An avatar that is not ready yet leaves the field null, so the next tick tries again.
            if (avatar.IsSpawned && avatar.Object.IsValid)
            {
                _sceneCharacter = avatar;
                // Claimed also where it is held already, so that no other child can take this child's avatar.
                Runner.RequestStateAuthority(avatar.Object);
            }
        }
        // Authority may arrive some ticks after the request, so this is checked every tick. The
        // last test stops the same player being injected again.
        if (_sceneCharacter.Exists() && _sceneCharacter.HasStateAuthority && _sceneCharacter.Player != this)
            _sceneCharacter.InjectPlayer(this);
    }

    /// <summary>When its child leaves: lets go of the avatar, then goes.</summary>
    public void Despawn()
    {
        if (!HasStateAuthority)
            return;
        // Must come before the field is cleared and the object despawned, or the avatar would stay
        // bound to a player that has gone.
        if (_sceneCharacter.Exists() && _sceneCharacter.HasStateAuthority)
            _sceneCharacter.InjectPlayer(null);
        _sceneCharacter = null;
        Runner.Despawn(Object);
    }

    public void RequestStateAuthorityOfObject(NetObject netObject) => Runner.RequestStateAuthority(netObject);

    public CallResult RPC_SetIsReady(bool ready) => _setIsReady.Invoke(ready);

    public CallResult RPC_SetName(string name) => _setName.Invoke(Clip(name));

    public CallResult RPC_SetColor(Color color) => _setColor.Invoke(color);

    public CallResult RPC_SetClothes(short[] arrayCloth) => _setClothes.Invoke(arrayCloth);

    public CallResult RPC_SendChat(string message) => _sendChat.Invoke(Clip(message));

    public CallResult RPC_SendExpression(byte expressionID) => _sendExpression.Invoke(expressionID);

    /// <summary>Forgets the avatar of a map that has gone.</summary>
    internal void ForgetSceneCharacter() => _sceneCharacter = null;

    private void OnClothesChanged()
    {
        IsClothesUpdated = HasClothes = true;
        Log.Info($"{Object.InputAuthority}update cloth");
    }

    /// <summary>
    /// Drops an outfit of the wrong length whole, but repairs single parts: with 50 known parts, 49
    /// is kept while 50 and -3 both become -1.
    /// </summary>
    private void SetClothes(short[] cloth)
    {
        if (cloth.Length != CustomizeCharacterModel.PackedLength)
            return;
        int parts = DBCustomizeCharacterPart.Instance.CustomizeParts.Count;
        for (int i = 0; i < cloth.Length; i++)
            _dictClothes[i] = cloth[i] >= 0 && cloth[i] < parts ? cloth[i] : -1;
    }

    private void SetColor(Color color)
    {
        // One channel outside 0 to 1 rejects the whole colour and the old one stays. NaN fails
        // too, since it compares false with everything.
        if (IsFraction(color.R) && IsFraction(color.G) && IsFraction(color.B) && IsFraction(color.A))
            _color.Value = color;

        static bool IsFraction(float value) => value is >= 0 and <= 1;
    }

    /// <summary>
    /// Text of exactly 32 chars passes unchanged; one of 40 keeps its first 32.
    /// </summary>
    private static string Clip(string text) => text.Length <= NameLength ? text : text[..NameLength];
}
