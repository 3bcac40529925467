/*
 * Builds a pet as a tree of named bones: the body holds the head, tail, legs and back point, and
 * the head holds the hat, face and food points. Children are made before their parents, since each
 * parent takes them as arguments. The root carries the animator, whose events drive the voice.
 */
using System.Collections.Concurrent;
using KORVEN.VYK.Pet;

namespace Nilowise.Content.Pets;

/// <summary>Puts a pet's pieces on bones under one animator, with the three places where accessories hang.</summary>
internal static class PetRig
{
    public const float Detail = 2;

    /// <summary>
    /// Keyed by the left leg's delegate, so asking again with the same delegate returns the same
    /// mirrored one.
    /// </summary>
    private static readonly ConcurrentDictionary<Action<Kit>, Action<Kit>> Mirrored = [];

    public static SceneObject Build(Pet pet)
    {
        var frame = pet.Frame;
        // Accessories are made for the PetFrame sizes and scaled by ratio: a crown 0.33 wide
        // against 0.22 gives 1.5.
        var hat = Point(VYKCustomizePet.HatSlotID, frame.Crown.At, frame.Crown.Width / PetFrame.HatWidth);
        var face = Point(VYKCustomizePet.FaceSlotID, frame.Brow.At, frame.Brow.Spacing / PetFrame.EyeSpacing);
        var back = Point(VYKCustomizePet.BackSlotID, frame.Saddle.At, frame.Saddle.Width / PetFrame.BackWidth);
        var head = Piece("head", frame.Neck, frame.Head, hat, face, new SceneObject(PetAIControl.FoodPivotName).At(frame.Mouth));
        var body = Piece("body", V(0, frame.Height, 0), frame.Torso, head, back,
            Piece("tail", frame.TailRoot, frame.Tail),
            Leg("leg_fl", frame.FrontHip, frame.FrontLeg, 1), Leg("leg_fr", frame.FrontHip, frame.FrontLeg, -1),
            Leg("leg_bl", frame.BackHip, frame.BackLeg, 1), Leg("leg_br", frame.BackHip, frame.BackLeg, -1));

        var animator = new Animator(PetClips.Graph);
        var voice = new PetVoice { Voice = pet.Voice };
        animator.OnEvent.Bind(voice.Hear);
        return new SceneObject(pet.Id, body, animator, voice, pet.Clips(), new BlobShadow { Radius = 0.34f * frame.Scale },
            new VYKCustomizePet { faceSlot = face, backSlot = back, hatSlot = hat }).Scaled(frame.Scale);
    }

    private static SceneObject Point(string name, Vector3 at, float scale) => new SceneObject(name).At(at).Scaled(scale);

    private static SceneObject Piece(string name, Vector3 at, Action<Kit> build, params SceneObject[] children) =>
        new SceneObject(name, Model.Of(build, Detail).Renderer()).At(at).With(children);

    /// <summary>
    /// A side of -1 flips both the hip's X and the mesh, so a left hip at -0.1 gives a right one at
    /// 0.1.
    /// </summary>
    private static SceneObject Leg(string name, Vector3 hip, Action<Kit> build, int side) =>
        Piece(name, hip with { X = hip.X * side }, side > 0 ? build : Mirrored.GetOrAdd(build, static left => k =>
        {
            using var _ = k.Stretch(-1, 1, 1);
            left(k);
        }));
}
