/*
 * Write turns each point into a rung of two vertices joined to the rung before, blending width and
 * colour by the point's index, not by distance; Bounds encloses the same world-space points.
 */
namespace Nilowise.Engine;

/// <summary>A ribbon through points. A texture runs once along each unit of its length.</summary>
public sealed class LineRenderer : GeneratedRenderer
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>Otherwise the points are in the object's space.</summary>
    public bool IsInWorldSpace { get; set; } = true;

    /// <summary>Faces up instead of towards the camera.</summary>
    public bool LiesFlat { get; set; }

    public float Width { get; set; } = 0.1f;

    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color? EndColor { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            for (int i = 0; i < Points.Length; i++)
                bounds = bounds.Including(Bounds.Around(PointAt(i), new(Math.Max(Width, EndWidth ?? 0))));
            return bounds;
        }
    }

    public override void Write(in View view, Geometry geometry)
    {
        // With fewer than two points the loop never runs, so the division by last is never by
        // zero.
        int last = Points.Length - 1;
        float length = 0;
        for (int i = 0; last > 0 && i <= last; i++)
        {
            // Clamped neighbours give an end point the direction of its only segment; a middle
            // rung follows the line from previous to next.
            var (before, point, after) = (PointAt(Math.Max(i - 1, 0)), PointAt(i), PointAt(Math.Min(i + 1, last)));
            var normal = LiesFlat ? Vector3.UnitY : view.Eye - point;
            float share = i / (float)last;
            var across = Vector3.Cross(after - before, normal).Normalized() * float.Lerp(Width, EndWidth ?? Width, share) / 2;
            // The first point is its own neighbour and adds 0: points at x 0, 2 and 5 get lengths
            // 0, 2 and 5.
            length += Vector3.Distance(before, point);
            geometry.AddRung(point, across, normal, length, Color.Lerp(Color, EndColor ?? Color, share), joins: i > 0);
        }
    }

    private Vector3 PointAt(int index) => IsInWorldSpace ? Points[index] : SceneObject.PointToWorld(Points[index]);
}
