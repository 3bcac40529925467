namespace Nilowise.Engine;

/// <summary>
/// The rectangle of an interface object, in canvas units with Y up. The object's local position is its pivot, and moving
/// the object by any means moves the rectangle; when the parent changes size, the rectangle keeps its place by its anchors.
/// </summary>
public sealed class UIRect : Widget
{
    private Vector2 _anchored;
    private Vector2 _lastLocal;
    [Transient] private int _movesInPlace;

    /// <summary>The corners of the anchor box, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>As fractions of this rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How much larger this is than its anchor box: simply the size, while the anchors are one point.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    /// <summary>Draws the subtree larger or smaller about its middle, leaving its pose, layout and hit area alone.</summary>
    public float Swell { get; set; } = 1;

    /// <summary>Keeps its own place inside a stack or a grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Where the pivot is, from the same fractions of the anchor box.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Settle(ParentArea);
            return _anchored;
        }
        set
        {
            _anchored = value;
            (_lastLocal, _movesInPlace) = (SceneObject.LocalPosition.XY(), SceneObject.MovesInPlace);
            Settle(ParentArea);
        }
    }

    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? SizeDelta : SizeIn(ParentArea);
        set => SizeDelta = value - (AnchorMax - AnchorMin) * ParentArea.Size;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - (AnchorMax.X - AnchorMin.X) * ParentArea.Width };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - (AnchorMax.Y - AnchorMin.Y) * ParentArea.Height };
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => AreaOf(Size);

    /// <summary>The box around the rectangle, in pixels.</summary>
    public Rect ScreenArea => Area.Transformed(ToScreen(SceneObject));

    private Rect ParentArea => AreaOffered(SceneObject.Parent);

    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen(SceneObject), out var inverse) ? Vector2.Transform(point, inverse) : default;

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen(SceneObject));

    /// <summary>Puts anchors and pivot at one place of the parent, and the rectangle at an offset from it.</summary>
    public void Pin(Anchor anchor, Vector2 offset = default)
    {
        SizeDelta = Size;
        AnchorMin = AnchorMax = Pivot = anchor.Point;
        AnchoredPosition = offset;
    }

    /// <summary>Fills the parent but for margins.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, new(0.5f));
        SizeDelta = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
    }

    protected override void OnEnable() => Settle(ParentArea);

    protected override void OnAncestryChanged() => Settle(ParentArea);

    /// <summary>Reconciles the anchored position with the object's pose, and answers <see cref="Area"/>.</summary>
    internal Rect Settle(Rect parent)
    {
        if (Get<Canvas>() is not null)
            return AreaOf(SizeDelta);
        var origin = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        var local = SceneObject.LocalPosition;
        if (!local.XY().Equals(_lastLocal) || _movesInPlace != SceneObject.MovesInPlace)
            _anchored = local.XY() - origin;
        (_lastLocal, _movesInPlace) = (origin + _anchored, SceneObject.MovesInPlace);
        SceneObject.LocalPosition = new(_lastLocal, local.Z);
        return AreaOf(SizeIn(parent));
    }

    internal static Matrix3x2 ToParent(SceneObject it)
    {
        var pose = Matrix3x2.CreateScale(it.LocalScale.XY());
        if (!it.LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(it.LocalRotation);
            pose *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        pose.Translation = it.LocalPosition.XY();
        return pose;
    }

    /// <summary>An object without a rectangle passes on the size of its own parent, so that plain objects can group widgets.</summary>
    internal static Rect Centered(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X, size.Y);

    private static Rect AreaOffered(SceneObject? it) => it is null ? default : it.GetSealed<UIRect>()?.Area ?? Centered(AreaOffered(it.Parent).Size);

    private static Matrix3x2 ToScreen(SceneObject? it)
    {
        if (it is null || it.GetSealed<Canvas>() is not null)
            return Canvas.ToScreen;
        it.GetSealed<UIRect>()?.Settle(AreaOffered(it.Parent));
        return ToParent(it) * ToScreen(it.Parent);
    }

    private Vector2 SizeIn(Rect parent) => SizeDelta + (AnchorMax - AnchorMin) * parent.Size;

    private Rect AreaOf(Vector2 size) => new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
}
