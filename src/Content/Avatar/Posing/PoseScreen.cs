/*
 * Builds the photo booth once for a world and hands its parts to the town's controller and the
 * pose manager, which run it from then on. AddTo makes the side button, the camera and a hidden
 * screen; Choices lays out the two cards of tiles and returns each picture with the function that
 * draws it. Those functions run only when ShowsTheChild is enabled with the screen, so the icons
 * wear the child's current clothes. AnswerTheShutter reacts to each captured photo with sound,
 * flash and message.
 */
using KORVEN.VYK.Pet;
using Nilowise.Content.Title;

namespace Nilowise.Content;

/// <summary>The town's photo booth: its button, its camera, and a screen with faces on the left and poses on the right.</summary>
internal static class PoseScreen
{
    private const float Cell = 92;
    private const float Gap = 10;

    /// <summary>Each pose is shown as it stands this long after it began.</summary>
    private const float StruckAfter = 0.7f;

    /// <summary>
    /// Animator state names: Figurines.Pose plays them for the icon, and the same id goes to
    /// OnActionButtonClick, so each must exist in the person's animator.
    /// </summary>
    private static readonly string[] Poses =
    [
        "idle", "wave", "wai", "dance_pose_cute", "dance_pose_star",
        "dance_pose_muscle", "dance_pose_archer_right", "dance_pose_flamingo", "dance_pose_aeroplane", "dance_pose_frog",
    ];

    /// <summary>
    /// Fades from nearly opaque to clear in half a second.
    /// </summary>
    private static readonly AnimationClip Flash = new AnimationClip("flash", 0.5f).Drive<Image>("", (light, alpha) => light.Alpha = alpha, (0, 0.9f), (0.5f, 0));

    public static void AddTo(WorldScene world)
    {
        var town = world.Controller;
        world.Hud.SideButtons.RoundButton(Glyph.Camera, Pink, WorldHud.SideButtonSize).Named("Pose").OnClick(town.StartPlayerPoseScreen);
        // Shared by the camera's starting place and ClearShot, so that the two agree on the
        // framing.
        var (aim, pitch, distance) = (V(0, 0.85, 0), 23f, 7f);
        town._playerPoseCamera = WorldScene.CloseUp("pose camera", world.Player, aim, pitch, distance);
        town._playerPoseCamera.SceneObject.With(new ClearShot { subject = world.Player, aim = aim, pitch = pitch, distance = distance },
            new ClearView { subject = world.Player, frameHalfWidthPerMetre = 0.42f });
        world.Add(town._playerPoseCamera.SceneObject);

        var screen = world.Hud.Menus.Layer("Pose screen").Hidden();
        var controls = screen.Layer("Controls");
        // Stored on the controller as well as used below, since the controller opens and closes
        // the screen through it. The player must already have its animation driver and its
        // dressing.
        var pose = town.uiPlayerPose = screen.SceneObject.Add(new UIPlayerPoseManager
        {
            characterAnimationController = world.Player.Require<VYKCharacterAnimationController>(),
            uiCanvasGroup = controls.SceneObject.Add(new CanvasGroup()),
            shareManager = screen.SceneObject.Add(new NativeShareManager()),
            logoImage = Stamp(screen),
        });

        // Margins of 280 at the sides keep the finder clear of the cards, which are 230 wide.
        controls.Image(new ViewfinderArt(), 0, 0).Fill(280, 36, 280, 36);
        var faces = Choices(controls, "Faces", "[[pose_faces]]", Orange, Anchor.Left, pose.OnFacialButtonClick,
            [.. UIPlayerPoseManager.Faces.Select(face => (face.Id, (Func<IReadOnlyCollection<string>, Sprite>)(worn => Figurines.Face(face.Face, worn))))]);
        var poses = Choices(controls, "Poses", "[[pose_poses]]", Teal, Anchor.Right, pose.OnActionButtonClick,
            [.. Poses.Select(state => (state, (Func<IReadOnlyCollection<string>, Sprite>)(worn => Figurines.Pose(state, StruckAfter, worn))))]);
        // Goes on the screen itself, so that opening it triggers the check, and covers both cards
        // with a single comparison of clothes.
        screen.With(new ShowsTheChild { _child = world.Player.Require<VYKCustomizeCharacter>(), _tiles = [.. faces, .. poses] });
        controls.RoundButton(Glyph.Camera, Pink, 116).Named("Shutter").In(Anchor.Bottom, 26).Pops().OnKey(Key.Space)
            .OnClick(pose.OnCaptureScreenBTClick).KeyCap(Key.Space);
        // Leaving takes both calls: one for the manager's screen, one for the town.
        controls.BackButton().OnClick(pose.OnCloseUI).OnClick(town.StopPlayerPoseScreen);
        AnswerTheShutter(controls, pose.shareManager);
    }

