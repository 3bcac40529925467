namespace KORVEN.VYK;

/// <summary>A place that missions and networked characters find by its tag and number.</summary>
public sealed class RefferenceTransform : Component
{
    public int index;
    public string refTag = "";

    public SceneObject selfTransform => SceneObject;
}

public sealed class SetupCharacterPart : Component;

/// <summary>Hides its object from everyone but developers.</summary>
public sealed class DeactiveIfNotEditor : Component
{
    protected override void OnCreate()
    {
        if (!Platform.IsDeveloper)
            SceneObject.Hide();
    }
}
