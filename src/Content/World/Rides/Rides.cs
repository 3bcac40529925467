/*
 * Assembles the wheelchair and the ambulance from models, a trigger for the avatar, turning wheels
 * with their sound, and an animator driven by speed. Each builder makes the trigger and the Wheels
 * first, because the same instances are both put in the object and handed to the component that
 * uses them. The clips find parts by name, so the names given to Piece must match the paths in the
 * clips.
 */
namespace Nilowise.Content;

/// <summary>The two things that the avatar can ride. Each is built round a rider who sits on its origin.</summary>
internal static class Rides
{
    private const float Detail = 1.4f;

    /// <summary>
    /// Each sine completes one cycle in its clip's length, 3 or 0.5 seconds, so the loop joins
    /// without a jump. At speed the swing grows from 12 to 25 degrees either way.
    /// </summary>
    private static readonly AnimatorGraph PennantMotion = BySpeed(
        new AnimationClip("limp", 3, loops: true).Turn("pennant", time => Rotations.Yaw(12 * Sin(Tau * time / 3))),
        new AnimationClip("flying", 0.5f, loops: true).Turn("pennant", time => Rotations.Euler(-8, 25 * Sin(Tau * time / 0.5f), 0)));

    /// <summary>
    /// The lights swap sizes at 0.3, half of the clip, so one is large while the other is small.
    /// The parked clip moves nothing.
    /// </summary>
    private static readonly AnimatorGraph AmbulanceMotion = BySpeed(
        new AnimationClip("parked", 1, loops: true),
        new AnimationClip("driving", 0.6f, loops: true)
            .Turn("body", time => Rotations.Euler(-1.2f, 0, 1.3f * Sin(Tau * time / 0.6f)))
            .Scale("body/red light", (0, 1.45f), (0.3f, 0.9f))
            .Scale("body/blue light", (0, 0.9f), (0.3f, 1.45f)));

    public static SceneObject Wheelchair()
    {
        var reach = Reach.OfPlayer(1);
        var footrest = new SceneObject("footrest").At(0.11f, 0.22f, 0.26f);
        // The source loops by itself; Wheels starts it, stops it and sets its volume. It must also
        // be added to the object, as wheels.Sound below.
        var wheels = new Wheels(new() { Clip = Sfx.Wheels, Loop = true });
        // The hub heights are the radius constants because Wheels divides the distance by them:
        // 0.32 forward turns the large wheels one radian and the castors four.
        return new("wheelchair",
        [
            Piece("frame", RideModels.Wheelchair), Piece("pennant", RideModels.Pennant).At(-0.25f, 0.8f, -0.3f), footrest, reach.SceneObject,
            .. wheels.Pair(Model.Of(RideModels.SpokedWheel, Detail), V(0.36, RideModels.SpokedRadius, -0.06)),
            .. wheels.Pair(Model.Of(RideModels.Castor), V(0.27, RideModels.CastorRadius, 0.36)),
            wheels, wheels.Sound, new Animator(PennantMotion), new WheelChair { _triggerEvent = reach, _rightFootTarget = footrest },
        ]);
    }

    public static SceneObject Ambulance()
    {
        // This is 0.65 larger than the obstacle on all four sides, (2.6 - 1.3) / 2 and (3.8 - 2.5)
        // / 2, and shares its centre at -0.2.
        var reach = Reach.Box("reach", V(2.6, 1, 3.8));
        var wheels = new Wheels(new() { Clip = Sfx.Motor, Loop = true });
        var tyre = Model.Of(RideModels.Tyre, Detail);
        // The beacons are children of the body and sway with it. The tyres are attached to the
        // vehicle itself, so the sway leaves them on the ground.
        var body = Piece("body", RideModels.Ambulance).With(
            Piece("red light", static k => RideModels.Beacon(k, Coral)).At(0.28f, RideModels.RoofHeight, -0.72f),
            Piece("blue light", static k => RideModels.Beacon(k, Blue)).At(-0.28f, RideModels.RoofHeight, -0.72f));
        return new("ambulance",
        [
            body, reach.SceneObject.At(0, 0, -0.2f), new NavObstacle { Size = V(1.3, 1, 2.5), Center = V(0, 0, -0.2) },
            .. wheels.Pair(tyre, V(0.6, RideModels.TyreRadius, 0.6)),
            .. wheels.Pair(tyre, V(0.6, RideModels.TyreRadius, -0.92)),
            wheels, wheels.Sound, new Animator(AmbulanceMotion), new Ambulance { _triggerEvent = reach }, new DriversSeat(),
        ]);
    }

    private static SceneObject Piece(string name, Action<Kit> model) => Model.Of(model, Detail).Show(name);

    /// <summary>
    /// Blends by speed: only the still clip at 0, an even mix at 0.25 and only the moving one at
    /// 0.5.
    /// </summary>
    private static AnimatorGraph BySpeed(AnimationClip still, AnimationClip moving) => new AnimatorGraph()
        .Parameter(Vehicle.SpeedParameter, lag: 0.1f)
        .State("idle", Motion.Blend(Vehicle.SpeedParameter, [(0, Motion.Unsynced(still)), (0.5f, moving)]));
}
