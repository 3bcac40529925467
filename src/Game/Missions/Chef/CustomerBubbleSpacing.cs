/// <summary>
/// Keeps the customers' bubbles readable where the customers stand close together. The bubble of whoever is first in the service
/// stays over their head; each of the others, in the order of the line, moves just clear of those already placed, by the shortest
/// of a step aside (at most half its width, so that it is still over its customer) or a rise. The bubbles follow their customers
/// by themselves; this only moves the part of each bubble that is drawn.
/// </summary>
public sealed class CustomerBubbleSpacing : Component
{
    /// <summary>The name of the part of a bubble that is moved; the drawn bubble is inside it.</summary>
    public const string LiftName = "Lift";

    private const float Gap = 4;

    internal Customer_queue _queue = null!;

    [Transient] private readonly List<Part> _parts = [];
    [Transient] private readonly Rect[] _placed = new Rect[Customer_queue.MostCustomers];

    // Where the bubbles' own followers put them this frame is worked out here again, so that it does not matter which runs first.
    protected override void OnEnable() => EveryFrameAfterTheCameras(Space);

    private void Space(Camera camera)
    {
        Refresh();
        int placed = 0;
        foreach (var part in _parts)
        {
            var target = part.Snap.target;
            var point = target.Exists() ? camera.WorldToScreenPoint(target.Position + part.Snap.TargetOffset) : default;
            if (!part.Drawn.SceneObject.IsShown || !target.Exists() || !target.Active || point.Z < 0)
            {
                part.MoveBy(default);
                continue;
            }
            var atRest = part.RestingArea(point.XY());
            var move = Nearest(Clear(atRest, placed, Vector2.UnitY), Aside(atRest, placed, 1), Aside(atRest, placed, -1));
            part.MoveBy(move);
            _placed[placed++] = atRest with { X = atRest.X + move.X, Y = atRest.Y + move.Y };
        }
    }

    private Vector2? Aside(Rect area, int placed, float side)
    {
        var move = Clear(area, placed, new Vector2(side, 0));
        return Math.Abs(move.X) <= area.Width / 2 ? move : null;
    }

    private static Vector2 Nearest(Vector2 rise, Vector2? right, Vector2? left)
    {
        var best = rise;
        foreach (var other in (ReadOnlySpan<Vector2?>)[right, left])
        {
            if (other is { } move && move.Length() < best.Length())
                best = move;
        }
        return best;
    }

    /// <summary>How far the area has to go that way to overlap none of those placed.</summary>
    private Vector2 Clear(Rect area, int placed, Vector2 way)
    {
        var move = Vector2.Zero;
        // Each pass goes past at least one of those placed, or finds the way clear.
        for (int pass = 0; pass <= placed; pass++)
        {
            bool isClear = true;
            for (int i = 0; i < placed; i++)
            {
                var other = _placed[i];
                if (!IsTooClose(area with { X = area.X + move.X, Y = area.Y + move.Y }, other))
                    continue;
                move = way.Y > 0 ? move with { Y = other.Max.Y + Gap - area.Min.Y }
                    : way.X > 0 ? move with { X = other.Max.X + Gap - area.Min.X }
                    : move with { X = other.Min.X - Gap - area.Max.X };
                isClear = false;
            }
            if (isClear)
                break;
        }
        return move;
    }

    /// <summary>Less than the gap apart, with some slack for the rounding of a move that puts them exactly the gap apart.</summary>
    private static bool IsTooClose(Rect one, Rect other)
    {
        const float near = Gap - 0.5f;
        return one.Min.X < other.Max.X + near && other.Min.X < one.Max.X + near && one.Min.Y < other.Max.Y + near && other.Min.Y < one.Max.Y + near;
    }

    private void Refresh()
    {
        var customers = _queue.CustomerDatas;
        bool isCurrent = customers.Count == _parts.Count;
        for (int i = 0; isCurrent && i < customers.Count; i++)
            isCurrent = _parts[i].Customer == customers[i];
        if (isCurrent)
            return;
        _parts.Clear();
        foreach (var customer in customers)
        {
            var bubble = customer.Bubble.SceneObject;
            _parts.Add(new(customer, bubble.Require<SnapUItoWorldObject>(), bubble.Require<UIRect>(), bubble.Child(LiftName)!.Require<UIRect>(),
                (customer.Bubble.Container ?? bubble).Require<UIRect>()));
        }
    }

    private sealed record Part(Customer_queue.CustomerData Customer, SnapUItoWorldObject Snap, UIRect Root, UIRect Lift, UIRect Drawn)
    {
        private float PixelsPerUnit => Root.LocalToScreen(Vector2.UnitY).Y - Root.LocalToScreen(Vector2.Zero).Y;

        /// <summary>Where the drawn bubble is when its root is at that point of the screen and nothing moves it.</summary>
        public Rect RestingArea(Vector2 point)
        {
            var drawn = Drawn.ScreenArea;
            var root = Root.LocalToScreen(Vector2.Zero);
            var moved = Lift.SceneObject.LocalPosition.XY() * PixelsPerUnit;
            return drawn with { X = drawn.X - root.X - moved.X + point.X, Y = drawn.Y - root.Y - moved.Y + point.Y };
        }

        public void MoveBy(Vector2 pixels)
        {
            var units = pixels == default ? default : pixels / PixelsPerUnit;
            if (Lift.SceneObject.LocalPosition.XY() != units)
                Lift.SceneObject.LocalPosition = new(units, 0);
        }
    }
}
