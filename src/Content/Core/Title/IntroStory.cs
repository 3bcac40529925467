/*
 * Writes the whole intro as one Timeline over a fixed set of actors. The fields make the actors,
 * and the constructor puts them on Stage and then runs six chapter methods, which add their steps
 * from a given start second. At sets the time at which the next steps begin and Wait moves it on,
 * so steps between two waits run together. Chapters rely on where earlier ones leave the actors
 * and the camera, so a changed start, speed or place means checking its neighbours.
 */
namespace Nilowise.Content.Title;

/// <summary>A grandmother slips and spills her apples, the child runs to help, and the town cheers.</summary>
internal sealed class IntroStory
{
    private const float TurnSeconds = 0.25f;
    private const float Running = 3.7f;

    /// <summary>
    /// Chapters share these places: the child runs from Bystander to Helping and then walks to
    /// Beside, and grandma's walk ends at Slip.
    /// </summary>
    private static readonly Vector3 Slip = V(-1.3, 0, 0), Bystander = V(4.4, 0, 0.6), Helping = V(0.75, 0, -0.25), Beside = V(0.15, 0, -0.1);
    private static readonly Vector3 BasketRest = V(-0.55, 0, -1.05), InHands = V(0, 0.62, 0.5);
    private static readonly Vector3 Rainbow = V(0, 15, 60), Overhead = V(0, 5, -15);
    /// <summary>
    /// One apple is made for each place, and GatheringApples reads IntroProps.Packed at the same
    /// index, so there can be at most five.
    /// </summary>
    private static readonly Vector3[] Spilled = [V(0.2, 0, -1.2), V(0.75, 0, -1.45), V(1.3, 0, -0.95), V(1.5, 0, -0.3), V(0.45, 0, -0.85)];

    private static readonly (string Preset, Vector3 Place, string Cheer)[] Crowd =
    [
        ("Firefighter", V(-4.7, 0, 1.5), "cheer"), ("Nurse", V(-2.6, 0, 2), "clap"), ("Boy", V(-3.2, 0, -0.4), "cheer"),
        ("Chef", V(1.25, 0, 2.3), "clap"), ("Girl", V(1.8, 0, -0.3), "cheer"), ("Grandpa", V(4.3, 0, 1.7), "clap"),
        ("LittleDino", V(3, 0, -0.8), "cheer"),
    ];

    private readonly SceneObject _child = People.Player("child").At(Bystander).Turned(205);
    private readonly SceneObject _grandma = People.Preset("Grandma");
    private readonly SceneObject[] _crowd = Array.ConvertAll(Crowd, one => People.Preset(one.Preset).Hidden());
    private readonly SceneObject _shopping = Model.Of(IntroProps.FullBasket, 2).Show("shopping").At(InHands);
    private readonly SceneObject _basket = Model.Of(IntroProps.Basket, 2).Show("basket").Hidden();
    private readonly SceneObject[] _apples = Array.ConvertAll(Spilled, _ => Model.Of(IntroProps.Apple, 2).Show("apple").Hidden());
    private readonly SceneObject _peel = Model.Of(IntroProps.BananaPeel, 2).Show("peel").At(Slip + V(0.25, 0, -0.1));
    private readonly SceneObject _alarm = Model.Of(IntroProps.Exclamation, 2).Show("alarm").At(Bystander + V(-0.95, 1.75, 0)).Turned(0, 0, 14).Hidden();
    private readonly SceneObject _heart = IntroProps.Prize(Treasures.Heart).At(-0.5f, 2.15f, -0.2f).Hidden();
    private readonly SceneObject _star = IntroProps.Prize(Treasures.Star).At(Beside + V(0, 2.9, 0)).Scaled(1.7f).Hidden();
    private readonly ParticleSystem[] _confetti = [Celebration.Confetti(130), Celebration.Confetti(130)];
    private readonly VirtualCamera _camera;

    public IntroStory()
    {
        _grandma.Add(_shopping);
        Stage = new("Stage",
        [
            TownSquare.Cameras(Overhead, Rainbow, out _camera), _child, _grandma, .. _crowd, _basket, .. _apples, _peel, _alarm, _heart, _star,
            .. _confetti.Select((popper, i) => new SceneObject("confetti", popper).At(BothSides[i] * 2.6f, 1.4f, 0.8f)),
        ]);
        // The numbers are seconds from the start of the intro. Grandma's 5.5 units at 1.25 a
        // second take 4.4 seconds, so she reaches Slip just as TheSlip begins.
        AFineMorning(0);
        TheSlip(4.4f);
        TheChildSees(6.6f);
        GatheringApples(8.9f);
        Thanks(11.2f);
        TheTownCheers(13.8f);
    }

    public SceneObject Stage { get; }

    public Timeline Timeline { get; } = new();

    private void AFineMorning(float start) => Timeline
        .At(start).Cut(_camera).Frame(_camera, V(-2.6, 1.9, -8), V(-1.6, 1.15, 0), 3.4f).Call(Sfx.Chirp.Play)
        .Idle(_grandma, IdleType.Carrying).Walk(_grandma, 1.25f, Slip - V(5.5, 0, 0), Slip);

