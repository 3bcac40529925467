using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>
/// The bananas on the ways. Each peer sees the fall for itself, as nothing of it travels; only the child's own peer, which moves
/// their avatar, tells the child.
/// </summary>
public sealed partial class NetworkedCarryGameManager
{
    private void ListenToBananas()
    {
        _staticObstraclesEvent.Clear();
        foreach (var banana in _staticObstracleRoot.Children)
        {
            if (banana.Get<CollisionEvent>() is not { } relay)
                continue;
            _staticObstraclesEvent.Add(relay);
            relay.OnCollisionEnterCustom.AddListener(OnBanana, this);
        }
    }

    private void OnBanana(Collision collision)
    {
        if (!IsSpawned || GameState != MiniGameState.Playing)
            return;
        var body = collision.Collider.SceneObject;
        if (body.Tag != VYKConstant.PlayerTag || body.Get<KORVENNetworkCharacterController>() is not { Player: not null } avatar)
            return;
        HitBanana(avatar);
    }

    /// <summary>Sits the avatar down, unless it got up less than <see cref="FallCooldown"/> seconds ago.</summary>
    internal void HitBanana(KORVENNetworkCharacterController avatar)
    {
        if (_dictStunTimeStamp.TryGetValue(avatar, out float fell) && Time.Now - fell < FallCooldown)
            return;
        avatar.CharacterController.Stun(FallPose, FallSeconds);
        _dictStunTimeStamp[avatar] = Time.Now;
        if (avatar.HasStateAuthority)
            OnHitBanana.Invoke();
    }
}
