/*
 * Describes the mission in which a child dials an emergency number by way of a giant keypad on a
 * square, and builds its round. Plan carries the lessons, icons and costume and points to Build,
 * which makes the Mission_PhoneCall rules and fills them with markers, number children, Grandma
 * and the phone screen. While the round runs, NextDigitPulse reads the rules' number boxes each
 * frame to show which digit comes next.
 */
namespace Nilowise.Content.EmergencyCall;

internal static class PhoneCallMission
{
    /// <summary>
    /// Icon and Jump must stay above Plan: static fields are set in the order they are written, and
    /// Plan would otherwise pick up null.
    /// </summary>
    public static readonly Sprite Icon = Stickers.Of(Phone, yaw: 14, pitch: 6);

    public static readonly Sprite Jump = new JumpArt();

    public static readonly MissionPlan Plan = new("PhoneCall")
    {
        Giver = "Operator",
        Icon = Icon,
        Ink = Blue,
        Costume = Costumes.PhoneCall,
        Music = Songs.PhoneCall,
        Lessons =
        [
            Lesson.Walk,
            Lesson.Press([Key.Space], Jump),
            Lesson.Do(PhoneKeys.Key(1), PhoneKeys.Key(6), PhoneKeys.Key(6), PhoneKeys.Key(9)),
        ],
        Actions = { [Mission_PhoneCall.JumpAction] = Jump },
        Build = Build,
    };

    /// <summary>
    /// The order matters in places: the camera needs the target marker, and Grandma must be in
    /// _grandMa before Reminder looks for her head.
    /// </summary>
    private static Mission_PhoneCall Build(MissionScene scene)
    {
        var rules = new Mission_PhoneCall
        {
            _playerStartPosition = scene.Marker("start", PhoneSquare.PlayerStart, Facing.North),
            _cameraTarget = scene.Marker("camera target", PhoneSquare.PlayerStart),
            _targetHilight = scene.Round.Add(PhoneKeys.Highlight()),
            _buttonsStartPosition = Pattern(scene, "keypad", PhoneSquare.Keypad),
            _buttonPatterns = [.. PhoneSquare.Patterns.Select((places, i) => Pattern(scene, $"pattern {i}", places))],
        };
        // Starts 10 short of the first star and loses 1 a second, so the stars have to be earned.
        scene.Morale(start: 45, perSecond: -1, stars: [55, 72, 90]);
        scene.Camera(rules._cameraTarget, aim: V(0, 0.6, 6.2), distance: 30, pitch: 60).FieldOfView = 30;
        // The digit is also the index into Keypad, so that array needs ten places in the order 0
        // to 9.
        for (int digit = 0; digit <= 9; digit++)
            scene.Round.Add(PhoneKeys.Child(digit, PhoneSquare.Keypad[digit]));
        PhoneKeys.React(rules);

        PhoneSquare.AddTo(scene);
        rules._grandMa = scene.Round.Add(PhoneCallStory.GrandmaWaiting());
        PhoneCallStory.Reminder(scene.Hud, rules._grandMa);
        PhoneCallStory.AddTo(scene);
        AddPhoneScreen(scene.Hud, rules);
        scene.Hud.ActionBar();
        return rules;
    }

    /// <summary>
    /// Turns plain positions into scene markers in the same order, named by index: the fourth place
    /// of "keypad" becomes "keypad 3".
    /// </summary>
    private static ButtonPosPattern Pattern(MissionScene scene, string name, Vector3[] places) => new()
    {
        Name = name,
        Positions = [.. places.Select((place, i) => scene.Marker($"{name} {i}", place))],
    };

