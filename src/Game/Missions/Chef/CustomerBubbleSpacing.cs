/// <summary>
/// Keeps the customers' bubbles readable where the customers stand close together. The bubble of whoever is first in the service
/// stays over their head; each of the others, in the order of the line, rises just clear of those already placed. The bubbles follow
/// their customers by themselves; this only lifts the part of each bubble that is drawn.
/// </summary>
public sealed class CustomerBubbleSpacing : Component
{
    /// <summary>The name of the part of a bubble that is lifted; the drawn bubble is inside it.</summary>
    public const string LiftName = "Lift";

    private const float Gap = 4;

    internal Customer_queue _queue = null!;

    [Transient] private readonly List<Part> _parts = [];
    [Transient] private readonly Rect[] _placed = new Rect[Customer_queue.MostCustomers];

    protected override void OnEnable() => StartRoutine(EveryFrame());

    private Steps EveryFrame()
    {
        while (true)
        {
            // After the cameras have moved; where the bubbles' own followers put them this frame is worked out here again, so that
            // it does not matter which of them runs first.
            yield return Wait.EndOfFrame;
            if (Camera.Main is { } camera)
                Space(camera);
        }
    }

    private void Space(Camera camera)
    {
        Refresh();
        int placed = 0;
        foreach (var part in _parts)
        {
            if (!part.Drawn.SceneObject.IsShown || !part.Snap.target.Exists() || !part.Snap.target.Active)
            {
                part.LiftTo(0);
                continue;
            }
            var point = camera.WorldToScreenPoint(part.Snap.target.Position + part.Snap.TargetOffset);
            if (point.Z < 0)
                continue;
            var atRest = part.RestingArea(point.XY());
            float lift = Clear(atRest, placed);
            part.LiftTo(lift);
            _placed[placed++] = atRest with { Y = atRest.Y + lift };
        }
    }

    /// <summary>How far up the area has to go to overlap none of those placed.</summary>
    private float Clear(Rect area, int placed)
    {
        float lift = 0;
        for (bool isMoved = true; isMoved;)
        {
            isMoved = false;
            for (int i = 0; i < placed; i++)
            {
                var other = _placed[i];
                var lifted = area with { Y = area.Y + lift };
                if (lifted.Min.X < other.Max.X + Gap && other.Min.X < lifted.Max.X + Gap && lifted.Min.Y < other.Max.Y + Gap && other.Min.Y < lifted.Max.Y + Gap)
                {
                    lift = other.Max.Y + Gap - area.Min.Y;
                    isMoved = true;
                }
            }
        }
        return lift;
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

        /// <summary>Where the drawn bubble is when its root is at that point of the screen and nothing lifts it.</summary>
        public Rect RestingArea(Vector2 point)
        {
            var drawn = Drawn.ScreenArea;
            var root = Root.LocalToScreen(Vector2.Zero);
            float lifted = Lift.SceneObject.LocalPosition.Y * PixelsPerUnit;
            return drawn with { X = drawn.X - root.X + point.X, Y = drawn.Y - root.Y - lifted + point.Y };
        }

        public void LiftTo(float pixels)
        {
            float units = pixels == 0 ? 0 : pixels / PixelsPerUnit;
            if (Lift.SceneObject.LocalPosition.Y != units)
                Lift.SceneObject.LocalPosition = new(0, units, 0);
        }
    }
}
