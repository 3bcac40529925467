/*
 * Builds the basketball court: triggers, ball, camera, confetti and a moving aim point, all wired
 * into one BasketballCourt. Its shot and basket events play the sounds, hold the player for the
 * throw and start the cheer. Lob works out the aim from the player's position and the same Power
 * that the court is given, so the two must stay equal.
 */
namespace Nilowise.Content;

internal static class Basketball
{
    /// <summary>Enough to reach the hoop from the arc, but not from the far corners.</summary>
    private const float Power = 8.6f;

    private const float ThrowSeconds = 0.45f;

    public static SceneObject Build(SceneObject player)
    {
        var (area, rim) = (TownPlaces.BasketballCourt, TownPlaces.HoopRim);
        var middle = new SceneObject("middle").At(area.Center.OnGround(1.7f));
        var cheer = CourtCheer.OverCourt(middle, pitch: 30, distance: 21, "[[sport_basket]]");
        var confetti = new SceneObject("confetti").At(rim).Add(Celebration.Confetti(burst: 70));
        // The handlers in braces are added to the court's events. A basket sets off confetti in
        // any case, but CourtCheer shouts only while the court camera is shown.
        var court = new BasketballCourt
        {
            _shootingPower = Power,
            _triggerEvent = Reach.Box("court", V(area.Width, 8, area.Height + 0.4)),
            _triggerPullZone = Reach.Ball("pull zone", 0.3f),
            _triggerScoreZone = Reach.Ball("score zone", 0.12f),
            _ballPos = new SceneObject("ball spot").At(area.Center.OnGround(Balls.BasketballRadius)),
            _shootTarget = new("aim"),
            _ball = Balls.InPlay(Balls.Basketball, Balls.BasketballRadius, new() { Bounciness = 0.62f, AngularDrag = 7 }),
            _vCam = cheer.SceneObject,
            OnBasket = { Sfx.Swish.Play, () => cheer.Cheer(confetti) },
            OnShot = { Sfx.Throw.Play, () => player.Require<ICharacterController>().Stun("Base Layer.throw", ThrowSeconds) },
        };
        // The shot is aimed at this point, 0.25 over the rim. The score zone lies 0.35 under the
        // rim, so a dropping ball meets the pull zone first.
        var aboveRim = court._triggerPullZone.SceneObject.At(rim + V(0, 0.25, 0));
        // The court trigger is 0.4 longer than the court and moved by 0.2, so the whole extra
        // length lies on the positive Z side.
        return new("basketball", court, middle, court._vCam, confetti.SceneObject, aboveRim, court._ballPos,
            court._triggerEvent.SceneObject.At(area.Center.OnGround() + V(0, 0, 0.2)),
            court._triggerScoreZone.SceneObject.At(rim - V(0, 0.35, 0)),
            court._ball.SceneObject.At(court._ballPos.Position),
            court._shootTarget.With(new Drift((aim, _) => aim.At(Lob(player.Position, aboveRim.Position)))));
    }

    /// <summary>Where to aim from a place so that the ball drops onto the hoop from above, or comes as near as it can.</summary>
    private static Vector3 Lob(Vector3 shooter, Vector3 hoop)
    {
        const float gravity = 9.81f, squared = Power * Power, leastReach = 0.1f;
        var forward = (hoop - shooter).Flat().Normalized();
        var hands = shooter + forward * BasketballCourt.Release.Z + Vector3.UnitY * BasketballCourt.Release.Y;
        // Within the release distance the hoop can be level with the hands or behind them. The
        // minimum keeps the aim pointing forwards.
        float reach = Max(Vector3.Dot(hoop - hands, forward), leastReach);
        // The term under the root of the throwing equation. It is negative when the hoop is out of
        // range at this speed; the root then counts as zero.
        float spare = squared * squared - gravity * (gravity * reach * reach + 2 * (hoop.Y - hands.Y) * squared);
        // Adding the root picks the steeper of two possible arcs. For a hoop level with the hands
        // and 5 away, the aim is (73.96 + 55.36) / 9.81 ≈ 13.2 up, a throw at about 69 degrees.
        return hands + forward * reach + Vector3.UnitY * (squared + Sqrt(Max(spare, 0))) / gravity;
    }
}
