namespace Nilowise.Content;

/// <summary>The avatar's double cheers in a shower of confetti while up to three stars land in their sockets.</summary>
internal static class StarScene
{
    private const float FirstStar = 1.1f;
    private const float SecondsPerStar = 0.7f;

    /// <summary>Dusk over the town, with a clear pool round the child.</summary>
    private static readonly Texture Spotlight = SoftTextures.Shape(static p =>
        0.5f * Ease.InOutSine.Apply(Maths.Clamp01((((p + P(0, 0.3)) * P(1.1, 1.1)).Length() - 0.35f) / 0.5f)));

    private static readonly SoundGroup[] Chimes = [Sfx.StarOne, Sfx.StarTwo, Sfx.StarThree];

    private static readonly (Vector2 Place, float Size, float Tilt)[] Sockets =
        [(P(-158, -18), 140, 14), (P(0, 14), 176, 0), (P(158, -18), 140, -14)];

    public static SceneObject[] Build()
    {
        var child = People.Player("double").Turned(Facing.South + WorldScene.CameraYaw);
        var acting = child.Require<VYKCharacterAnimationController>();
        var camera = WorldScene.CloseUp("star camera", child, V(0, 1.55, 0), pitch: 27, distance: 10.6f).SceneObject;
        child.GetInChildren<HeadLookAt>()!.Target = camera;
        var confetti = new SceneObject("confetti", Celebration.Sparkles(14), Cannon(-1), Cannon(1)).At(0, 0.8f, 0).Require<ParticleSystem>();

        var screen = Widgets.Screen("Stars");
        screen.Image(Spotlight, 0, 0).Named("Spotlight").Fill().With(new CanvasGroup { Alpha = 0 }.As(out var shade)).Color = Navy.Mix(Grape, 0.65f);
        var prize = screen.Box("Prize", 520, 300).On(Anchor.Center, 0, 190).Hidden();
        prize.Sunburst(440);
        prize.Ribbon("[[stars_well_done]]", 440, Pink, 76).At(0, 112);
        var stars = Array.ConvertAll(Sockets, socket => StarIn(prize, socket.Place, socket.Size, socket.Tilt));
        var done = screen.PillButton("[[stars_done]]", width: 260, height: 84, icon: Glyph.Tick).Named("Done").At(Anchor.Bottom, 0, 46).Pops()
            .OnKey(Key.Space, Key.Enter).Do(it => it.KeyCap(Key.Space).On(Anchor.Bottom, 0, -8));

        var timeline = new Timeline().Call(camera.Show).Call(acting.FacialPlayBigSmile)
            .At(0.2f).Over(0.6f, share => shade.Alpha = share).At(0.5f).Pop(prize.SceneObject).Call(Sfx.Whoosh.Play)
            .At(FirstStar).Call(() => acting.CrossFade("cheer", 0.1f)).Call(Sfx.Yay.Play);
        foreach (var (index, star) in stars.Index())
            timeline.At(FirstStar + index * SecondsPerStar).Pop(star, 0.4f).Call(Chimes[index].Play).Call(confetti.Play);
        timeline.Call(Sfx.Cheer.Play).Wait(SecondsPerStar);

        done.OnClick(() =>
        {
            done.SceneObject.Hide();
            camera.Hide();
            prize.SceneObject.TweenScale(0, 0.45f, Ease.InBack);
            Tween.Value(shade, 1, 0, 0.5f, alpha => shade.Alpha = alpha);
            acting.CrossFade("wave", 0.1f);
            Sfx.Sparkle.Play();
        });

        var director = new TimelineDirector(timeline);
        var controller = new GotStarController
        {
            _timelinePlayer = director,
            _buttonDone = done,
            _endTimeStar1 = EndOf(1),
            _endTimeStar2 = EndOf(2),
        };
        return [new(GotStarController.RootName, child, confetti.SceneObject, camera, director, controller), screen.SceneObject];
    }

    // Well before the next star, so that even a slow frame stops short of it.
    private static float EndOf(int star) => FirstStar + (star - 1) * SecondsPerStar + 0.42f;

    private static SceneObject Cannon(int side) => new SceneObject("cannon", Celebration.Confetti(40)).At(side * 2.1f, -0.6f, 0.4f).Turned(0, 0, side * 6);

    private static SceneObject StarIn(UIRect prize, Vector2 place, float size, float tilt)
    {
        var socket = prize.Icon(Glyph.Star.Sticker(Grape.Light(0.35f)), size * 0.82f).Named("Socket").At(place.X, place.Y - 30).Tilted(tilt);
        return socket.Icon(Stickers.Star, size * 1.06f).Named("Star").Hidden().SceneObject;
    }
}
