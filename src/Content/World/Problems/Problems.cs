/*
 * Composes each lesson from models in Hazards, Remedies and Street, and writes the Timeline that
 * moves them. The objects a job animates must be the very ones handed over in Bad or Tools, since
 * the job holds references to them. At and Wait set the timeline's cursor, while Move, Turn and
 * Scale start at the cursor and leave it there, so steps chained without a Wait or Then run
 * together. ProblemSpots plays the result and cuts away after 4.6 s, which limits every job.
 */
namespace Nilowise.Content;

/// <summary>The town's six problems. Whatever is used on one appears and works by itself, while the avatar frets.</summary>
internal static class Problems
{
    public const float Detail = 1.4f;

    public static Problem Manhole()
    {
        var cover = Piece(Hazards.ManholeCover).At(1.05f, 0.02f, -0.45f).Turned(20, 0, -9);
        var cones = Array.ConvertAll(Remedies.ConePlaces, place => Piece(Street.Cone).At(place).Hidden());
        var job = new Timeline().At(0.4f);
        foreach (var cone in cones)
            job.Pop(cone).Call(Sfx.Pop.Play).Wait(0.4f);
        // The cover rises while it tips to 60 degrees. The spin that follows starts from that same
        // tilt, so there is no jump, and makes two full turns while the tilt falls to 0. Then it
        // drops into the hole at the origin and hops once with the clank.
        job.Call(Sfx.Whoosh.Play).Move(cover, V(0, 1.3, 0), 0.8f, arc: 0.4f).Turn(cover, Rotations.Euler(60, 0, 0), 0.8f)
            .Then().Over(1, share => cover.Turned(720 * share, 60 * (1 - share)), Ease.OutQuad)
            .Then().Move(cover, default, 0.25f, Ease.InQuad)
            .Then().Call(Sfx.Clank.Play).Move(cover, default, 0.25f, Ease.Linear, arc: 0.12f);
        // This spot lies on the road, so its stage is lifted to the road's surface.
        return new("manhole", [Piece(Hazards.OpenManhole), cover], cones, job, Remedies.ClosedManhole, Street.Cone) { Floor = Flooring.RoadHeight };
    }

    public static Problem Mosquitoes()
    {
        var swarm = new SceneObject("swarm", Range(5, Mosquito));
        var water = Piece(Hazards.TubWater);
        // The water is a child of the tub, so it tips along with it and can still be shrunk by
        // itself.
        var tub = Piece(Hazards.Tub).With(water).At(Remedies.TubPlace);
        var lid = Piece(Remedies.JarLid).At(Remedies.JarPlace + V(0, 2, 0)).Hidden();
        var stream = Pouring(Pine.Light(0.25f)).At(Remedies.TubPlace + V(0.45, 0.9, 0));
        // The tub rises, tips to -80 degrees and empties, then turns on to -180 and sinks until
        // its rim meets the ground. The lid comes into view 2 above the jar and drops onto it
        // before the swarm flies off.
        var job = new Timeline()
            .At(0.4f).Move(tub, Remedies.TubPlace + V(0, 0.9, 0), 0.5f).Turn(tub, Rotations.Euler(0, 0, -80), 0.7f)
            .Then().Show(stream).Call(Sfx.Pour.Play).Scale(water, 0, 1)
            .Then().Turn(tub, Rotations.Euler(0, 0, -180), 0.4f).Move(tub, Remedies.TubPlace + V(0, Hazards.TubHeight, 0), 0.4f, Ease.InQuad)
            .Then().Call(Sfx.Put.Play).Pop(lid)
            .Then().Move(lid, Remedies.JarPlace, 0.35f, Ease.InQuad)
            .Then().Call(Sfx.Plate.Play).Call(Sfx.Whoosh.Play).Move(swarm, V(-4, 5, -2), 1.1f, Ease.InQuad);
        var jar = Piece(Hazards.Jar).At(Remedies.JarPlace);
        return new("mosquitoes", [Piece(Hazards.Mud), jar, tub, swarm], [lid, stream], job, Remedies.CoveredWater, Hazards.Mosquito);
    }

    public static Problem Spill()
    {
        var (puddle, litter) = (Piece(Hazards.Puddle), Piece(Hazards.PeelAndCup));
        var (mop, bin) = (Piece(Remedies.Mop).Hidden(), Piece(Remedies.Bin).At(Remedies.BinPlace).Hidden());
        // The puddle's 2.8 s equal the four strokes of 0.7 s in Sweep, so it is gone as the last
        // stroke ends. Change them together.
        var job = new Timeline().At(0.3f).Pop(bin).Call(Sfx.Pop.Play).Then().Bin(litter, Sfx.Put)
            .Pop(mop).Scale(puddle, 0, 2.8f, Ease.InQuad).Sweep(mop, Sfx.Brush);
        return new("spill", [puddle, litter], [mop, bin], job, Remedies.MoppedFloor, Remedies.WetFloorSign);
    }

