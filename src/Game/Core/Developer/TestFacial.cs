/*
 * Builds its buttons at start from the Faces table: each row becomes a copy of the template,
 * placed, labelled and tied to one call on the animation controller.
 */
namespace KORVEN.VYK;

/// <summary>Two columns of buttons, one for each named face, from the top left of the screen.</summary>
public sealed class TestFacial : Component
{
    private const float Width = 100;
    private const float Height = 64;

    internal VYKCharacterAnimationController _animationController = null!;

    /// <summary>A frame with a button and its label inside; one copy is made for each face.</summary>
    internal SceneObject _buttonTemplate = null!;

    /// <summary>
    /// Offsets run right and down from the top left. Columns are Width apart and rows Height apart,
    /// so the buttons touch without overlapping: the sixth row is at 5 * 64 = 320. A new face needs
    /// a free cell.
    /// </summary>
    private static readonly (float X, float Y, string Label, Action<VYKCharacterAnimationController> Play)[] Faces =
    [
        (0, 0, "Confuse", static it => it.FacialConfuse()),
        (0, 64, "Angry", static it => it.FacialPlayAngry()),
        (0, 128, "BigSmile", static it => it.FacialPlayBigSmile()),
        (0, 192, "Sad", static it => it.FacialPlaySad()),
        (0, 256, "Shock", static it => it.FacialPlayShock()),
        (0, 320, "Sorry", static it => it.FacialPlaySorry()),
        (100, 0, "Angry2", static it => it.FacialPlayAngry2()),
        (100, 64, "Sad2", static it => it.FacialPlaySad2()),
        (100, 128, "Proud", static it => it.FacialPlayProud()),
        (100, 192, "Bored", static it => it.FacialPlayBored()),
        (100, 256, "Tolerant", static it => it.FacialPlayTolerant()),
        (100, 320, "Shock2", static it => it.FacialPlayShock2()),
        (100, 384, "Cry", static it => it.FacialPlayCry()),
    ];

    protected override void OnStart()
    {
        foreach (var (x, y, label, play) in Faces)
        {
            var button = _buttonTemplate.Spawn(SceneObject).Named(label);
            // Anchors and pivot all sit at the parent's top left corner, so the position is that
            // of the button's own top left. Y grows upwards there, hence the minus: "Angry" at (0,
            // 64) is placed at (0, -64).
            var rect = button.Require<UIRect>();
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, 1), new(0, 1), new(0, 1));
            (rect.AnchoredPosition, rect.SizeDelta) = (new(x, -y), new(Width, Height));
            // The template must have both a Label and a Button inside, as neither is checked for.
            button.GetInChildren<Label>()!.Text = label;
            // Each listener keeps its own row's call, but reads the controller field only when
            // clicked.
            button.GetInChildren<Button>()!.Clicked.AddListener(() => play(_animationController));
        }
    }
}
