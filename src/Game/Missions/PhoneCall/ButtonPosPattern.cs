namespace KORVEN.VYK;

/// <summary>One set of places for the digit characters, one place for each.</summary>
public sealed class ButtonPosPattern
{
    public string Name = "";
    public List<SceneObject> Positions = [];
}
