namespace KORVEN.VYK;

/// <summary>The one item in the avatar's hands. <see cref="trashId"/> names the street trash that it was, or is empty.</summary>
public sealed class CarriedItem(GameItem item, string trashId = "")
{
    public GameItem item = item;
    public string trashId = trashId;
}
