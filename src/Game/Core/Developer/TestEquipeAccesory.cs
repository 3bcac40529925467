/*
 * At start, spawns the head, face and back templates under their dummies and gives each piece the
 * same local pose. A slot that lacks its template or its dummy is skipped.
 */
namespace KORVEN.VYK;

/// <summary>Hangs an accessory on each dummy that has one, to check how it sits.</summary>
public sealed class TestEquipeAccesory : Component
{
    private static readonly Quaternion Upright = Rotations.Euler(-90, 0, 0);

    internal SceneObject? headDummy;
    internal SceneObject? faceDummy;
    internal SceneObject? backDummy;
    internal SceneObject? headPrefab;
    internal SceneObject? facePrefab;
    internal SceneObject? backPrefab;

    protected override void OnStart()
    {
        Equip(headPrefab, headDummy);
        Equip(facePrefab, faceDummy);
        Equip(backPrefab, backDummy);
    }

    private static void Equip(SceneObject? template, SceneObject? dummy)
    {
        if (template is null || dummy is null)
            return;
        // The pose is overwritten, so the dummy alone decides where a piece sits, and the
        // position, turn and scale of the template's root do not count.
        var piece = template.Spawn(dummy);
        (piece.LocalPosition, piece.LocalRotation, piece.LocalScale) = (default, Upright, Vector3.One);
    }
}
