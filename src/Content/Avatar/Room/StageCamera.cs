namespace Nilowise.Content.Avatar;

/// <summary>Keeps the avatar in the middle of what the picker leaves free, in any window, and moves in when a face is being chosen.</summary>
internal sealed class StageCamera(UIRect freeArea, SceneObject model) : Component
{
    private const float Lens = 21;
    private const float Pitch = 8;
    private const float Sharpness = 6;

    private static readonly (float Aim, float Distance) WholeFigure = (1.16f, 9.2f);
    private static readonly (float Aim, float Distance) Portrait = (1.3f, 7.2f);

    private float _closeness;

    public bool IsClose { get; set; }

    protected override void OnLateFrame()
    {
        _closeness = float.Lerp(_closeness, IsClose ? 1 : 0, Maths.Approach(Sharpness, Time.Delta));
        float size = Max(1, model.LocalScale.Y);
        var aim = Vector3.UnitY * float.Lerp(WholeFigure.Aim, Portrait.Aim, _closeness) * size;
        SceneObject.Euler = new(Pitch, 0, 0);
        Position = aim - SceneObject.Forward * float.Lerp(WholeFigure.Distance, Portrait.Distance, _closeness) * size;

        var camera = Require<Camera>();
        camera.FieldOfView = Lens * Max(1, freeArea.Height / Screen.ReferenceHeight);
        camera.LensShift = new(freeArea.ScreenArea.Center.X / Screen.Width - 0.5f, 0);
    }
}
