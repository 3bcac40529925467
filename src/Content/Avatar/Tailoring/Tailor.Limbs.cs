/*
 * Draws arms, legs and the cloth on them, each piece hung on a bone through OnBoth, with heights
 * running down from the joint as negative Y. Short styles lay cloth over bare skin, while long
 * ones replace the skin altogether. Limb shapes the plain lengths, and Turn takes profiles as
 * pairs of radius and height. Fine chooses between detailed and coarse shapes.
 */
namespace Nilowise.Content.Avatar;

// Tops bring the arms and bottoms the legs. Round ends hide the joints.
internal sealed partial class Tailor
{
    /// <summary>
    /// The upper sleeve ends and the lower one begins at this radius, so the two meet at the elbow
    /// without a step.
    /// </summary>
    public const double SleeveRadius = 0.066;
    public const double TrouserRadius = 0.082;

    public void BareArms()
    {
        // Without a wearer the skin is left out, but sleeves drawn by the callers remain.
        if (!IsWorn) return;
        OnBoth(Bone.UpperArmR, () => Limb(0.02, Rig.UpperArmLength, 0.057, 0.055, Skin));
        OnBoth(Bone.ForearmR, () => Limb(0, Rig.ForearmLength, 0.055, 0.048, Skin));
    }

    public void ShortSleeves(Ink ink, Ink? cuff = null)
    {
        BareArms();
        OnBoth(Bone.UpperArmR, () =>
        {
            // The sleeve widens from 0.068 near the shoulder to 0.084 at 0.11 below it, clear of
            // the arm's 0.057. The last point returns to the axis and closes the opening.
            Turn(default, ink, 0.05, 0, 0.058, 0.068, 0.036, 0.084, -0.11, 0.08, -0.118, 0, -0.11);
            if (cuff is { } edge && Fine) Hoop(V(0, -0.11, 0), 0.07, 0.017, edge);
        });
    }

    public void PuffSleeves(Ink ink, Ink cuff)
    {
        BareArms();
        OnBoth(Bone.UpperArmR, () =>
        {
            Kit.Ball(V(0.006, -0.018, 0), V(0.094, 0.092, 0.094), ink);
            if (Fine) Hoop(V(0, -0.098, 0), 0.056, 0.018, cuff);
        });
    }

    public void LongSleeves(Ink ink, Ink cuff)
    {
        OnBoth(Bone.UpperArmR, () => Limb(0.016, Rig.UpperArmLength, 0.074, SleeveRadius, ink));
        OnBoth(Bone.ForearmR, () =>
        {
            Limb(0, 0.075, SleeveRadius, 0.063, ink);
            Hoop(V(0, -0.112, 0), 0.047, 0.021, cuff);
        });
    }

    public void BareLegs()
    {
        if (IsWorn) Tights(Skin);
    }

    public void Tights(Ink ink)
    {
        OnBoth(Bone.ThighR, () => Limb(0.03, Rig.ThighLength, 0.078, 0.068, ink));
        OnBoth(Bone.ShinR, () => Limb(0, Rig.ShinLength, 0.068, 0.055, ink));
    }

    public void ShortLegs(Ink ink, Ink? cuff = null)
    {
        // The seat hangs on the hips and the legs on the thighs, so they must overlap to stay
        // joined when the legs bend.
        Seat(ink);
        BareLegs();
        OnBoth(Bone.ThighR, () =>
        {
            Turn(default, ink, 0.06, 0, 0.09, 0.1, 0.06, 0.103, -0.155, 0.098, -0.163, 0, -0.155);
            if (cuff is { } edge) Hoop(V(0, -0.155, 0), 0.086, 0.024, edge);
        });
    }

    /// <summary>What shows of the legs when someone in a skirt sits down.</summary>
    public void Bloomers(Ink ink)
    {
        Seat(ink);
        BareLegs();
        OnBoth(Bone.ThighR, () => Limb(0, 0.045, 0.098, 0.098, ink));
    }

    public void LongLegs(Ink ink, Ink? cuff = null)
    {
        Seat(ink);
        OnBoth(Bone.ThighR, () => Limb(0, Rig.ThighLength, 0.101, TrouserRadius, ink));
        OnBoth(Bone.ShinR, () =>
        {
            Limb(0, 0.11, TrouserRadius, 0.078, ink);
            if (Fine) Hoop(V(0, -0.128, 0), 0.066, 0.022, cuff ?? ink);
        });
    }

    /// <summary>A stripe round both limbs, <paramref name="down"/> from their joint.</summary>
    public void LimbBand(Bone right, double down, double radius, double height, Ink ink) => OnBoth(right, () =>
    {
        // With down 0.1 and height 0.04 the stripe runs from -0.12 to -0.08. Its edges start 0.01
        // inside the given radius, which hides them in the limb, and its face stands 0.006
        // outside.
        double low = -down - height / 2, high = -down + height / 2;
        Turn(default, ink, 0.004, radius - 0.01, low, radius + 0.006, low, radius + 0.006, high, radius - 0.01, high);
    });

    private void Limb(double from, double to, double radius, double endRadius, Ink ink)
    {
        // Both shapes reach one radius past each end. For a forearm from 0 with radius 0.055, the
        // coarse profile starts on the axis at 0.055 and is at full width by about 0.025.
        if (Fine) Kit.Capsule(V(0, -from, 0), V(0, -to, 0), radius, ink, endRadius);
        else Turn(default, ink, 0, 0, radius - from, radius, radius * 0.45 - from, endRadius, -to - endRadius * 0.45, 0, -to - endRadius);
    }
}
