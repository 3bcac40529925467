/*
 * Drives a real morale bar by writing to its model, stepping frames and reading back what the bar
 * shows. The constructor puts the bar under a screen with a camera, then gives it the model before
 * InitValue and StartUpdate, and one frame lets it settle before a test begins. Bar and model are
 * shared fields, so a change to ValuePercent takes effect on the bar only once frames have run.
 */
using static Nilowise.Content.Kit;

namespace Nilowise.Tests.Missions;

/// <summary>The shared morale bar on its own: its drift and clamp, its stars and the hearts that fly to it.</summary>
public sealed class MoraleBarTests : GameTest
{
    private readonly UIMoraleBar _bar;
    private readonly MoraleBarModel _model = new() { StarValuePercent = 50, StarScore = [30, 60, 90] };

    public MoraleBarTests()
    {
        var screen = Widgets.Screen("screen");
        var root = MoraleBars.Build();
        root.SceneObject.SetParent(screen.SceneObject);
        Scenes.Add(screen.SceneObject);
        Scenes.Add(Camera.LookingAt(default));
        _bar = root.Require<UIMoraleBar>();
        _bar.Model = _model;
        _bar.InitValue();
        _bar.StartUpdate();
        Frames(1);
    }

    private int HeartsInFlight => _bar.SceneObject.GetAllInChildren<KVUICurveToTarget>().Count;

    /// <summary>
    /// The cases fit half the gain, rounded to the nearest whole and held between one and five: 0.4
    /// gives 0.2 and is raised to 1, 3.5 gives 1.75 and so 2, while 11 gives 5.5 and stops at 5.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(2f, 1)]
    [InlineData(2.5f, 1)]
    [InlineData(3.5f, 2)]
    [InlineData(10f, 5)]
    [InlineData(11f, 5)]
    public void A_gain_flies_one_heart_for_every_two_points_and_never_none(float rise, int hearts)
    {
        // Hearts need a place to start from. Without this position the same rise flies none, as
        // the next test shows.
        _model.AddMoralePos = V(0, 0, 5);
        _model.ValuePercent += rise;
        Frames(1);
        Assert.Equal(hearts, HeartsInFlight);
    }

    [Fact]
    public void A_fall_or_a_gain_from_nowhere_flies_no_heart_and_a_fall_tints_the_trail()
    {
        _model.ValuePercent -= 10;
        Frames(1);
        Assert.Equal(0, HeartsInFlight);
        Assert.Equal(_bar._decreasebarColor, _bar._fillBgBar.Color);

        _model.ValuePercent += 10;
        Frames(1);
        Assert.Equal(0, HeartsInFlight);
    }

    [Fact]
    public void A_gain_past_the_top_is_clamped_and_lights_every_star()
    {
        _model.ValuePercent = 90;
        Frames(1);
        _model.AddMoralePos = V(0, 0, 5);
        _model.ValuePercent += 30;
        Frames(1);
        Assert.Equal(100, _model.ValuePercent);
        Assert.Equal(5, HeartsInFlight);
        Assert.All(_bar._uiStars, star => Assert.True(star.IsGetStar));
    }

    [Fact]
    public void The_drift_steps_once_a_second_and_stops_at_nothing()
    {
        _model.ValuePercent = 2;
        Frames(1);
        _model.IncreasePerSec = -1;
        int changes = 0;
        // Counts how often the bar reports a change, so steps that change nothing would show up as
        // extra calls.
        _bar.OnPercentChange.AddListener(_ => changes++);
        GameLoop.Run(1.1f);
        Assert.Equal(1, _model.ValuePercent);
        // Five more seconds would allow five steps, but only the one from 1 to 0 changes the
        // value, which makes two changes in all.
        GameLoop.Run(5);
        Assert.Equal(0, _model.ValuePercent);
        Assert.Equal(2, changes);
    }

    [Fact]
    public void Markers_stand_at_their_thresholds_and_a_new_round_drops_the_listeners()
    {
        // Thresholds 30, 60 and 90 land at 4.6 units for each percent, such as 30 * 4.6 = 138.
        Assert.Equal([138, 276, 414], _bar._uiStars.Select(star => (int)MathF.Round(star.Rect.AnchoredPosition.X)));
        _model.ValuePercent = 60;
        Frames(1);
        // A value equal to a threshold counts as reached, so 60 lights the second star.
        Assert.Equal([true, true, false], _bar._uiStars.Select(star => star.IsGetStar));

        int changes = 0;
        _bar.OnPercentChange.AddListener(_ => changes++);
        // InitValue must clear the listener added just above, or the change to 20 would raise the
        // count.
        _bar.InitValue();
        _model.ValuePercent = 20;
        Frames(1);
        Assert.Equal(0, changes);
        Assert.Equal(20, _model.ValuePercent);
    }
}
