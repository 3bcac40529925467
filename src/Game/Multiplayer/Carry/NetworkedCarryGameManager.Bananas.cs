using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>The bananas on the ways: each child's own peer sits them down, since it moves their avatar.</summary>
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
        if (body.Tag != VYKConstant.PlayerTag || body.Get<KORVENNetworkCharacterController>() is not { HasStateAuthority: true } avatar)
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
        OnHitBanana.Invoke();
    }
}
