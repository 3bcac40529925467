/*
 * Lays out the scene that shows all presets at once. Build works out the number of rows, and from
 * it the camera's tour and the floor; AllNPCController gets a template character to work from. Its
 * Spacing and PerRow set the measures here too, so floor and camera follow when they change.
 */
namespace Nilowise.Content.Avatar;

/// <summary>Every preset on a chequered floor, seen by a camera that travels up and down the rows.</summary>
internal static class PresetGallery
{
    private const float Spacing = AllNPCController.Spacing;
    private const float SecondsARow = 1.5f;

    public static SceneObject[] Build()
    {
        // Rounds up: ten presets at four a row give 9 / 4 + 1 = 3.
        int rows = (Presets.Ids.Count - 1) / AllNPCController.PerRow + 1;
        var template = People.Undressed().Turned(Facing.South);
        // The second key falls at half the clip's length, which leaves the other half for the way
        // back. With three rows the travel is zero.
        var tour = new AnimationClip("tour", 2 * rows * SecondsARow, loops: true)
            .Move("", (0, Vector3.Zero), (rows * SecondsARow, new Vector3(0, 0, Spacing * (rows - 3))));
        var camera = Camera.LookingAt(new(2 * Spacing, 0.9f, -Spacing * (rows - 2)), yaw: 0, pitch: 38, distance: 17);
        return
        [
            camera.With(new Animation(tour)),
            new("floor", new MeshRenderer(Kit.Build(k => Floor(k, rows))) { CastsShadows = false }),
            new("gallery", template, new AllNPCController { _baseCustomizeChar = template.Require<VYKCustomizeCharacter>() }),
        ];
    }

    private static void Floor(Kit k, int rows)
    {
        const int Border = 6;
        for (int x = -Border; x < AllNPCController.PerRow + Border; x++)
        {
            for (int z = -Border; z < rows + Border; z++)
                k.Mark(V(x * Spacing, 0, -z * Spacing), Outline.Rect(Spacing, Spacing), (x + z) % 2 == 0 ? Sand : Mint);
        }
    }
}
