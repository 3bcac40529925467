namespace KORVEN.VYK;

public sealed class UIPlayerActionButton : Component
{
    internal UIAddressIcon _addressIcon = null!;

    public Button Button => Require<Button>();

    /// <summary>Setting it shows the action's icon, or none for an id that the table lacks.</summary>
    public string ActionID
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _addressIcon.IsFitParent = true;
            _addressIcon.AddressName = DBPlayerAction.Instance.GetAction(value)?.PrefabIconAddressName ?? "";
        }
    } = "";
}
