/*
 * Turns the held pointer into a walking destination, by finding where the camera's ray meets the
 * level plane at the player's height.
 */
namespace KORVEN.VYK;

/// <summary>A developer's aid in every mission: the player walks to the pointer while Shift and the mouse button are held.</summary>
public sealed class PlayerInputInjection : Component
{
    private const float Range = 100;

    private Camera? _gameCamera;
    private ICharacterController? _playerCharacterController;

    protected override void OnStart()
    {
        _gameCamera = Camera.Main;
        _playerCharacterController = Scenes.Find(VYKConstant.PlayerControllerName)?.Get<ICharacterController>();
    }

    protected override void OnFrame()
    {
        bool isAsked = Platform.IsDeveloper && Input.IsHeld(Key.Shift) && Input.IsHeld(Key.Pointer) && !UserInterface.IsPointerOver;
        if (!isAsked || !_gameCamera.Exists() || !_playerCharacterController.Exists())
            return;
        var ray = _gameCamera.ScreenPointToRay(Input.Pointer);
        // From height 10 to a player at 0, a ray with Y of -0.5 gives -10 / -0.5 = 20. A plane
        // behind the ray gives a negative number and a level ray gives infinity or NaN; the range
        // test rejects them.
        float toGround = (_playerCharacterController.SelfTransform.Position.Y - ray.Origin.Y) / ray.Direction.Y;
        if (toGround is > 0 and <= Range)
            _playerCharacterController.SetDestination(ray.Origin + ray.Direction * toGround);
    }
}
