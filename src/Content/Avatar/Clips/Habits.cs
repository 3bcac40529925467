/*
 * Builds the clips for eating, brushing teeth and two exercises. Eat and BrushTeeth are single
 * clips that can be played while walking. SitUps and PushUps each answer start, repetition and end
 * in that order, because PersonAnimator.AddExercise picks them by index and uses the repetition's
 * name as the trigger.
 */
using static Nilowise.Content.Clips.PersonClip;
using static Nilowise.Content.Clips.Stances;

namespace Nilowise.Content.Clips;

/// <summary>Eating, brushing and exercise.</summary>
internal static class Habits
{
    public static AnimationClip Eat()
    {
        var held = Stand.Hands(-0.09f, -0.08f, 0.32f).Chest(-8).Head(-12).Stretch(0.04f);
        var bite = Stand.Hands(-0.11f, 0.15f, 0.36f).Chest(-8).Head(1).Hips(-0.035f).Stretch(-0.05f);
        // Bites fall at 0.26, 0.48 and 0.7. Between them the hands go only part of the way back:
        // Towards(bite, 0.4) leaves them at height -0.08 + 0.23 * 0.4 = 0.012.
        return Once("Eat",
            (0, held.Stretch(0)), (0.14f, held), (0.26f, bite), (0.38f, held.Towards(bite, 0.4f)), (0.48f, bite),
            (0.6f, held.Towards(bite, 0.4f)), (0.7f, bite), (0.88f, held.HandsOnTummy().Head(-14, 0, 8)), (1, Stand.HandsOnTummy()));
    }

    public static AnimationClip BrushTeeth()
    {
        var push = Stand.LeftOnHip().Elbows(65, 45).Chest(-9, -7).Head(2, 9).Right(-0.05f, 0.17f, 0.37f).Body(0, 2);
        var pull = push.Chest(-9, -2).Head(2, 2).Right(0.1f, 0.17f, 0.33f).Body(0, -2).Hips(-0.02f);
        var up = push.Head(0, 6, -7).Right(0.02f, 0.19f, 0.36f).Hips(-0.01f, right: 0.02f);
        var down = up.Head(3, 6, -7).Right(0.02f, 0.07f, 0.35f).Hips(-0.03f, right: 0.02f);
        // Ten poses in 1.2 seconds give 0.12 each: three strokes sideways, then two up and down.
        return Cycle("brush_teeth", 1.2f, push, pull, push, pull, push, pull, up, down, up, down);
    }

    /// <summary>Getting down, one repetition, and a rest that ends with getting up.</summary>
    public static AnimationClip[] SitUps()
    {
        // Start ends on this pose and the repetition begins and ends on it. The transition between
        // them takes no time, so a difference would show as a jump.
        var flat = OnBack.Feet(0.03f, 0, 0.25f).Hands(0.22f, 0.16f, 0.12f);
        var up = flat.Hips(-0.37f).Body(-30).Chest(28).Head(0).Hands(0.02f, -0.02f, 0.36f).Stretch(-0.03f);
        var squat = Crouch.Hips(-0.27f, 0.02f).Body(14).Feet(0.03f, 0, 0.12f).Hands(0.1f, 0, 0.34f);
        return
        [
            Once("situps_start", (0, Crouch), (0.12f, squat), (0.28f, flat)),
            Once("situps", (0, flat), (0.1f, flat.Chest(1).Head(22)), (0.42f, up), (0.52f, up.Chest(33)), (0.85f, flat)),
            Once("situps_end", (0, flat), (0.5f, flat.Stretch(0.03f)), (1, flat), (1.25f, up), (1.45f, squat), (1.7f, Stand)),
        ];
    }

    public static AnimationClip[] PushUps()
    {
        var prone = Stand.Feet(0.01f, 0, -0.42f, 70, 0);
        // HandsOn reckons from the trunk as posed so far, so it must follow Hips, Body and Chest.
        // High and low name the same points, which keeps the hands planted while the trunk sinks.
        var high = prone.Hips(-0.17f, -0.06f).Body(68).Head(-52).HandsOn(0.27f, 0.07f, 0.32f).Elbows(30);
        var low = prone.Hips(-0.28f, -0.03f).Body(84).Chest(-8).Head(-60).HandsOn(0.27f, 0.07f, 0.32f).Elbows(30);
        var squat = Stand.Hips(-0.24f, -0.08f).Body(42).Chest(10).Head(-35).Feet(0.02f, 0, -0.05f, 20).HandsOn(0.25f, 0.15f, 0.3f);
        return
        [
            Once("pushup_start", (0, Crouch), (0.12f, squat), (0.25f, high)),
            Once("pushup", (0, high), (0.22f, low), (0.28f, low), (0.48f, high)),
            Once("pushup_end", (0, high), (0.5f, high.Head(-56, 0, 6)), (1, high), (1.2f, squat), (1.5f, Stand)),
        ];
    }
}
