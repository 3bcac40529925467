/*
 * Passes each click that Control reports on to subscribers of Clicked.
 */
namespace Nilowise.Engine;

public sealed class Button : Control
{
    public Button() => Sound = ControlSound.Click;

    public Signal Clicked { get; init; } = new();

    protected override void OnClick() => Clicked.Invoke();
}
