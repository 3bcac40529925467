/*
 * Arrange sorts the canvases, lets the widgets of each one settle their sizes from the leaves up,
 * and then walks the same tree from the top down to fill BackToFront. On the way down an object's
 * area, transforms, opacity and clip are worked out from those of its parent. Shown hands out the
 * finished list, and HandleInput steps the pointer, then the keys, then the text field.
 */
using System.Runtime.InteropServices;

namespace Nilowise.Engine;

/// <summary>Lays out every canvas, and keeps the list of what is on the screen for both the renderer and the pointer.</summary>
public static partial class UserInterface
{
    private const float LockedAlpha = 0.55f;

    internal static readonly List<Canvas> Canvases = [];

    private static readonly List<Placed> BackToFront = [];

    static UserInterface() => GameLoop.Resetting += () =>
    {
        BackToFront.Clear();
        CoversScreen = false;
        PointerRouter.Reset();
        KeyRouter.Reset();
        PlaySound = null;
    };

    /// <summary>The game's hook for the sounds of controls.</summary>
    public static Action<ControlSound>? PlaySound { get; set; }

    /// <summary>
    /// The span looks straight into the list's storage, so it must be let go before Arrange clears
    /// and refills the list.
    /// </summary>
    internal static ReadOnlySpan<Placed> Shown => CollectionsMarshal.AsSpan(BackToFront);

    /// <summary>Settles all layout now. The game loop does so at the end of each frame.</summary>
    public static void Arrange()
    {
        SortCanvases();
        BackToFront.Clear();
        foreach (var canvas in Canvases)
        {
            canvas.CoverScreen();
            Arrange(canvas.SceneObject);
            var screen = new Placed(canvas, default, Canvas.ToScreen, Canvas.ToScreen, 1, Clip.WholeScreen, TakesPointer: true);
            Collect(canvas.SceneObject, screen with { Area = canvas.Rect.Area });
        }
        CoversScreen = FindCover();
    }

    internal static void HandleInput()
    {
        PointerRouter.Step();
        KeyRouter.Step();
        TextField.HandleKeys();
    }

    // An insertion sort: stable, and free when nothing has changed.
    private static void SortCanvases()
    {
        for (int sorted = 1; sorted < Canvases.Count; sorted++)
        {
            // Strictly greater, so equal orders are not swapped: 0, 5, 2 takes one swap to become
            // 0, 2, 5.
            for (int i = sorted; i > 0 && Canvases[i - 1].SortingOrder > Canvases[i].SortingOrder; i--)
                (Canvases[i - 1], Canvases[i]) = (Canvases[i], Canvases[i - 1]);
        }
    }

    /// <summary>
    /// A child with a running canvas of its own is cut out of the parent's walk; one whose canvas
    /// is not running stays part of it.
    /// </summary>
    private static bool BelongsToParentCanvas(SceneObject child) => child.Active && child.GetSealed<Canvas>() is not { IsRunning: true };

    private static void Arrange(SceneObject it)
    {
        foreach (var child in it.Children)
        {
            if (BelongsToParentCanvas(child))
                Arrange(child);
        }
        // Goes by index because reading widget.Rect can add a UIRect to this very object, and an
        // enumerator does not survive a change to its list. UIRects are passed over, as Collect
        // settles them on the way down.
        for (int i = 0; i < it.Components.Count; i++)
        {
            if (it.Components[i] is Widget { IsRunning: true } widget and not UIRect && widget.Rect.Enabled)
                widget.Arrange();
        }
    }

    private static void Collect(SceneObject it, Placed place)
    {
        // Gathers what changes the look before listing any widget, so the order of the components
        // does not matter. A group at 0.5 beside a locked control gives 0.5 * 0.55 = 0.275, and
        // the children inherit it.
        foreach (var component in it.Components)
        {
            if (component is CanvasGroup { IsRunning: true } group)
            {
                if (!group.IsVisible)
                    return;
                place.Alpha *= MathF.Min(1, group.Alpha);
                place.TakesPointer &= group.BlocksInput;
            }
            else if (component is Control { IsRunning: true, Interactable: false, FadesWhenLocked: true })
            {
                place.Alpha *= LockedAlpha;
            }
        }
        foreach (var component in it.Components)
        {
            if (component is Widget { IsRunning: true } widget and (Graphic or Control))
                BackToFront.Add(place with { Widget = widget });
        }
        // Narrowed only after the object's own widgets are listed, so a mask clips its children
        // and not itself.
        if (it.GetSealed<Mask>() is { IsRunning: true } mask)
            place.Clip = mask.Narrow(place.Clip, place.Area, place.Look);
        foreach (var child in it.Children)
        {
            if (BelongsToParentCanvas(child))
                CollectChild(child, place);
        }
    }

    private static void CollectChild(SceneObject child, Placed place)
    {
        var rect = child.GetSealed<UIRect>();
        place.Area = rect?.Settle(place.Area) ?? UIRect.Centered(place.Area.Size);
        var pose = UIRect.ToParent(child);
        // NaN or infinity in either offset makes the sum non-finite, and the whole subtree is
        // dropped before it can spread into the matrices below.
        if (!float.IsFinite(pose.M31 + pose.M32))
            return;
        place.Pose = pose * place.Pose;
        // The leftmost factor acts first: swell about the middle of the area, then move into the
        // parent. Swell goes into Look alone, so Pose keeps the unswollen place.
        place.Look = Matrix3x2.CreateScale(rect?.Swell ?? 1, place.Area.Center) * pose * place.Look;
        Collect(child, place);
    }
}