    private void TheSlip(float start)
    {
        // Where the shopping is in the world. InHands is relative to grandma, who faces along x
        // after her walk, so its z of 0.5 counts along x here and gives (-0.8, 0.62, 0). The loose
        // basket and the apples start from this point, so that they take over from the full basket
        // without a jump.
        var hands = Slip + V(InHands.Z, InHands.Y, 0);
        Timeline
            .At(start).Idle(_grandma).Play(_grandma, "fall_on_butt", 0.05f).Face(_grandma, it => it.FacialPlayShock2())
            .Turn(_grandma, 140, 0.4f).Call(Sfx.Boing.Play)
            .Move(_peel, V(-9, 0, -1), 1.1f, Ease.Linear, arc: 2.6f).Turn(_peel, Rotations.Euler(0, 170, 170), 1)
            .Hide(_shopping).Show(_basket).Move(_basket, hands).Move(_basket, BasketRest, 0.6f, Ease.Linear, arc: 0.9f)
            .Wait(0.36f).Call(Sfx.Bump.Play).Shake(_camera, 0.07f, 0.3f)
            .Wait(0.3f).Play(_grandma, "sit_ground").Face(_grandma, it => it.FacialPlaySad2()).Call(Sfx.Aww.Play)
            .Frame(_camera, V(-0.4, 1.7, -6.4), V(-0.6, 0.7, 0), 1.5f);
        for (int i = 0; i < _apples.Length; i++)
        {
            // Later apples fly longer and higher, from 0.7 up to 0.98 seconds, so the plops come
            // one after another. An apple first lands 70 per cent of the way to its place, then
            // covers the rest in a low hop of 0.3 seconds.
            float flight = 0.7f + 0.07f * i;
            Timeline
                .At(start).Show(_apples[i]).Move(_apples[i], hands)
                .Move(_apples[i], Vector3.Lerp(hands.Flat(), Spilled[i], 0.7f), flight, Ease.Linear, arc: 1.3f + 0.2f * i)
                .Wait(flight).Call(Sfx.Plop.Play).Move(_apples[i], Spilled[i], 0.3f, Ease.Linear, arc: 0.22f);
        }
    }

    /// <summary>
    /// The run of about 3.75 units at 3.7 a second begins at 7.75 and ends near 8.76, shortly
    /// before GatheringApples starts at 8.9.
    /// </summary>
    private void TheChildSees(float start) => Timeline
        .At(start).Frame(_camera, V(3.1, 1.5, -4.6), Bystander + V(-0.2, 1.15, 0))
        .Wait(0.15f).Play(_child, "shock").Face(_child, it => it.FacialPlayShock()).Pop(_alarm).Call(Sfx.Notice.Play)
        .Wait(1).Hide(_alarm).Face(_child, it => it.FacialPlayIdle()).Call(Sfx.Whoosh.Play)
        .Frame(_camera, V(-0.1, 1.9, -6.6), V(-0.1, 0.85, 0), 1.1f).Walk(_child, Running, Bystander, Helping)
        .Then().Turn(_child, 205, TurnSeconds);

    private void GatheringApples(float start)
    {
        Timeline.At(start + 0.6f).Face(_grandma, it => it.FacialPlayShock());
        // The apples follow each other by 0.36 seconds, but pick_up plays only for i = 0, 2 and 4,
        // so one bend serves for two apples. The last one lands at 8.9 + 1.44 + 0.3 + 0.45 =
        // 11.09, just before Thanks begins at 11.2.
        for (int i = 0; i < _apples.Length; i++)
        {
            Timeline.At(start + 0.36f * i);
            if (i % 2 == 0)
                Timeline.Play(_child, "pick_up", 0.1f);
            Timeline.Wait(0.3f).Call(Sfx.PickUp.Play).Move(_apples[i], BasketRest + IntroProps.Packed[i], 0.45f, Ease.Linear, arc: 0.9f);
        }
    }

    private void Thanks(float start) => Timeline
        .At(start).Frame(_camera, V(-0.5, 1.6, -6.6), V(-0.55, 1.2, 0), 2.2f).Walk(_child, 2, Helping, Beside)
        .Wait(0.35f).Turn(_child, 235, TurnSeconds).Play(_child, "serve")
        .Wait(0.25f).Rests(_grandma, 0.6f).Turn(_grandma, 130, 0.5f).Call(Sfx.Heal.Play)
        .Wait(0.6f).Beams(_grandma, "wai").Beams(_child, "wai").Pop(_heart, 0.5f).Call(Sfx.Heart.Play);

    private void TheTownCheers(float start)
    {
        const float runIn = 4.2f;
        // Neighbours start 4.2 units further out on their own side, so a place at x -4.7 is
        // entered from -8.9. A place at x 0 would get no run, as its sign is 0.
        for (int i = 0; i < _crowd.Length; i++)
        {
            var (_, place, cheer) = Crowd[i];
            Timeline
                .At(start - 0.3f + 0.03f * i).Show(_crowd[i]).Walk(_crowd[i], Running, place + V(runIn * Sign(place.X), 0, 0), place)
                .Wait(runIn / Running).Turn(_crowd[i], Facing.South + 7 * place.X, TurnSeconds).Beams(_crowd[i], cheer);
        }
        Timeline
            .At(start).Frame(_camera, V(-0.3, 2.6, -11), V(-0.3, 1.5, 0), 1.6f)
            .Wait(0.6f).Scale(_heart, 0, 0.3f, Ease.InBack).Turn(_child, Facing.South, TurnSeconds).Turn(_grandma, 155, TurnSeconds)
            .Rests(_child).Beams(_grandma, "clap")
            .Wait(0.6f).Hide(_heart).Pop(_star, 0.5f).Beams(_child, "cheer").Call(() => Array.ForEach(_confetti, popper => popper.Play()))
            .Call(Sfx.Cheer.Play).Call(Sfx.Applause.Play).Call(Sfx.Star.Play)
            .Wait(2.4f).Frame(_camera, Overhead, Rainbow, 1.6f);
    }
}
