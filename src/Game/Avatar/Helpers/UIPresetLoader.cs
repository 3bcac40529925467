/*
 * Rebuilds one button per NPC preset on enabling, and reports the clicked preset's id.
 */
namespace KORVEN.VYK;

/// <summary>A button for every preset.</summary>
public sealed class UIPresetLoader : Component
{
    internal Button baseButtonPrefab = null!;
    internal SceneObject contentRoot = null!;

    private readonly List<Button> buttons = [];

    public StringEvent onPresetSelected { get; } = new();

    protected override void OnEnable()
    {
        // Without this, enabling again would add a second set of buttons. The template is not in
        // the list, so it survives.
        buttons.ForEach(button => button.SceneObject.Destroy());
        buttons.Clear();
        baseButtonPrefab.SceneObject.Hide();
        foreach (var preset in DBNPC.Instance.NPCs)
        {
            var button = baseButtonPrefab.Spawn(contentRoot);
            buttons.Add(button);
            button.SceneObject.Name = preset.CharacterID;
            // Hidden objects are included because the button is shown only after its label is set.
            button.SceneObject.GetInChildren<Label>(includeHidden: true)?.Text = preset.CharacterID;
            button.Clicked.AddListener(() => onPresetSelected.Invoke(preset.CharacterID));
            button.SceneObject.Show();
        }
    }
}
