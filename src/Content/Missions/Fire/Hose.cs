/*
 * Builds the hose as a tree of objects and hands its moving parts to the rules, which work it from
 * then on. The pivot carries nozzle, grip, jet and jet end, so one turn moves them together, while
 * HoseTrail draws the line from the reel to the grip. The rules' events start and stop the sizzle
 * and send up steam.
 */
namespace Nilowise.Content.FireRescue;

/// <summary>The nozzle in the child's hands, its jet, and the hose that trails back to the engine's reel.</summary>
internal static class Hose
{
    private static readonly Vector3 Reel = FireSet.EngineSpot + V(0.95, 0.95, -0.5);

    public static void AddTo(MissionScene scene, Mission_Fire rules)
    {
        var end = new SceneObject("jet end").At(0, 0, FireStage.JetLength);
        var grip = new SceneObject("grip").At(0, -0.07f, -0.06f);
        // PlayOnEnable ties the water's sound to the hose being shown, so no event has to start
        // it.
        var jet = new SceneObject("jet", FireEffects.Jet(end), new AudioSource { Clip = Sfx.Water, Loop = true, PlayOnEnable = true, Volume = 0.45f })
            .At(0, 0.02f, 0.36f);
        var pivot = new SceneObject("pivot", Model.Of(Nozzle, 2).Show("nozzle"), grip, end, jet);
        var sizzle = new AudioSource { Clip = Sfx.Sizzle, Loop = true, Volume = 0.8f };
        // The lift is a parent of its own, so that the rules can turn the pivot freely: 30 degrees
        // inside it plus -45 gives a rise of 15.
        var hose = new SceneObject("hose", new SceneObject("lift", pivot).At(FireStage.Nozzle).Turned(0, FireStage.PivotLift, 0), new SceneObject("sizzle", sizzle));
        var line = new LineRenderer { Width = 0.13f, Color = Coral.Light(0.1f) };
        // Belongs to the round and not to the hose, so it stays at the engine when the hose moves.
        var reel = scene.Round.Add(new SceneObject("reel").At(Reel));
        hose.Add(new SceneObject("line", line, new HoseTrail(grip, reel, scene.Round, line)));
        scene.Round.Add(hose.Hidden());

        (rules._laserContainer, rules._rotatePivot, rules._laserGrapPos, rules.WaterEndCheckerPos) = (hose, pivot, grip, end);
        var splashes = scene.Round.Add(new SceneObject("splashes"));
        rules._fxWaterHitFires = [.. Range(2, _ => splashes.Add(new SceneObject("splash", FireEffects.Splash())).Require<ParticleSystem>())];
        var steam = scene.Round.Add(new SceneObject("steam", FireEffects.Steam())).Require<ParticleSystem>();

        rules.OnWaterOnFire.Bind(sizzle.Play);
        rules.OnWaterOffFire.Bind(sizzle.Stop);
        // One steam system serves all the fires, moved before it plays. FireUnderWater must still
        // be set when this event fires.
        rules.OnFireOut.Bind(() =>
        {
            steam.Position = rules.FireUnderWater!.Place;
            steam.Play();
            Sfx.Steam.Play();
        });
        // Ends the loop even if the game finishes while the jet is on a fire.
        rules.OnFinishGame.Bind(sizzle.Stop);
    }

    /// <summary>Brass tip, red body, a handle underneath: faces +Z from the pivot.</summary>
    public static void Nozzle(Kit k)
    {
        k.Capsule(V(0, 0, -0.16), V(0, 0, 0.14), 0.065, Coral.Satin, 0.05);
        k.Capsule(V(0, 0, 0.14), V(0, 0, 0.34), 0.05, Sun.Shiny, 0.03);
        using (k.At(V(0, 0, 0.15), 0, 90))
            k.Hoop(default, 0.058, 0.016, Sun.Shiny);
        k.Capsule(V(0, -0.02, -0.06), V(0, -0.1, -0.07), 0.035, Plum.Light(0.4f));
        k.Capsule(V(0, 0, -0.16), V(0, -0.06, -0.3), 0.045, Coral.Light(0.15f));
    }

    /// <summary>For the tutorial: the nozzle pointing up at a slant, with a spray of drops from its tip.</summary>
    public static void NozzleSpraying(Kit k)
    {
        using (k.At(V(-0.12, -0.12, 0), 0, -35, 0, 2.4f))
            Nozzle(k);
        for (int i = 0; i < 3; i++)
        {
            // The heights 0.55, 0.66 and 0.67 flatten out like an arc, while the drops shrink from
            // 0.45 to 0.29.
            using (k.At(V(0, 0.55 + i * 0.16 - i * i * 0.05, 0.85 + i * 0.22), scale: 0.45f - i * 0.08f))
                Treasures.Drop(k);
        }
    }
}
