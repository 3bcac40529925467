/*
 * Makes the clips of a resuscitation for two people, the helper's from Ready and the patient's
 * from OnBack. Press and React both last 0.6 s, so that started together they stay in step, and
 * the sign of roll or turn makes the twin.
 */
using static Nilowise.Content.Clips.PersonClip;
using static Nilowise.Content.Clips.Stances;

namespace Nilowise.Content.Clips;

/// <summary>The helper kneels with the patient's chest 0.45 in front. Each compression has a twin, so that they can alternate.</summary>
internal static class FirstAid
{
    private static readonly Pose Ready = OnChest(Kneeling.Hips(-0.22f, 0.03f).Body(22).Chest(12).Head(-24), 0.4f);

    public static AnimationClip[] All() =>
    [
        Cycle("cpr_standby", 1.6f, Ready, OnChest(Ready.Chest(9).Head(-20, 6), 0.4f)),
        CheckBreath(),
        Press("cpr_press", 2),
        Press("cpr_press_2", -2),
        React("cpr_react", 5),
        React("cpr_react_2", -5),
    ];

    /// <summary>
    /// Rests both hands at the given height, so that the standby can rock the chest and still ask
    /// for the same 0.4.
    /// </summary>
    private static Pose OnChest(Pose pose, float height) => pose.HandsOn(0.035f, height, 0.44f);

    private static AnimationClip CheckBreath()
    {
        var listening = Kneeling.Body(26).Chest(14, 0, -6).Head(-14, -48, -14).HandsOn(0.22f, 0.36f, 0.38f).Right(0.25f, 0.2f, 0.12f);
        return Once("cpr_breath",
            (0, Ready), (0.15f, Ready.Chest(4)), (0.45f, listening), (0.75f, listening.Body(30)), (1.6f, listening),
            (2.4f, listening.Body(30)), (3, Ready));
    }

    private static AnimationClip Press(string name, float roll)
    {
        var down = OnChest(Ready.Hips(-0.23f, 0.05f).Body(36).Chest(16, 0, roll).Head(-34), 0.3f).Stretch(-0.04f);
        // The hands go from 0.4 down to 0.3, stay until 0.17 s, rebound to 0.43 and settle at 0.4.
        return Once(name, (0, Ready), (0.11f, down, Ease.InQuad), (0.17f, down), (0.38f, OnChest(Ready.Chest(7), 0.43f)), (0.6f, Ready));
    }

    private static AnimationClip React(string name, float turn)
    {
        var jolt = OnBack.Hips(-0.33f).Chest(9).Head(20, turn).Hands(0.24f, -0.26f, 0.06f).Feet(0.06f, 0.1f, 0.37f, -85, 14).Stretch(0.04f);
        // Lying still for 0.06 s delays the jolt to 0.16, while the helper's hands are down from
        // 0.11 to 0.17.
        return Once(name, (0, OnBack), (0.06f, OnBack), (0.16f, jolt), (0.34f, OnBack.Head(14, turn)), (0.6f, OnBack));
    }
}
