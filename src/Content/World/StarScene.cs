using System.Globalization;

namespace Nilowise.Content;

/// <summary>
/// The avatar's double cheers in a shower of confetti while up to three stars land in their sockets, each adding its point of
/// experience to the level's badge beside them.
/// </summary>
internal static class StarScene
{
    private const float FirstStar = 1.1f;
    private const float SecondsPerStar = 0.7f;

    /// <summary>A warm glow at the edges, and a clear pool round the child and whoever stands by.</summary>
    private static readonly Texture Glow = SoftTextures.Shape(static p =>
        0.36f * Ease.InOutSine.Apply(Maths.Clamp01((((p + P(0, 0.15)) * P(0.95, 1.15)).Length() - 0.5f) / 0.5f)));

    private static readonly SoundGroup[] Chimes = [Sfx.StarOne, Sfx.StarTwo, Sfx.StarThree];

    // The stars keep to the top of the screen: the faces below them are what the child looks for.
    private static readonly (Vector2 Place, float Size, float Tilt)[] Sockets =
        [(P(-146, -8), 124, 12), (P(0, 10), 150, 0), (P(146, -8), 124, -12)];

    public static SceneObject[] Build()
    {
        var child = People.Player("double").Turned(Facing.South + WorldScene.CameraYaw);
        var acting = child.Require<VYKCharacterAnimationController>();
        var camera = WorldScene.CloseUp("star camera", child, V(0, 2.05, 0), pitch: 21, distance: 10.2f).SceneObject;
        child.GetInChildren<HeadLookAt>()!.Target = camera;
        var confetti = new SceneObject("confetti", Celebration.Sparkles(14), Cannon(-1), Cannon(1)).At(0, 0.8f, 0).Require<ParticleSystem>();

        var screen = Widgets.Screen("Stars");
        screen.Image(Glow, 0, 0).Named("Glow").Fill().With(new CanvasGroup { Alpha = 0 }.As(out var shade)).Color = Blossom.Mix(Sun, 0.45f);
        var prize = screen.Box("Prize", 560, 250).At(Anchor.Top, 0, -8).Hidden();
        prize.Sunburst(300).At(0, -44);
        prize.Ribbon("[[stars_well_done]]", 400, Pink, 70).At(Anchor.Top, 0, 0);
        var stars = Array.ConvertAll(Sockets, socket => StarIn(prize, socket.Place, socket.Size, socket.Tilt));
        var experience = Experience(prize);
        var done = screen.PillButton("[[stars_done]]", width: 240, height: 84, icon: Glyph.Tick).Named("Done").In(Anchor.BottomRight, 40).Pops()
            .OnKey(Key.Space, Key.Enter).Do(it => it.KeyCap(Key.Space).On(Anchor.Bottom, 0, -8));

        var timeline = new Timeline().Call(camera.Show).Call(acting.FacialPlayBigSmile)
            .At(0.2f).Over(0.6f, share => shade.Alpha = share).At(0.5f).Pop(prize.SceneObject).Call(Sfx.Whoosh.Play)
            .At(FirstStar).Call(() => acting.CrossFade("cheer", 0.1f)).Call(Sfx.Yay.Play).Pop(experience.Badge.SceneObject, 0.4f);
        foreach (var (index, star) in stars.Index())
        {
            string gain = $"+{(index + 1).ToString(CultureInfo.InvariantCulture)}";
            timeline.At(FirstStar + index * SecondsPerStar).Pop(star, 0.4f).Call(Chimes[index].Play).Call(confetti.Play)
                .Call(() => experience.Amount.Text = gain);
        }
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

    private static SceneObject Cannon(int side) => new SceneObject("cannon", Celebration.Confetti(32)).At(side * 3.3f, -0.6f, 0.4f).Turned(0, 0, side * 12);

    private static SceneObject StarIn(UIRect prize, Vector2 place, float size, float tilt)
    {
        var socket = prize.Icon(Glyph.Star.Sticker(Sun.Mix(Clay, 0.5f).Light(0.45f)), size * 0.82f).Named("Socket").At(place.X, place.Y - 44).Tilted(tilt);
        return socket.Icon(Stickers.Star, size * 1.06f).Named("Star").Hidden().SceneObject;
    }

    /// <summary>The level's badge, as the HUD shows it, with the points that the stars so far have added to it.</summary>
    private static (StackLayout Badge, Label Amount) Experience(UIRect prize)
    {
        var tag = prize.Row(6).Padded(14, 8).Named("Experience").With(new Image { Sprite = new CardArt(Cream) }).At(Anchor.Right, 150, -44).Hidden();
        var badge = tag.Image(new CandyArt(Sun, Rim: 3), 58, 58).Named("Level");
        badge.Icon(Glyph.Star.In(Sun.Light(0.6f)), 46).At(0, 2);
        var amount = tag.Text("", 38).OneLine();
        return (tag, amount);
    }
}
