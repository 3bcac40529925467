/// <summary>The kitchen's menu board: the recipe of one dish in pictures, or a blank board.</summary>
public sealed class UIDisplayMenu : Component
{
    private string _menuID = "";
    internal SceneObject? _board;
    internal ToggleObjectGroup _recipt = null!;

    public string MenuID => _menuID;

    public void DisplayMenu(string menu)
    {
        _menuID = menu;
        KVLog.Log($"menu = {menu}");
        _recipt.CurrentObjectName = menu;
    }
}