    public static Problem Glass()
    {
        var shards = Range(3, heap => Piece(Hazards.BrokenBottle).At(Around(heap / 3.0 + 0.1, 0.55)).Turned(heap * 130));
        var (broom, bin) = (Piece(Remedies.Broom).Hidden(), Piece(Remedies.Bin).At(Remedies.BinPlace).Hidden());
        // At(1.3f) sets the cursor back into the sweep, so the heaps fly while the broom still
        // moves. Each takes 0.7 s in the air and 0.2 s of pause: they leave at 1.3, 2.2 and 3.1 s,
        // and the last lands at 3.8 s.
        var job = new Timeline().At(0.3f).Pop(bin).Pop(broom).Call(Sfx.Pop.Play).Wait(0.4f).Sweep(broom, Sfx.Rustle).At(1.3f);
        foreach (var heap in shards)
            job.Bin(heap, Sfx.Plate).Wait(0.2f);
        return new("glass", [.. shards, Glints()], [broom, bin], job, Remedies.CleanBeach, Hazards.BrokenBottle) { Gear = "hand_gloves_white", Stars = 2 };
    }

    public static Problem Nails()
    {
        var hammer = Piece(Remedies.Hammer).At(0, 1, 0).Hidden();
        var job = new Timeline().At(0.2f).Pop(hammer);
        // This callback builds a plank and also appends its steps to the job, so the hammer visits
        // the planks in index order.
        var planks = Range(Remedies.StackedPlanks, index =>
        {
            var nails = Piece(Hazards.Nails);
            // The turn alternates between -22 and 28 degrees, so that neighbouring planks lie
            // crosswise.
            var plank = Piece(Hazards.Plank).With(nails).At(0.2f - index * 0.2f, 0.02f + index * 0.06f, 0.55f - index * 0.55f).Turned(index % 2 * 50 - 22);
            // The hammer is at 90 degrees at 0, 0.3 and 0.6 s and lifts to 20 between them, which
            // is why the two sounds wait 0.3 s each. One plank moves the cursor on by 1.2 s, and
            // its flight ends 1.35 s after its start. From 0.2 s, a third plank is done at 3.95 s;
            // a fourth would need 5.15 s and overrun the job.
            job.Move(hammer, plank.LocalPosition + V(0.6, 0.45, 0), 0.25f)
                .Wait(0.25f).Over(0.6f, share => hammer.Turned(0, 0, 90 - 70 * Abs(Sin(share * Tau)))).Scale(nails, V(1, 0.01, 1), 0.6f)
                .Wait(0.3f).Call(Sfx.Hammer.Play).Wait(0.3f).Call(Sfx.Hammer.Play)
                .Move(plank, Remedies.OnStack(index), 0.5f, arc: 0.7f).Turn(plank, 0, 0.5f).Wait(0.35f);
            return plank;
        });
        return new("nails", planks, [hammer], job, Remedies.StackOfPlanks, Remedies.Hammer) { Gear = "hat_hard_yellow", Stars = 3 };
    }

    public static Problem Bonfire()
    {
        // Flicker sets the scale of the inner piece in every frame, so the job shrinks the outer
        // object instead; on one object the two would overwrite each other.
        var flames = new SceneObject("flames", Piece(Hazards.Flames).With(new Drift(Flicker))).At(0, 0.25f, 0);
        var crackle = new AudioSource { Clip = Sfx.Fire, Loop = true, PlayOnEnable = true, IsSpatial = true, Volume = 0.5f };
        var smoke = Smoke(Road.Dark(0.3f));
        var steam = Smoke(White).Hidden();
        var bucket = Piece(Remedies.Bucket).At(Remedies.BinPlace).Hidden();
        var stream = Pouring(Sky).At(-0.35f, 1.7f, 0);
        // The bucket tips towards +X, and the stream waits where its mouth then is. Smoke loops,
        // so the job has to stop it, as it does the looping crackle.
        var job = new Timeline().At(0.3f).Pop(bucket).Call(Sfx.Pop.Play)
            .Then().Move(bucket, V(-0.85, 1.8, 0), 0.7f, arc: 0.4f)
            .Then().Turn(bucket, Rotations.Euler(0, 0, -95), 0.4f)
            .Then().Show(stream).Call(Sfx.Pour.Play).Scale(flames, 0, 1.2f)
            .Wait(0.4f).Call(Sfx.Steam.Play).Show(steam).Call(() => smoke.Require<ParticleSystem>().Stop())
            .Then().Call(crackle.Stop).Turn(bucket, 0, 0.5f).Move(bucket, Remedies.BinPlace, 0.8f);
        SceneObject[] fire = [Piece(Hazards.LeafPile).With(crackle), flames, smoke];
        return new("bonfire", fire, [bucket, stream, steam], job, Remedies.BaggedLeaves, Remedies.Bucket) { Gear = "mask_medical_sky" };
    }