    /// <summary>The number being dialled, on a phone in the top left corner: a key for each digit, ticked once dialled.</summary>
    private static void AddPhoneScreen(UIRect hud, Mission_PhoneCall rules)
    {
        var phone = hud.Card(326, 88, Cream).Named("Number").At(Anchor.TopLeft, 18, -20).With(new NextDigitPulse { Rules = rules });
        phone.Icon(Icon, 84).On(Anchor.Left, 34, 4);
        var row = phone.Row(6).At(Anchor.Left, 72, -2);
        // Only one box is built here. It goes to the rules as _baseTargetNumber, and its 0 is just
        // a first picture, since _sprite09 brings the key pictures for all ten digits, each at its
        // own index.
        var box = row.Image(new WellArt(Mist), 56, 56).Named("Digit");
        var number = box.Icon(PhoneKeys.Key(0), 50);
        var tick = box.Image(new CandyArt(Widgets.Go, Rim: 2.5f), 30, 30).On(Anchor.TopRight, -3, -3).Pops();
        tick.Icon(Glyph.Tick, 19).At(0, 1);
        // The toggle is a display only: it cannot be pressed, and it keeps its full colour
        // although locked.
        var toggle = box.SceneObject.Add(new Toggle { OnMark = tick.SceneObject, Interactable = false, FadesWhenLocked = false });
        rules._baseTargetNumber = box.SceneObject.Add(new UIPhoneCallTargetNumber
        {
            _toggle = toggle,
            _numberImage = number,
            _sprite09 = [.. Range(10, PhoneKeys.Key)],
        });
    }

    /// <summary>Enlarges the box of the digit to dial next, so that a child sees which key to look for.</summary>
    private sealed class NextDigitPulse : Component
    {
        // Steady rather than throbbing: a drawing is painted again for every size it is shown at.
        private const float NextSwell = 1.16f;

        /// <summary>
        /// Set by AddPhoneScreen as the component is created, before its first frame.
        /// </summary>
        internal Mission_PhoneCall Rules = null!;

        /// <summary>
        /// Finds the first box not yet ticked. With 1 ticked out of 1, 6, 6, 9, the first 6 swells
        /// and the second does not; with all ticked, or no boxes at all, nothing swells.
        /// </summary>
        protected override void OnFrame()
        {
            bool isFound = false;
            foreach (var box in Rules.TargetNumbers)
            {
                bool isNext = !isFound && !box.IsCheck;
                isFound |= isNext;
                // Written for the other boxes too, so that one just ticked shrinks back to 1.
                box.Require<UIRect>().Swell = isNext ? NextSwell : 1;
            }
        }
    }

    /// <summary>A chunky little mobile phone with round keys, for the icon.</summary>
    private static void Phone(Kit k)
    {
        k.Box(V(0, 0.62, 0), V(0.72, 1.24, 0.18), 0.14, Blue.Satin, Blue.Dark(0.3f));
        // The body's front is at z 0.09. The screen lies 0.002 before it and the heart 0.004
        // before the screen, so the layers do not flicker through each other.
        k.Decal(V(0, 0.98, 0.092), Outline.Rect(0.52, 0.34, 0.08, 2), Sky.Light(0.5f).Unlit);
        k.Decal(V(0, 0.98, 0.096), Outline.Heart(0.1), Widgets.Go.Unlit);
        // Column is i % 3 and row is i / 3 in whole numbers: i = 5 gives x 0.17 and y 0.51. The
        // green key below forms a fourth row.
        for (int i = 0; i < 9; i++)
            k.Ball(V(-0.17 + i % 3 * 0.17, 0.66 - i / 3 * 0.15, 0.09), 0.055, White.Satin);
        k.Ball(V(0, 0.21, 0.09), 0.055, Widgets.Go.Satin);
    }

    /// <summary>An arrow leaping up from the gold ring that marks the child in reach, as on the square.</summary>
    private sealed record JumpArt : Drawing
    {
        public override Vector2 Size => new(100);

        public override float Bleed => Strokes.ShadowBleed;

        public override void Paint(Pen pen, Vector2 size)
        {
            // The drawing is laid out on a grid 100 wide and scaled by width alone, so it expects
            // a square. At 50 wide, u is 0.5 and the ring is 44 by 14.
            float u = size.X / 100;
            // Three nested boxes make the ring; each corner radius is half the height, which
            // rounds the ends fully.
            pen.Box(6 * u, 68 * u, 88 * u, 28 * u, 14 * u, White);
            pen.Box(11 * u, 72 * u, 78 * u, 20 * u, 10 * u, Sun.Dark(0.1f));
            pen.Box(26 * u, 77 * u, 48 * u, 10 * u, 5 * u, Sun.Light(0.65f));
            // Starts 6 above the top edge, so the arrow seems to leap out of the picture.
            pen.Draw(Glyph.Up.Sticker(Widgets.Go), 14 * u, -6 * u, 72 * u, 72 * u);
        }
    }
}
