namespace Nilowise.Engine;

/// <summary>
/// Keys that work the control on the same object, whenever the pointer could: a key holds it and clicks it as it goes down.
/// Of several controls with one key, the front-most gets it.
/// </summary>
public sealed class Shortcut(params Key[] keys) : Component
{
    public Key[] Keys { get; set; } = keys;

    protected override void OnEnable() => KeyRouter.Shortcuts.Add(this);

    protected override void OnDisable() => KeyRouter.Shortcuts.Remove(this);
}
