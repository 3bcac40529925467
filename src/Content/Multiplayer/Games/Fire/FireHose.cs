using Nilowise.Content.FireRescue;
using Nilowise.Online;

namespace Nilowise.Content.Multiplayer;

/// <summary>
/// The hose in each avatar's hands: the mission's nozzle and jet, its own splash, both hands on the grip, and the hose itself
/// trailing back to the hydrant behind the child's place.
/// </summary>
internal static class FireHose
{
    public static NetworkedHose AddTo(KORVENNetworkCharacterController avatar, SceneObject hydrant)
    {
        var body = avatar.SceneObject;
        var end = new SceneObject("jet end").At(0, 0, FireStage.JetLength);
        var grip = new SceneObject("grip").At(0, -0.07f, -0.06f);
        var jet = new SceneObject("jet", FireEffects.Jet(end), new AudioSource { Clip = Sfx.Water, Loop = true, PlayOnEnable = true, Volume = 0.2f })
            .At(0, 0.02f, 0.36f);
        var tilt = new SceneObject("tilt", Model.Of(Hose.Nozzle, 2).Show("nozzle"), grip, end, jet);
        var splash = new SceneObject("splash", FireEffects.Splash());
        var hose = new NetworkedHose { WaterEndPoint = end, _targetTransform = tilt, _fxHitFire = splash.Require<ParticleSystem>() };
        var line = new LineRenderer { Width = 0.13f, Color = Coral.Light(0.1f) };
        var trail = new SceneObject("line", line, new HoseTrail(grip, hydrant, body, line));
        body.Add(new SceneObject("hose", new NetObject(), hose, new Grip { _avatar = avatar, _grip = grip, _shown = [jet, trail] }, tilt, splash, trail)
            .At(FireStage.Nozzle));
        return hose;
    }

    /// <summary>Both hands on the nozzle, the child square to the house however they walk, and no water from an empty place.</summary>
    private sealed class Grip : Component
    {
        internal SceneObject _grip = null!;
        internal SceneObject[] _shown = [];
        internal KORVENNetworkCharacterController _avatar = null!;

        protected override void OnStart()
        {
            var body = SceneObject.Parent!;
            body.Require<VYKCharacterController>().IsEnableRotation = false;
            var animator = body.GetInChildren<VYKCharacterAnimationController>(includeHidden: true)!.Animator;
            animator.SceneObject.GetOrAdd<IKMapper>().Setup(
            [
                new() { BodyPart = IKGoal.RightHand, Target = _grip, Weight = 1 },
                new() { BodyPart = IKGoal.LeftHand, Target = _grip, Weight = 1 },
            ]);
        }

        protected override void OnFrame()
        {
            bool isTaken = _avatar.IsSpawned && _avatar.Player is not null;
            foreach (var part in _shown)
                part.SetActiveIfNot(isTaken);
        }
    }
}
