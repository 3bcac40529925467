namespace KORVEN.VYK;

/// <summary>Raises its event when the pointer is pressed and released over its object's collider.</summary>
public sealed class GameObjectClickEvent : Component
{
    [Transient] private bool _wasPressedHere;

    public Signal OnClick { get; } = new();

    private bool IsUnderPointer =>
        !UserInterface.IsPointerOver && Camera.Main is { } camera
        && Physics.Raycast(camera.ScreenPointToRay(Input.Pointer), out var hit) && hit.Collider.SceneObject == SceneObject;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Pointer))
            _wasPressedHere = IsUnderPointer;
        else if (Input.WasReleased(Key.Pointer) && _wasPressedHere && IsUnderPointer)
            OnClick.Invoke();
    }
}
