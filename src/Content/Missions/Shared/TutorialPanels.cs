/*
 * Builds the strip shown during the practice round and returns the UIMissionTutorial that holds
 * its Ready button. TutorialPanel works out the widths first, shrinks the row of lesson cards if
 * it is too long, and gives the text what remains between the cards and the button. The cards are
 * placed by hand, so the WidthOf, KeysWidth and SizeOf helpers must agree with what Card and
 * LayKeys really lay out.
 */
namespace Nilowise.Content;

internal static class TutorialPanels
{
    /// <summary>A little more than the camera leaves free, so that no seam shows.</summary>
    private const float HeightShare = 0.145f;

    private const float CardHeight = 80;
    private const float PictureSize = 64;
    private const float ArrowSize = 26;
    private const float KeySize = 38;
    private const float CardPadding = 12;
    private const float CardGap = 16;
    private const float ReadyWidth = 210;

    /// <summary>What the line of text keeps for itself, so that it reads at its full size in both languages.</summary>
    private const float TextWidth = 360;

    extension(Widget parent)
    {
        /// <summary>The strip under the practice round: the lessons, a line of text and Ready.</summary>
        public UIMissionTutorial TutorialPanel(MissionPlan plan)
        {
            var panel = parent.Layer("Tutorial").Hidden();
            panel.AnchorMax = new(1, HeightShare);
            panel.Image(new CandyArt(plan.Ink, 16), 170, 52).On(Anchor.Top, 0, 10).Caption("[[mission_practice]]", 22, plan.Ink).OneLine().Fill(14, 4, 14, 16);
            panel.Put("Ground", new Image { Sprite = Sprite.Solid, Color = Cream, BlocksPointer = true }, 0, 0).Fill();
            panel.Put("Edge", new Image { Sprite = Sprite.Solid, Color = plan.Ink }, 0, 0).Fill(0, -1, 0, -4).Rect.AnchorMin = Vector2.UnitY;

            float readyRoom = ReadyWidth + 2 * CardGap;
            // Each lesson brings a gap with it and the last gap is taken off again: three cards of
            // 200 make 3 * 216 - 16 = 632.
            float lessonsWidth = plan.Lessons.Sum(lesson => WidthOf(lesson) + CardGap) - CardGap;
            float lessonsRoom = Screen.ReferenceWidth - readyRoom - TextWidth - 2 * CardGap;
            // The cards only ever shrink. With 1000 of cards and 800 of room the scale is 0.8, and
            // the text below starts at 32 + 800 = 832, one gap after the scaled row.
            float scale = MathF.Min(1, lessonsRoom / lessonsWidth);
            var lessons = panel.Box("Lessons", lessonsWidth, CardHeight).At(Anchor.Left, CardGap, -3);
            lessons.SceneObject.Scaled(scale);
            float left = 0;
            foreach (var lesson in plan.Lessons)
            {
                lessons.Card(lesson).At(Anchor.Left, left, 0);
                left += WidthOf(lesson) + CardGap;
            }
            panel.Text(plan.Text("how"), 23).Named("How").Fill(2 * CardGap + lessonsWidth * scale, 10, readyRoom, 6);

            var ready = panel.PillButton("[[mission_ready]]", width: ReadyWidth, height: 72, icon: Glyph.Play).Named("Ready").OnKey(Key.Enter);
            ready.At(Anchor.Right, -CardGap, 5).With(new Drift(Beckon)).KeyCap(Key.Enter).On(Anchor.Bottom, 0, 1).SceneObject.Scaled(0.8f);
            return panel.SceneObject.Add(new UIMissionTutorial { _buttonReady = ready });
        }

        private Image Card(Lesson lesson)
        {
            var card = parent.Image(new CardArt(lesson.Ink.Light(0.6f), 22), WidthOf(lesson), CardHeight).Named("Lesson");
            var row = card.Row(0);
            if (lesson.Keys.Length > 0)
                row.Box("Keys", KeysWidth(lesson), CardHeight).Do(keys => LayKeys(keys, lesson.Keys));
            foreach (var picture in lesson.Pictures)
                row.Icon(picture, SizeOf(picture));
            if (lesson.Sign is { } sign)
                card.Image(new CandyArt(lesson.Ink, Rim: 2.5f), 36, 36).On(Anchor.TopRight, -6, -9).Icon(sign, 21).At(0, 1);
            return card;
        }
    }

    /// <summary>
    /// Swells the icon between 0.88 and 1.12 of its size, about once every 1.26 seconds. It needs a
    /// child named "Icon" on the button.
    /// </summary>
    private static void Beckon(SceneObject button, float time) => button.Child("Icon")!.Require<UIRect>().Swell = 1 + 0.12f * Sin(time * 5);

    // With all four arrows, Up sits over Down as it does on the keyboard.
    private static void LayKeys(UIRect box, Key[] keys)
    {
        // In a cluster, Up does not move the pen on, so Down lands in the same column: Left at 0,
        // Up and Down at 41, Right at 82.
        bool isCluster = IsCluster(keys);
        float left = 0;
        foreach (var key in keys)
        {
            bool isRaised = isCluster && key == Key.Up;
            box.KeyCap(key).At(Anchor.Left, left, !isCluster ? 0 : isRaised ? 18 : -17);
            left += isRaised ? 0 : WidthOf(key);
        }
    }

    /// <summary>
    /// Matches these four keys in this order only; in another order they are laid out as a plain
    /// row.
    /// </summary>
    private static bool IsCluster(Key[] keys) => keys is [Key.Left, Key.Up, Key.Down, Key.Right];

    private static float WidthOf(Key key) => (key is Key.Space or Key.Enter ? 84 : KeySize) + 3;

    /// <summary>
    /// Takes one key off for a cluster, as Up and Down share a column: 4 * 41 - 41 = 123. Change it
    /// together with LayKeys.
    /// </summary>
    private static float KeysWidth(Lesson lesson) => lesson.Keys.Sum(WidthOf) - (IsCluster(lesson.Keys) ? WidthOf(Key.Up) : 0);

    private static float SizeOf(Sprite picture) => picture == Lesson.Then ? ArrowSize : PictureSize;

    /// <summary>
    /// A lesson without keys that shows a picture, Lesson.Then and a picture is 64 + 26 + 64 + 24 =
    /// 178 wide.
    /// </summary>
    private static float WidthOf(Lesson lesson) => KeysWidth(lesson) + lesson.Pictures.Sum(SizeOf) + 2 * CardPadding;
}
