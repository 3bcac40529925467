/*
 * Plays the morale and walkout scenes by pushing pointer and key events into the input queue. Each
 * test first waits until the scene reports a known state, then acts and compares the model, the
 * animation or the screen with what should follow. Presses and releases are separated by frames so
 * that each is handled on its own.
 */
using State = NetVaccineAnimationController.NetVaccineAnimationState;

namespace Nilowise.Tests.Core;

/// <summary>The developers' hand-test scenes do what their scripts promise.</summary>
public sealed class TryOutSceneTests : GameTest
{
    [Fact]
    public void Four_clicks_fill_the_bar_from_fifty_to_seventy_with_hearts_from_each_click_and_light_two_stars()
    {
        Scenes.Load("test-morale");
        RunUntil(() => Scenes.Find<UIMoraleBar>() is { Model.IsActive: true });
        var bar = Scenes.Find<UIMoraleBar>()!;
        // Hidden hearts are included because the list is taken once, before any click has sent one
        // flying.
        var hearts = Scenes.Find<HeartToBar>()!.SceneObject.GetAllInChildren<KVUICurveToTarget>(includeHidden: true);
        for (int click = 0; click < 4; click++)
        {
            var point = new Vector2(300 + 150 * click, 250);
            Input.Push(InputEvent.Move(point));
            Input.Push(InputEvent.Down(Key.Pointer));
            Frames(2);
            Input.Push(InputEvent.Up(Key.Pointer));
            // The model keeps the place of the click in the world; projected back, it must land
            // within half a pixel of the pointer.
            var from = Camera.Main!.WorldToScreenPoint(bar.Model.AddMoralePos).XY();
            AssertNear(new(point, 0), new(from, 0), tolerance: 0.5f);
            Assert.Contains(hearts, heart => heart.SceneObject.Active);
            GameLoop.Run(0.8f);
        }

        // Four clicks raise 50 to 70, which is 5 for each.
        Assert.Equal(70, bar.Model.ValuePercent);
        Assert.Equal([true, true, false], bar._uiStars.Select(star => star.IsGetStar));
    }

    [Fact]
    public void A_held_key_sends_the_patient_out_only_once_they_sit_and_wait_and_later_presses_change_nothing()
    {
        Scenes.Load("test-vaccine-walkout");
        RunUntil(() => Scenes.Find<NetVaccineAnimationController>() is { State: State.WalkingIn });
        var patient = Scenes.Find<NetVaccineAnimationController>()!;
        // Remaining clip time divided by playing speed gives the real seconds until the patient
        // has walked in.
        float walkIn = patient._pdWalkIn.Remaining / patient._pdWalkIn.Speed;
        float start = Time.Now;
        Input.Push(InputEvent.Down(Key.Space));
        RunUntil(() => patient.State != State.WalkingIn, seconds: 30);
        // The key has been down all along, so the first state seen after walking in is already
        // walking out.
        Assert.Equal(State.WalkingOut, patient.State);
        // The lower bound shows that the key did not cut the walk short.
        Assert.InRange(Time.Now - start, walkIn - 0.1f, walkIn + 0.2f);

        var walkOut = patient._pdWalkOut;
        GameLoop.Run(0.5f);
        float before = walkOut.Time;
        Input.Push(InputEvent.Up(Key.Space));
        Frames(2);
        Input.Push(InputEvent.Down(Key.Space));
        Frames(2);
        Assert.Equal(State.WalkingOut, patient.State);
        // A restarted walk would be only a few frames old and so behind the half second noted
        // before.
        Assert.True(walkOut.Time > before);
    }
}
