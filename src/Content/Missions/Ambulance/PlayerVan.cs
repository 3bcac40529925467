/*
 * Builds the player's ambulance and ties its looks and sounds to the rules. Model gives the van
 * with its beacons, which the cutscenes use too. AddTo wraps it in a steering node and a physical
 * outer object, and stores both in the rules. From then on a Drift passes the speed to
 * FollowSpeed, and the events of the rules start the effects for crash, recovery and finish.
 */
namespace Nilowise.Content.AmbulanceRun;

/// <summary>The ambulance that the child drives.</summary>
internal static class PlayerVan
{
    private const float BeaconSeconds = 0.6f;

    private static readonly AnimationClip Idling = Bounce("idling", 0.18f, height: 0.012f, roll: 0.2f);
    private static readonly AnimationClip Racing = Bounce("racing", 0.36f, height: 0.06f, roll: 1.1f);
    /// <summary>
    /// Stays below the two clips, because its initializer reads them.
    /// </summary>
    private static readonly AnimatorGraph Suspension = new AnimatorGraph().State("drive", Motion.Blend("speed", [(0, Idling), (1, Racing)]));

    /// <summary>With its back doors and flashing lights.</summary>
    public static SceneObject Model(string name) => Content.Model.Of(Body, detail: 2).Show(name).With(
        BothSides.Select(side => Beacon(side > 0 ? Coral : Sky, side).At(side * 0.5f, 2.05f, -1.15f)));

    public static void AddTo(MissionScene scene, Mission_Ambulance rules)
    {
        // The clips of Bounce move a child called "body", so this name has to match theirs.
        var body = Model("body");
        var dust = Puffs(loops: true);
        var poof = Puffs(loops: false);
        // Four stars on one circle, each a quarter of a turn after the last.
        var dizzy = new SceneObject("dizzy", Range(4, i => Content.Model.Of(Treasures.Star).Show().Scaled(0.7f).With(Drift.Circle(P(0.9, 0.9), 0.9f, i / 4f))));
        var motor = new AudioSource { Clip = Sfx.Motor, Loop = true, PlayOnEnable = true, Volume = 0.6f };
        rules._playerCarAnimator = new(Suspension);
        // Comes after the animator, which it holds. The crash hops and punches this inner node, so
        // the collider and rigid body on the outer one are not shaken.
        rules._playerCarRotatePoint = new("steering", body, rules._playerCarAnimator);
        rules._playerCar = scene.Round.Add(new SceneObject(
            "ambulance",
            rules._playerCarRotatePoint,
            dizzy.At(0, 2.6f, 0).Hidden(),
            new SceneObject("dust", dust).At(0, 0.15f, -1.3f),
            new SceneObject("poof", poof).At(0, 0.8f, 0),
            new BlobShadow { Radius = 1.5f },
            new BoxCollider { Size = V(1.4, 1.6, 2.9), Center = V(0, 0.8, 0) },
            rules._playerCarRigid = new() { IsKinematic = true, Mass = 40, Drag = 5, Constraints = BodyConstraints.Rotation },
            rules._playerCollisionEvent = new(),
            motor,
            new Drift((_, _) => FollowSpeed(rules.CurSpeed / rules._maxSpeed, motor, dust))));

        rules.OnStartRealGame.Bind(Sfx.Horn.Play);
        rules.OnFinishGame.Bind(Sfx.Brake.Play);
        // A round can be reset while the stars are still circling, so they are hidden here as well
        // as on recovery.
        rules.OnResetRound.Bind(dizzy.Hide);
        rules.OnCarRecovered.Bind(dizzy.Hide);
        rules.OnCarRecovered.Bind(poof.Play);
        rules.OnCarRecovered.Bind(Sfx.Poof.Play);
        rules.OnCarCash.Bind(() =>
        {
            Sfx.Crash.Play();
            poof.Play();
            dizzy.Show();
            rules._playerCarRotatePoint.Hop(0.7f);
            rules._playerCarRotatePoint.Punch(V(0.2, -0.25, 0.2), 0.6f);
        });
    }

