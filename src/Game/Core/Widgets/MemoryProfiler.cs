/*
 * The overlay exists only while the component is enabled: OnEnable builds it, OnFrame rewrites its
 * text and OnDisable destroys it, so ToggleEnable is all a caller needs.
 */
namespace KORVEN.VYK;

/// <summary>Shows the memory in use in a corner of the screen. Textures and meshes are not counted on their own.</summary>
public sealed class MemoryProfiler : Component
{
    private const int Megabyte = 1 << 20;

    [Transient] private SceneObject? _overlay;
    [Transient] private Label? _statsText;

    public void ToggleEnable() => Enabled = !Enabled;

    protected override void OnEnable()
    {
        _statsText = new Label { Style = new(18, Color.White) { Outline = Color.Black, Alignment = Anchor.TopLeft } };
        var text = new SceneObject("Memory", new UIRect { SizeDelta = new(250, 90) }, _statsText);
        _statsText.Rect.Pin(Anchor.TopLeft, new(10, -30));
        // The highest sorting order keeps the figures above other canvases.
        _overlay = SceneObject.Add(new SceneObject(nameof(MemoryProfiler), new Canvas { SortingOrder = int.MaxValue }, text));
    }

    /// <summary>
    /// The first figure is the managed heap, read without forcing a collection; the second is the
    /// working set of the whole process; the third is what the collector had committed at its
    /// latest run. Each is rounded down to whole megabytes.
    /// </summary>
    protected override void OnFrame() => _statsText!.Text =
        $"Total Used Memory: {GC.GetTotalMemory(false) / Megabyte}MB\n" +
        $"Total Reserved Memory: {Environment.WorkingSet / Megabyte}MB\n" +
        $"GC Reserved Memory: {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte}MB";

    protected override void OnDisable() => _overlay?.Destroy();
}
