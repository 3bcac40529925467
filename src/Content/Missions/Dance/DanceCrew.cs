/*
 * Puts the leading pair and the onlookers into the round and ties sounds, sparkles and clapping to
 * the events of the dance. AddTo stores the two leaders on the rules, then binds handlers that
 * share the same watchers and sparkles. A right answer sets the watchers clapping, and the next
 * first pose returns them to idle.
 */
namespace Nilowise.Content.DanceShow;

/// <summary>The two who lead the dance, and the children who watch and clap when the child gets it right.</summary>
internal static class DanceCrew
{
    private static readonly (string Preset, double X, double Z, float Yaw)[] Audience =
    [
        ("Girl", -6.2, -2.6, Facing.East - 30), ("Boy", -7.2, -1.6, Facing.East - 20),
        ("Toddler", 6.3, -2.7, Facing.West + 30), ("Grandma", 7.3, -1.5, Facing.West + 20),
    ];

    public static void AddTo(MissionScene scene, Mission_Dance rules)
    {
        rules._maid = Dancer(scene, "Maid", DanceStage.MaidSpot);
        rules._nurse = Dancer(scene, "Nurse", DanceStage.NurseSpot);
        // ToArray makes the people here, once. Left as a lazy query, they would be missing until
        // the first event, and each loop in the handlers below would add four more to the round.
        var watchers = Audience.Select(it => scene.Round.Add(People.Preset(it.Preset).At(V(it.X, 0, it.Z)).Turned(it.Yaw))
            .Require<VYKCharacterAnimationController>()).ToArray();

        var sparkles = scene.Round.Add(new SceneObject("sparkles", Celebration.Sparkles(burst: 16)).At(DanceStage.PlayerSpot + V(0, 1, 0))).Require<ParticleSystem>();
        rules.OnFirstNpcPose.Bind(() =>
        {
            Sfx.Whoosh.Play();
            foreach (var watcher in watchers)
                watcher.PlayIdle();
        });
        rules.OnSecondNpcPos.Bind(Sfx.Swish.Play);
        rules.OnCorrect.Bind(() =>
        {
            Sfx.Cheer.Play();
            sparkles.Play();
            foreach (var watcher in watchers)
                watcher.PlayStun("clap");
        });
        rules.OnFail.Bind(Sfx.Hmm.Play);
        rules.OnStartRealGame.Bind(Sfx.MissionStart.Play);
    }

    private static VYKCharacterAnimationController Dancer(MissionScene scene, string preset, Vector3 place) =>
        scene.Round.Add(People.Preset(preset).At(place).Turned(Facing.South)).Require<VYKCharacterAnimationController>();
}
