using System.Collections.Concurrent;

namespace Nilowise.Content.Avatar;

/// <summary>One piece of a part made for one fit. Each level of detail is sewn when it is first seen, and shared from then on.</summary>
internal sealed class Cut : IShared
{
    public const float CloseDetail = 1.7f;
    public const float MiddleDetail = 0.82f;
    public const float FarDetail = 0.68f;

    private const float CloseUpTo = 14;
    private const float MiddleUpTo = 24;

    private static readonly ConcurrentDictionary<Order, Cut> Known = [];

    private readonly Lazy<Mesh> _close;
    private readonly Lazy<Mesh> _middle;
    private readonly Lazy<Mesh> _far;

    private Cut(Order order)
    {
        _close = new(() => Sew(order, CloseDetail));
        _middle = new(() => Sew(order, MiddleDetail));
        _far = new(() => Sew(order, FarDetail));
    }

    public Mesh Far => _far.Value;

    /// <summary>The mesh is in the model's space and bound to the bones of the part's rack; a face is about the middle of the skull.</summary>
    public static Cut Of(Part part, string piece, Fitting fit, Dye? dye = null) =>
        Known.GetOrAdd(new(part, piece, dye ?? part.Dye, fit.For(part.Slot)), static order => new(order));

    public Mesh At(float detailDistance) => detailDistance < CloseUpTo ? _close.Value : detailDistance < MiddleUpTo ? _middle.Value : Far;

    private static Mesh Sew(Order order, float detail)
    {
        var (part, piece, dye, fit) = order;
        var tailor = new Tailor(dye, fit, detail);
        Pattern.Draw(tailor, part, piece);
        var vertices = tailor.Kit.Vertices.ConvertAll(vertex => vertex with
        {
            Position = (Bone)vertex.Bone is Bone.Hips or Bone.Chest ? fit.Physique.Swell(vertex.Position) : vertex.Position,
            Bone = (byte)Math.Max(0, Array.IndexOf(part.Rack.Bones, (Bone)vertex.Bone)),
        });
        return new([.. vertices], [.. tailor.Kit.Indices]);
    }

    private readonly record struct Order(Part Part, string Piece, Dye Dye, Fitting Fit);
}
