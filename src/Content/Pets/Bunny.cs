/*
 * Describes the rabbit as data for a PetFrame: joint positions, anchors on the head and back, and
 * callbacks that draw each part once a Kit is passed in. One PetFace is captured by the Head
 * callback and also places Crown, Brow and Mouth, so moving the face moves those anchors with it.
 * Legs and tail are drawn around their own joint, where default is the joint itself.
 */
namespace Nilowise.Content.Pets;

/// <summary>A round rabbit with tall ears, big hind feet and a cotton tail.</summary>
internal static class Bunny
{
    public static PetFrame Frame(Ink fur, Ink pale, Ink inner, Ink collar)
    {
        var face = new PetFace(V(0, 0.17, 0.04), V(0.2, 0.185, 0.19));
        return new()
        {
            Height = 0.22f,
            Torso = k =>
            {
                k.Ball(V(0, 0.03, -0.08), V(0.17, 0.16, 0.2), fur);
                k.Ball(V(0, 0.01, 0.05), V(0.12, 0.13, 0.11), pale);
                using (k.At(V(0, 0.12, 0.06), 0, 32))
                    k.Hoop(default, 0.085, 0.022, collar);
            },
            Neck = V(0, 0.13, 0.06),
            Head = k =>
            {
                k.Ball(face.Centre, face.Radii, fur);
                foreach (int side in BothSides)
                    k.Ball(face.Centre + V(side * 0.1, -0.07, 0.09), V(0.08, 0.065, 0.08), pale);
                face.Eyes(k, 0.45, 0.12, 0.045);
                face.Blush(k, 0.66, -0.22, 0.035);
                k.Ball(face.On(0, -0.22, 0.04), V(0.026, 0.02, 0.016), Pink.Shiny);
                face.Smile(k, face.On(0, -0.38, 0.05), 0.026, Plum);
                k.Box(face.On(0, -0.6, 0.045), V(0.034, 0.03, 0.012), 0.006, White);
                foreach (int side in BothSides)
                {
                    // The placement lasts until the end of each pass, so it covers both capsules
                    // and is undone before the next ear. The inner strip sits 0.03 forward with
                    // radius 0.034 at the top, reaching 0.064 against 0.058 for the fur, which is
                    // why it shows.
                    using var ear = k.At(face.Centre + V(side * 0.075, 0.15, -0.03), 0, -8, -side * 9);
                    k.Capsule(default, V(0, 0.27, 0), 0.05, fur, 0.058);
                    k.Capsule(V(0, 0.04, 0.03), V(0, 0.25, 0.03), 0.028, inner, 0.034);
                }
            },
            TailRoot = V(0, 0.02, -0.27),
            Tail = k => k.Ball(V(0, 0.02, -0.02), 0.07, pale),
            FrontHip = V(-0.06, -0.05, 0.08),
            BackHip = V(-0.11, -0.02, -0.12),
            FrontLeg = k =>
            {
                k.Capsule(default, V(0, -0.13, 0.02), 0.04, fur, 0.036);
                k.Ball(V(0, -0.155, 0.04), V(0.045, 0.035, 0.06), pale);
            },
            BackLeg = k =>
            {
                k.Ball(V(0, -0.01, 0), V(0.075, 0.13, 0.13), fur);
                k.Ball(V(0, -0.17, 0.03), V(0.055, 0.035, 0.12), pale);
            },
            Crown = (face.Centre + V(0, 0.17, 0), 0.17f),
            Brow = (face.On(0, 0.1, 0.01), 0.1f),
            Mouth = face.On(0, -0.5, 0.06),
            Saddle = (V(0, 0.18, -0.1), 0.15f),
            Scale = 1.15f,
        };
    }
}
