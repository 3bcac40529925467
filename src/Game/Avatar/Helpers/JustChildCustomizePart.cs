namespace KORVEN.VYK;

/// <summary>Keeps the children of a part from being taken for bones, which is what children without a renderer are.</summary>
public sealed class JustChildCustomizePart : Component
{
    protected override void OnCreate()
    {
        foreach (var thing in SceneObject.Children.Append(SceneObject))
        {
            if (thing.Get<Renderer>() is null)
                thing.Add(new SpriteRenderer { Enabled = false });
        }
    }
}