    /// <summary>
    /// At half speed the pitch is 0.8 + 0.3 = 1.1 and the dust comes at a rate of 20. At a
    /// standstill there is no dust.
    /// </summary>
    private static void FollowSpeed(float share, AudioSource motor, ParticleSystem dust) => (motor.Pitch, dust.Rate) = (0.8f + 0.6f * share, 40 * share);

    private static void Body(Kit k)
    {
        Motors.Ambulance(k);
        // Moves to the back of the van and faces backwards until the method ends, so a larger z
        // lies further out: the crosses at 0.006 are in front of their windows.
        using var _ = k.At(V(0, 0, -1.535), 180);
        k.Decal(V(0, 1.15, 0), Outline.Rect(0.025, 0.95), Mist.Mix(Road, 0.3f));
        k.Decal(V(0, 0.8, 0.004), Outline.Rect(1.2, 0.1), Sun);
        foreach (int side in BothSides)
        {
            k.Decal(V(side * 0.31, 1.34, 0), Outline.Rect(0.48, 0.5, 0.1), Blue, Sky);
            k.Decal(V(side * 0.31, 1.34, 0.006), Outline.Plus(0.16), White);
            // The half turn swaps the sides: the blue lamp at 0.5 here is at -0.5 on the van,
            // where Model puts the Sky beacon.
            k.Box(V(side * 0.5, 1.92, -0.38), V(0.34, 0.2, 0.26), 0.09, (side > 0 ? Blue : Coral).Shiny);
        }
        k.Box(V(0, 0.34, 0.04), V(1.5, 0.15, 0.2), 0.07, Mist);
    }

    /// <summary>
    /// The sine is positive for one side while it is negative for the other, so the two flash in
    /// turn. At 0.15 seconds side 1 is at full size and side -1 at 0.01, which keeps the scale
    /// above zero.
    /// </summary>
    private static SceneObject Beacon(Ink ink, int side) => new(
        "beacon",
        new SpriteRenderer(SoftTextures.Glow) { FacesCamera = true, Size = 1.3f, Color = ink },
        new Drift((it, time) => it.Scaled(Max(0.01f, side * Sin(Tau * time / BeaconSeconds)))));

    /// <summary>
    /// Looping gives the narrow trail of dust, whose rate FollowSpeed sets. Otherwise it is a
    /// single burst of 18 puffs in all directions.
    /// </summary>
    private static ParticleSystem Puffs(bool loops) => new()
    {
        Material = Material.Flat with { Texture = loops ? SoftTextures.Glow : SoftTextures.Disc },
        Loops = loops,
        PlaysOnEnable = loops,
        Burst = loops ? 0 : 18,
        Area = V(1.5, 0, 0.3),
        Direction = V(0, 0.12, -1),
        Spread = loops ? 8 : 180,
        Speed = loops ? (7, 9) : (4, 7),
        Drag = loops ? 0 : 4,
        Lifetime = loops ? 0.28f : 0.55f,
        Size = loops ? (0.5f, 0.8f) : (0.7f, 1.2f),
        EndSize = 1.6f,
        Fade = 0.8f,
        Colors = [White.WithAlpha(0.75f), Cream.WithAlpha(0.75f)],
    };

    /// <summary>
    /// The clip lasts two hops, because the roll needs both to go left and right and come back to
    /// where it began. Idling hops each 0.18 seconds and so repeats after 0.36.
    /// </summary>
    private static AnimationClip Bounce(string name, float seconds, float height, float roll) => new AnimationClip(name, 2 * seconds, loops: true)
        .Move("body", time => V(0, height * Abs(Sin(PI * time / seconds)), 0))
        .Turn("body", time => Rotations.Euler(0, 0, roll * Sin(PI * time / seconds)));
}
