namespace Nilowise.Engine;

public static partial class UserInterface
{
    /// <summary>
    /// Opaque plain colour fills the whole screen, as the loading curtain does while it is closed: nothing behind the interface
    /// can be seen, so the world need not be drawn.
    /// </summary>
    public static bool CoversScreen { get; private set; }

    private static bool FindCover()
    {
        var screen = Clip.WholeScreen.Bounds;
        foreach (ref readonly var placed in Shown)
        {
            if (placed is { Widget: Image { IsCutOut: false, FillAmount: >= 1, Color.A: >= 1 } image, Alpha: >= 1, Clip.IsShaped: false }
                && image.Sprite == Sprite.Solid && placed.Look is { M12: 0, M21: 0 }
                && placed.Area.Transformed(placed.Look).Within(placed.Clip.Bounds) is var seen
                && seen.Contains(screen.Min) && seen.Contains(screen.Max))
                return true;
        }
        return false;
    }
}
