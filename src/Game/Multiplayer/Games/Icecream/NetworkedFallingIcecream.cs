/*
 * Runs one pooled ice cream as a state machine on a replicated state: InActive, Standby, Falling,
 * then Landed or straight back to InActive when caught. StartFalling begins a round, OnTick picks
 * the method for the current state, and OnTriggerEnter ends the fall. Timers, contacts and state
 * changes belong to the state authority, while other peers run the same methods only for visuals
 * and signals. Park re-arms the two signal flags, so a round must pass through InActive before its
 * signals can be raised again.
 */
using KORVEN.Util;
using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>
/// One ice cream of the pool: it hangs unseen at its spawn point for a moment, then falls while its shadow grows beneath it,
/// until an avatar catches it or it lands and melts. Only the holder of the game decides; every peer shows the state.
/// </summary>
public sealed class NetworkedFallingIcecream : NetBehaviour, ITriggerListener
{
    /// <summary>The layer of the ground it melts on.</summary>
    public const int GroundLayer = 8;

    private static readonly Vector3 Parked = new(0, 30, 0);

    internal NetworkedIcecreamGameManager GameManager = null!;
    internal ToggleObjectGroup _toggle = null!;
    internal BlobShadow _projectorBlob = null!;
    internal float _LandDuration = 2;
    internal float _standbyDuration = 0.5f;

    [Transient] private NetEnum<FallingIcecreamState> _state = null!;
    [Transient] private RigidBody _networkRigidbody = null!;
    [Transient] private NetTransform _netTransform = null!;
    [Transient] private float _curLandDuration;
    [Transient] private float _curStandbyDuration;
    [Transient] private float _originalOrthoSize = 1;
    /// <summary>
    /// Both flags start true, meaning already raised, so neither signal fires on a peer until Park
    /// has run there once.
    /// </summary>
    [Transient] private bool isOnIcecreamMiss = true;
    [Transient] private bool isOnIcecreamSpawn = true;

    public FallingIcecreamState State
    {
        get => _state.Value;
        private set => _state.Value = value;
    }

    protected override void Declare(NetLayout layout) => _state = layout.Add(new NetEnum<FallingIcecreamState>());

    public override void Spawned()
    {
        ClaimIfHeld();
        if (HasStateAuthority)
            State = FallingIcecreamState.InActive;
        _networkRigidbody = Require<RigidBody>();
        _netTransform = Require<NetTransform>();
        // Read before Hang sets the radius to 0, as Fall needs the full size to grow towards.
        _originalOrthoSize = _projectorBlob.Radius;
    }

    /// <summary>On the holder only: hangs it, still unseen, at <paramref name="position"/>.</summary>
    public void StartFalling(Vector3 position)
    {
        _networkRigidbody.Velocity = Vector3.Zero;
        // Hang adds to this timer, so it must restart at zero or the next wait would be cut short.
        _curStandbyDuration = 0;
        _netTransform.Teleport(position);
        State = FallingIcecreamState.Standby;
    }

    public override void OnTick()
    {
        switch (State)
        {
            case FallingIcecreamState.InActive:
                Park();
                break;
            case FallingIcecreamState.Standby:
                Hang();
                break;
            case FallingIcecreamState.Falling:
                Fall();
                break;
            case FallingIcecreamState.Landed:
                Melt();
                break;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // Only a falling one reacts; since both outcomes below leave Falling, a further contact
        // cannot score or land it again.
        if (!IsSpawned || !HasStateAuthority || State != FallingIcecreamState.Falling)
            return;
        if (other.SceneObject.Layer == GroundLayer)
        {
            State = FallingIcecreamState.Landed;
            _curLandDuration = 0;
            // Moves it onto the surface of the ground collider, and the kinematic body then holds
            // it there while it melts.
            SceneObject.Position = other.ClosestPoint(SceneObject.Position);
            _networkRigidbody.IsKinematic = true;
            return;
        }
        // Caught after the whistle, it would change a score the children have already seen as final.
        if (other.SceneObject.Tag != VYKConstant.PlayerTag || GameManager.GameState != MiniGameState.Playing
            || other.SceneObject.Get<KORVENNetworkCharacterController>() is not { IsSpawned: true } avatar)
            return;
        // The point goes to whoever holds state authority over the avatar that touched it.
        var player = avatar.Object.StateAuthority;
        GameManager.AddScore(player, 1, avatar.SceneObject.Position);
        GameManager.ShowPlayerScore(player);
        State = FallingIcecreamState.InActive;
        // Parks at once instead of waiting for the next tick, so the caught scoop vanishes on the
        // holder immediately.
        Park();
    }

    private void Park()
    {
        _toggle.CurrentObjectName = "";
        _networkRigidbody.IsKinematic = true;
        SceneObject.Position = Parked;
        SceneObject.LocalScale = Vector3.Zero;
        _projectorBlob.Enabled = false;
        isOnIcecreamMiss = isOnIcecreamSpawn = false;
    }

    private void Hang()
    {
        // Hang runs every tick of the wait, so the flag limits the signal to one per round; it is
        // local, and each peer raises its own.
        if (!isOnIcecreamSpawn)
        {
            isOnIcecreamSpawn = true;
            GameManager.OnIcecreamSpawn.Invoke();
        }
        if (!HasStateAuthority)
            return;
        _networkRigidbody.IsKinematic = true;
        _projectorBlob.Radius = 0;
        // Adds up tick lengths: with the default 0.5 and ticks of 0.1 seconds, the fall starts
        // after about five ticks.
        _curStandbyDuration += Runner.DeltaTime;
        if (_curStandbyDuration >= _standbyDuration)
            State = FallingIcecreamState.Falling;
    }

    /// <summary>Only the holder's body falls: elsewhere the ice cream follows the pose it sends.</summary>
    private void Fall()
    {
        SceneObject.LocalScale = Vector3.One;
        _networkRigidbody.IsKinematic = !HasStateAuthority;
        _toggle.CurrentObjectName = "ice_cream";
        _projectorBlob.Enabled = true;
        // Closes a share of the remaining gap each tick, so growth slows as it nears full size:
        // from 0 towards 1 with ticks of 0.1 it reads 0.1, then 0.19. The clamp keeps a long tick
        // from overshooting.
        _projectorBlob.Radius += (_originalOrthoSize - _projectorBlob.Radius) * Math.Clamp(Runner.DeltaTime, 0, 1);
    }

    private void Melt()
    {
        _toggle.CurrentObjectName = "ice_cream_melted";
        _networkRigidbody.IsKinematic = true;
        _projectorBlob.Enabled = false;
        if (!isOnIcecreamMiss)
        {
            isOnIcecreamMiss = true;
            GameManager.OnIcecreamMiss.Invoke();
        }
        // Other peers stop here and leave this state only when the holder's change reaches them.
        if (!HasStateAuthority)
            return;
        _curLandDuration += Runner.DeltaTime;
        if (_curLandDuration >= _LandDuration)
            State = FallingIcecreamState.InActive;
    }
}
