namespace Nilowise.Content.Avatar;

/// <summary>Puts the tailor where a slot's garments expect to be drawn, and draws one piece.</summary>
internal static class Pattern
{
    public const string Whole = "whole";
    public const string Tucked = "tucked";
    public const string Loose = "loose";

    public static readonly Vector3 SkullAtRest = Rig.RestPosition(Bone.Head) + Rig.SkullCentre;

    /// <summary>The order of the hair's pieces is the one in which the dressing rules show and hide them.</summary>
    public static string[] PiecesOf(string slot) => slot switch
    {
        Slot.Hair => [Tucked, Whole, Loose],
        Slot.Eyes or Slot.Mouth => [],
        _ => [Whole],
    };

    /// <summary>The pieces of eyes and mouths are their looks.</summary>
    public static void Draw(Tailor t, Part part, string piece)
    {
        var garment = part.Garment;
        if (garment is EyeStyle eyes)
            Eyes.Draw(t, eyes.Shape, piece);
        else if (part.Slot == Slot.Mouth)
            Mouths.Draw(t, garment, piece);
        else if (garment is Hairdo hair)
            DrawHair(t, hair, piece);
        else if (part.Rack.Bones[^1] == Bone.Head)
            OnHead(t, garment.Draw, part.Slot == Slot.Hat && !garment.HidesHair ? Tailor.HatSeat : Matrix4x4.Identity);
        else
            t.Bound(Bone.Chest, () => garment.Draw(t));
    }

    private static void DrawHair(Tailor t, Hairdo hair, string piece)
    {
        if (piece == Tucked)
            t.Warp(point => SkullAtRest + Tailor.Tuck(point - SkullAtRest), () => OnHead(t, hair.Draw + hair.UnderHat, Matrix4x4.Identity));
        else
            OnHead(t, piece == Loose ? hair.Loose : hair.Draw, Matrix4x4.Identity);
    }

    private static void OnHead(Tailor t, Action<Tailor>? draw, Matrix4x4 seat)
    {
        using (t.Kit.Push(seat * Place(SkullAtRest))) t.Bound(Bone.Head, () => draw?.Invoke(t));
    }
}
