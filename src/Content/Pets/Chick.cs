/*
 * Describes the chick as a PetFrame in the same terms as a four-legged pet: the front joints carry
 * wings, so whatever turns the front legs turns the wings. The head tuft, tail and toes each fan
 * out over -1, 0 and 1. One PetFace serves both the Head callback and the head anchors, so the two
 * stay lined up.
 */
namespace Nilowise.Content.Pets;

/// <summary>A round chick whose wings fill in for front legs.</summary>
internal static class Chick
{
    public static PetFrame Frame(Ink down, Ink pale, Ink beak, Ink collar)
    {
        var face = new PetFace(V(0, 0.13, 0.02), V(0.17, 0.16, 0.16));
        return new()
        {
            Height = 0.2f,
            Torso = k =>
            {
                k.Ball(V(0, 0.06, -0.02), V(0.18, 0.17, 0.2), down);
                k.Ball(V(0, 0.03, 0.08), V(0.13, 0.12, 0.1), pale);
                using (k.At(V(0, 0.17, 0.05), 0, 16))
                    k.Hoop(default, 0.09, 0.02, collar);
            },
            Neck = V(0, 0.17, 0.04),
            Head = k =>
            {
                k.Ball(face.Centre, face.Radii, down);
                foreach (int i in new[] { -1, 0, 1 })
                    using (k.At(face.Centre + V(i * 0.03, 0.15, -0.02), 0, 0, i * 25))
                        k.Ball(V(0, 0.03, 0), V(0.02, 0.05, 0.02), down);
                face.Eyes(k, 0.42, 0.12, 0.04);
                face.Blush(k, 0.64, -0.18, 0.032);
                // The beak is two flattened balls, the lower one smaller, darker and set further
                // down the face. It serves as the mouth, so no smile is drawn.
                k.Ball(face.On(0, -0.14, 0.01), V(0.05, 0.028, 0.05), beak.Satin);
                k.Ball(face.On(0, -0.28, 0.0), V(0.04, 0.02, 0.04), beak.Dark(0.15f));
            },
            TailRoot = V(0, 0.1, -0.2),
            Tail = k =>
            {
                foreach (int i in new[] { -1, 0, 1 })
                    using (k.At(default, i * 20, -30))
                        k.Ball(V(0, 0, -0.05), V(0.025, 0.02, 0.07), down.Light(0.1f));
            },
            FrontHip = V(-0.17, 0.08, 0),
            BackHip = V(-0.06, -0.06, 0),
            FrontLeg = k =>
            {
                using var _ = k.At(default, 0, 0, 10);
                k.Ball(V(-0.01, -0.06, -0.02), V(0.03, 0.09, 0.11), down.Dark(0.06f));
            },
            BackLeg = k =>
            {
                // The hip is at y -0.06 and the toes reach down to -0.135 with radius 0.014, so
                // the feet end 0.06 + 0.135 + 0.014 = 0.209 below the body's origin, close to
                // Height.
                k.Capsule(default, V(0, -0.125, 0), 0.018, beak);
                foreach (int toe in new[] { -1, 0, 1 })
                    k.Capsule(V(0, -0.13, 0), V(toe * 0.03, -0.135, 0.06), 0.014, beak);
            },
            Crown = (face.Centre + V(0, 0.15, -0.01), 0.17f),
            Brow = (face.On(0, 0.12, 0.01), 0.085f),
            Mouth = face.On(0, -0.2, 0.08),
            Saddle = (V(0, 0.22, -0.06), 0.15f),
            Scale = 1.2f,
        };
    }
}
