/*
 * Refits the whole person after their attachments change. Enabling and child changes only set a
 * flag, and the next late frame does the work, so several changes in one frame cost one refit.
 * Refit finds the worn parts, passes the build to Bearing and the features to Face, then gives
 * every renderer its Cut.
 */
using SuperAnim;

namespace Nilowise.Content.Avatar;

/// <summary>Fits a person's parts to one another: the head gives the skin and the build, and the hair colours the brows.</summary>
internal sealed class Appearance(SuperAnimator host, Face face, Bearing bearing) : Component
{
    private bool _isStale;

    protected override void OnEnable() => _isStale = true;

    protected override void OnChildrenChanged() => _isStale = true;

    protected override void OnLateFrame()
    {
        if (_isStale)
            Refit();
    }

    private void Refit()
    {
        _isStale = false;
        var worn = new Dictionary<string, (Part Part, SuperAttachment Instance)>();
        foreach (var instance in host.Attachments)
        {
            if (instance.Exists() && Wardrobe.Find(instance.SceneObject.Name) is { } part)
                worn[part.Slot] = (part, instance);
        }
        // An empty slot yields a null part, so the wardrobe's first part for that slot stands in.
        Part Wearing(string slot) => worn.GetValueOrDefault(slot).Part ?? Wardrobe.First(slot);

        var fit = Fitting.Of(Wearing(Slot.Head), Wearing(Slot.Top));
        bearing.Take(fit.Physique);
        if (worn.ContainsKey(Slot.Head))
            face.Wear(Wearing(Slot.Eyes), Wearing(Slot.Mouth), Wearing(Slot.Hair).Dye.Main);
        foreach (var (part, instance) in worn.Values)
        {
            // Hidden pieces are cut too, so they already fit when shown.
            foreach (var renderer in instance.SceneObject.GetAllInChildren<CutRenderer>(includeHidden: true))
                renderer.Cut = Cut.Of(part, renderer.Piece, fit);
            instance.CopyPose();
        }
    }
}
