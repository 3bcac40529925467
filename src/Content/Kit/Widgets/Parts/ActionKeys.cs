namespace Nilowise.Content;

/// <summary>Gives the shown buttons of a row the digits in their order, and the first one Space as well.</summary>
public sealed class ActionKeys : Component
{
    /// <summary>Whether the first button's cap shows Space, or its digit like all the others.</summary>
    public bool ShowsSpace { get; set; } = true;

    protected override void OnEnable() => Deal();

    protected override void OnChildrenChanged() => Deal();

    private void Deal()
    {
        var digit = Key.Digit1;
        foreach (var child in SceneObject.Children)
        {
            if (!child.Active || child.Get<Control>() is null)
                continue;
            Key[] keys = digit == Key.Digit1 ? [Key.Space, digit] : digit <= Key.Digit9 ? [digit] : [];
            (child.Get<Shortcut>() ?? child.Add(new Shortcut())).Keys = keys;
            if (keys.Length > 0)
                child.GetInChildren<KeyCap>()?.Key = ShowsSpace ? keys[0] : digit;
            digit++;
        }
    }
}