    /// <summary>A card of tiles, whose pictures are drawn of the child when the screen opens.</summary>
    private static List<(Image, Func<IReadOnlyCollection<string>, Sprite>)> Choices(Widget parent, string name, string title, Ink ink, Anchor side,
        Action<string> choose, (string Id, Func<IReadOnlyCollection<string>, Sprite> Icon)[] choices)
    {
        List<(Image, Func<IReadOnlyCollection<string>, Sprite>)> pictures = [];
        // Rounds up, so an odd number of choices still gets a row for the last tile. Ten poses
        // make 5 rows and a card 5 * 102 + 58 = 568 high.
        int rows = (choices.Length + 1) / 2;
        var card = parent.Card(2 * Cell + Gap + 36, rows * (Cell + Gap) + 58).Named(name).In(side).Pops();
        card.Ribbon(title, 160, ink, 50).On(Anchor.Top, 0, -2);
        var grid = card.Grid(2, Cell, Cell, Gap).In(Anchor.Bottom, 26);
        // One variable per card, shared by its tiles' click handlers, so a face and a pose can be
        // marked at the same time.
        SceneObject? chosen = null;
        foreach (var (id, icon) in choices)
        {
            var tile = grid.Tile(null, ink, Cell, Cell, footer: 0).Named(id);
            tile.Icon.Fill(-2);
            pictures.Add((tile.Icon, icon));
            tile.Button.OnClick(() =>
            {
                // Hiding comes before showing, so pressing the marked tile again leaves it marked.
                chosen?.Hide();
                (chosen = tile.Selected).Show();
                choose(id);
            });
        }
        // Clears the mark when the card goes away, so the screen opens again with nothing chosen.
        card.With(new WhenHidden(() => chosen?.Hide()));
        return pictures;
    }

    /// <summary>
    /// Hangs on the screen and not on the controls, so fading the controls' canvas group does not
    /// touch the logo.
    /// </summary>
    private static SceneObject Stamp(Widget screen) =>
        screen.GameLogo().On(Anchor.BottomRight, -190, 74).Do(it => it.SceneObject.LocalScale = new(0.45f)).SceneObject;

    private static void AnswerTheShutter(Widget controls, NativeShareManager camera)
    {
        var flash = controls.Image(Sprite.Solid, 0, 0).Named("Flash").Fill().With(new Animation(Flash)).Hidden().SceneObject;
        var toast = controls.Toast(Glyph.Camera.Sticker(Pink)).At(Anchor.Top, 0, -60);
        camera.OnCaptured.Bind(isSaved =>
        {
            Sfx.Shutter.Play();
            // Hiding first makes the flash start over when a second photo comes before the last
            // flash has ended.
            flash.Hide();
            flash.Show();
            toast.Message = DBLocalizeText.Instance.GetText(isSaved ? "[[pose_saved]]" : "[[pose_not_saved]]");
        });
        // Otherwise a flash or message cut short by closing would still be switched on at the next
        // opening.
        controls.With(new WhenHidden(flash.Hide), new WhenHidden(toast.SceneObject.Hide));
    }

    /// <summary>Draws the tiles again whenever the child has changed clothes since they were last drawn.</summary>
    private sealed class ShowsTheChild : Component
    {
        internal VYKCustomizeCharacter _child = null!;
        internal List<(Image Picture, Func<IReadOnlyCollection<string>, Sprite> Draw)> _tiles = [];

        [Transient] private string _drawn = "";

        protected override void OnEnable()
        {
            // Emptied slots hold "" and are skipped. Sorting makes the text depend on the clothes
            // alone and not on the order they were put on, so the same outfit does not cause a
            // redraw.
            string[] worn = [.. _child.CustomizeCharacterModel.CurrentEquipment.Values.Where(part => part != "").Order()];
            string outfit = string.Join(' ', worn);
            if (outfit == _drawn)
                return;
            _drawn = outfit;
            // Each tile sews a whole figure, which is why an unchanged outfit returns early above.
            foreach (var (picture, draw) in _tiles)
                picture.Sprite = draw(worn);
        }
    }

    /// <summary>
    /// Runs the action whenever its object is disabled, also when a parent is hidden.
    /// </summary>
    private sealed class WhenHidden(Action tidy) : Component
    {
        protected override void OnDisable() => tidy();
    }

    /// <summary>The four corners of a camera's finder.</summary>
    private sealed record ViewfinderArt : Drawing
    {
        private const float Reach = 80;
        /// <summary>
        /// The top left corner, reaching 66 units along each edge; with half the 11-wide stroke
        /// that is 71.5, inside Reach.
        /// </summary>
        private const string Corner = "M6 66V30Q6 6 30 6h36";

        public override float Bleed => 6;

        public override Vector2 Caps(Vector2 size) => new(Reach);

        public override void Paint(Pen pen, Vector2 size)
        {
            // The same corner is moved to each corner of the area and turned a further 90 degrees,
            // clockwise from the top left.
            foreach (var (x, y, turn) in new (float, float, float)[] { (0, 0, 0), (size.X, 0, 90), (size.X, size.Y, 180), (0, size.Y, 270) })
            {
                using var corner = pen.At(x, y, 1, turn);
                // The blurred dark stroke goes first and wider, so it rims the white one and keeps
                // it visible on bright scenes.
                pen.Path(Corner, Plum.WithAlpha(0.3f), stroke: 11, blur: 2);
                pen.Path(Corner, White, stroke: 8);
            }
        }
    }
}