    extension(Timeline job)
    {
        /// <summary>Tosses something into the bin, and moves the cursor on to when it lands.</summary>
        private Timeline Bin(SceneObject rubbish, SoundGroup sound) => job
            .Call(Sfx.Throw.Play).Move(rubbish, Remedies.BinPlace + V(0, 0.5, 0), 0.7f, Ease.Linear, arc: 1.3f).Scale(rubbish, 0.15f, 0.7f, Ease.InQuad)
            .Wait(0.7f).Hide(rubbish).Call(sound.Play);

        private Timeline Sweep(SceneObject tool, SoundGroup sound)
        {
            const int strokes = 4;
            const float seconds = 0.7f;
            // Over leaves the cursor at the start of the sweep; the waits between the sounds below
            // then carry it 2.8 s on, to the end. The tool swings 0.6 to either side while it
            // works its way from 0.5 in front to 0.3 behind.
            job.Over(strokes * seconds, share =>
            {
                var (sin, cos) = SinCos(share * strokes * Tau);
                tool.At(0.6f * sin, 0, 0.5f - 0.8f * share).Turned(0, -12, -18 * cos);
            });
            for (int i = 0; i < strokes; i++)
                job.Call(sound.Play).Wait(seconds);
            return job;
        }
    }

    private static SceneObject Piece(Action<Kit> model) => Model.Of(model, Detail).Show();

    /// <summary>
    /// The three rates differ, so the flicker does not look like a loop. The flames stand on their
    /// origin, so stretching them moves only the tips.
    /// </summary>
    private static void Flicker(SceneObject flames, float time) =>
        flames.Scaled(V(1 + 0.08 * Sin(time * 11), 1 + 0.16 * Sin(time * 8.3f), 1)).Turned(0, 0, 5 * Sin(time * 6));

    private static SceneObject Mosquito(int index)
    {
        // Flutter, circling and height sit on three nested objects, so the motions add up, and the
        // job can still move the whole swarm. From index 0 to 4 the circle widens from 0.55 to
        // 1.03 and the height grows from 0.85 to 1.37.
        var body = Fittings.Moving(Model.Of(Hazards.Mosquito), default, Drift.Flutter(index * 1.3f), scale: 0.75f);
        var round = new SceneObject("round", body, Drift.Circle(P(0.55 + 0.12 * index, 0.5), 2.6f + 0.5f * index, index / 5f));
        return new SceneObject("mosquito", round).At(0, 0.85f + 0.13f * index, 0);
    }

    /// <summary>
    /// It flows towards +X, the side to which the negative turns about Z tip both tub and bucket.
    /// </summary>
    private static SceneObject Pouring(Ink water) => new SceneObject("stream", new ParticleSystem
    {
        Duration = 1.1f,
        Rate = 90,
        Direction = V(1, -0.4, 0),
        Spread = 14,
        Speed = (0.6f, 1.1f),
        Gravity = 9,
        Lifetime = 0.55f,
        Size = (0.12f, 0.22f),
        Stretch = 0.04f,
        Colors = [water, water.Light(0.4f)],
    }).Hidden();

    private static SceneObject Smoke(Ink ink) => new SceneObject("smoke", new ParticleSystem
    {
        Loops = true,
        Rate = 6,
        Direction = V(-0.3, 1, 0),
        Speed = (0.7f, 1),
        Lifetime = 2,
        Size = (0.35f, 0.5f),
        EndSize = 2.4f,
        Fade = 0.7f,
        Colors = [ink.WithAlpha(0.75f), ink.Light(0.25f).WithAlpha(0.75f)],
    }).At(0, 0.8f, 0);

    private static SceneObject Glints() => new SceneObject("glints", new ParticleSystem
    {
        Material = Material.Flat with { Texture = SoftTextures.Sparkle },
        Loops = true,
        Rate = 4,
        Area = V(1.4, 0.1, 1.2),
        Speed = 0,
        Lifetime = 0.5f,
        Size = (0.25f, 0.4f),
    }).At(0, 0.3f, 0);
}
