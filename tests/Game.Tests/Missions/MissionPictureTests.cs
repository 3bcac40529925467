/*
 * Measures where people, signs, titles and speech bubbles fall on the screen while rounds and
 * cutscenes play, at several screen sizes. Each test resizes the screen first, then opens its
 * scene with Load, which returns once the mission is ready. Cutscenes are followed with
 * WhilePlaying, which runs the test's check on every frame, because a shot or a bubble may overlap
 * a sign for only a moment.
 */
using Nilowise.Content.HospitalGuide;
using Nilowise.Content.VaccineDay;

namespace Nilowise.Tests;

/// <summary>What the rounds and their cutscenes must keep in the picture, and apart, on a 4:3 screen and on two wide ones.</summary>
public sealed class MissionPictureTests : GameTest
{
    /// <summary>
    /// Pairs each size with each language, as the length of a text changes the room it takes: three
    /// sizes give six rows.
    /// </summary>
    public static TheoryData<int, int, string> SizesInBothLanguages =>
        [.. OnScreen.Sizes.SelectMany(size => new[] { "EN", "TH" }.Select(language => (size.Width, size.Height, language)))];

    [Theory]
    [MemberData(nameof(OnScreen.ScreenSizes), MemberType = typeof(OnScreen))]
    public void The_beach_round_shows_the_swimmer_and_everyone_who_watches(int width, int height)
    {
        Screen.Resize(width, height);
        var mission = Load<Mission_LifeGuard>("try-lifeguard-round", it => it.MissionModel.IsPlaying);
        GameLoop.Run(1);
        SceneObject[] people = [mission._victim.SceneObject, mission._cheer1.SceneObject, mission._cheer2.SceneObject, mission._cheer3.SceneObject];

        // Samples nine moments, ten frames apart, so that people who move are also caught away
        // from where they began.
        for (int frame = 0; frame < 90; frame += 10)
        {
            Assert.All(people, person => Assert.True(OnScreen.IsInside(OnScreen.Of(person)), $"{person.Name} at {OnScreen.Of(person)}"));
            Frames(10);
        }
    }

    [Theory]
    [MemberData(nameof(SizesInBothLanguages))]
    public void The_hospitals_title_never_covers_a_rooms_sign(int width, int height, string language)
    {
        Screen.Resize(width, height);
        DBLocalizeText.Instance.Language = language;
        // Waits for the intro to play and not only for the scene to load, or WhilePlaying would
        // find it stopped and check nothing.
        var intro = Load<Mission_Guide>("try-guide-intro", it => it.MissionModel.PlayableIntro!.IsPlaying).MissionModel.PlayableIntro!;
        var title = intro.SceneObject.Find("Ribbon")!;

        WhilePlaying(intro, () =>
        {
            var banner = OnScreen.OfWidget(title);
            for (int room = 0; room < HospitalHall.Rooms.Length; room++)
            {
                // The sign is a place in the world, so its area on the screen is worked out again
                // for each frame as the camera moves.
                var sign = OnScreen.Of(MissionScene.Origin + HospitalHall.SignCentre(room), HospitalHall.SignFacing, HospitalHall.SignRadius);
                Assert.False(banner.Overlaps(sign), $"the title {banner} over the sign of room {room} {sign} at {intro.Time:0.0} s");
            }
        });
    }

    [Theory]
    [MemberData(nameof(OnScreen.ScreenSizes), MemberType = typeof(OnScreen))]
    public void No_speech_bubble_of_the_clinics_cutscenes_covers_its_sign(int width, int height)
    {
        Screen.Resize(width, height);
        foreach (var (scene, cutscene) in new (string, Func<MissionModel, TimelineDirector>)[]
        {
            ("try-vaccine-intro", model => model.PlayableIntro!), ("try-vaccine-good", model => model.PlayableGoodEnd), ("try-vaccine-bad", model => model.PlayableBadEnd),
        })
        {
            // The same function picks the cutscene twice: first to wait until it plays, then to
            // fetch it from the loaded mission.
            var played = cutscene(Load<Mission_Vaccine>(scene, it => cutscene(it.MissionModel).IsPlaying).MissionModel);
            // Hidden bubbles are collected too, since one may appear only later in the cutscene;
            // each frame then checks those shown.
            var bubbles = played.SceneObject.GetAllInChildren<UIRect>(includeHidden: true).Where(it => it.SceneObject.Name == "Speech").ToArray();
            Assert.NotEmpty(bubbles);
            // Counts the bubbles checked, so that a cutscene in which none ever shows fails
            // instead of passing with nothing compared.
            int seen = 0;

            WhilePlaying(played, () =>
            {
                var sign = OnScreen.Of(MissionScene.Origin + ClinicRoom.SignCentre, -Vector3.UnitZ, ClinicRoom.SignRadius);
                foreach (var bubble in bubbles.Where(it => it.SceneObject.IsShown))
                {
                    seen++;
                    var area = OnScreen.OfWidget(bubble.SceneObject);
                    Assert.False(area.Overlaps(sign), $"a bubble {area} over the sign {sign} at {played.Time:0.0} s of {scene}");
                }
            });
            Assert.True(seen > 0, scene);
        }
    }

    private static TMission Load<TMission>(string scene, Func<TMission, bool> isReady)
        where TMission : Mission_Base
    {
        var load = Scenes.Load(scene);
        // IsDone is asked first because the scene before may hold a mission of the same type, as
        // the three clinic scenes do, and that one must not be taken for the new one.
        RunUntil(() => load.IsDone && Scenes.Find<TMission>() is { } mission && isReady(mission));
        return Scenes.Find<TMission>()!;
    }

    /// <summary>Checks each frame from the cut to the first shot until the mission holds the last frame.</summary>
    private static void WhilePlaying(TimelineDirector cutscene, Action check)
    {
        Frames(2);
        // A cutscene held on its last frame still counts as playing but has speed 0, so both are
        // asked. The limit of 3600 frames turns one that never stops into a failure.
        for (int frame = 0; cutscene is { IsPlaying: true, Speed: > 0 }; frame++)
        {
            Assert.True(frame < 60 * 60, "a cutscene that never ends");
            check();
            Frames();
        }
    }
}
