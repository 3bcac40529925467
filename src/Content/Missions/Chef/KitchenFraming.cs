namespace Nilowise.Content.ChefKitchen;

/// <summary>
/// What the kitchen's camera follows: a point that leans from the middle of the kitchen a share of the way towards the child, and
/// only along the kitchen, so that the camera moves with them while every station stays in view and clear of the joystick and the
/// menu board.
/// </summary>
internal sealed class KitchenFraming : Component
{
    internal SceneObject _middle = null!;
    internal SceneObject _child = null!;
    internal float _share;

    protected override void OnLateFrame() =>
        SceneObject.Position = _middle.Position + Vector3.UnitX * ((_child.Position.X - _middle.Position.X) * _share);
}
