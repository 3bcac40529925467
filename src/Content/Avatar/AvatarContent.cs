/*
 * Registers a template for each wardrobe part and for its icon, then the cast and room scenes.
 * Templates are passed as functions, so a part is built only when its function is called.
 */
using Nilowise.Content.Avatar;
using SuperAnim;

namespace Nilowise.Content;

public static class AvatarContent
{
    public static void Register()
    {
        foreach (var part in Wardrobe.Parts)
        {
            Assets.AddTemplate(part.Id, () => Template(part), AssetLoaderService.DefaultLabel);
            Assets.AddTemplate(part.IconAddress, () => IconTemplate(part), AssetLoaderService.DefaultLabel);
        }
        CastScenes.Register();
        RoomScenes.Register();
    }

    private static SceneObject Template(Part part)
    {
        var pieces = Array.ConvertAll(Pattern.PiecesOf(part.Slot), piece => new CutRenderer(piece));
        var root = new SceneObject(part.Id, new SuperAttachment()).With(pieces.Select(piece => new SceneObject(piece.Piece, piece)));
        var bones = Rig.Build(root, part.Rack.Bones);
        foreach (var piece in pieces)
        {
            // Bones go in before the bind, which takes the pose that Rig.Build has just left them
            // in.
            piece.Bones = bones;
            piece.BindToCurrentPose();
        }
        return root;
    }

    private static SceneObject IconTemplate(Part part) => new(part.IconAddress, new Image { Sprite = PartIcons.Of(part), KeepsAspect = true });
}
