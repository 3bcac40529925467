namespace KORVEN.VYK;

/// <summary>A button that floats over something in the town and plays a short show each time it is switched on or off.</summary>
public sealed class ButtonFloatingViewControl : Component
{
    internal Button button = null!;
    internal SceneObject? activeDOTAnimation;
    internal SceneObject? deactiveDOTAnimation;

    public Button Button => button;

    public void OnActiveButton()
    {
        button.Interactable = true;
        deactiveDOTAnimation?.Hide();
        Restart(activeDOTAnimation);
    }

    public void OnDeactiveButton()
    {
        button.Interactable = false;
        activeDOTAnimation?.Hide();
        Restart(deactiveDOTAnimation);
    }

    private static void Restart(SceneObject? show)
    {
        show?.Hide();
        show?.Show();
    }
}
