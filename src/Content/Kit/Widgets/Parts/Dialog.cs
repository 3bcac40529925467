namespace Nilowise.Content;

/// <summary>The parts of a dialog. What it says goes on its <see cref="Card"/>.</summary>
public sealed class Dialog : Widget
{
    public Image Card { get; internal set; } = null!;

    /// <summary>Only in a dialog that was given a title.</summary>
    public Label Title { get; internal set; } = null!;

    /// <summary>Only in a closable dialog.</summary>
    public Button Close { get; internal set; } = null!;
}
