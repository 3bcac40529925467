/*
 * Setting AddressName releases the old icon and has the asset loader make the new one under the
 * container. FitIcon runs after a change of address and after IsFitParent is set, so the two can
 * be set in either order.
 */
namespace KVAssetLoader;

/// <summary>Shows the icon template of an address.</summary>
public sealed class UIAddressIcon : Widget
{
    /// <summary>Its own object unless set.</summary>
    internal SceneObject? _iconContainer;

    private string _addressName = "";
    private SceneObject? _iconInstance;

    public AssetLoaderService AssetLoaderService => AssetLoaderService.Instance;

    public string AddressName
    {
        get => _addressName;
        set
        {
            if (value == _addressName)
                return;
            _addressName = value;
            if (_iconInstance.Exists())
                AssetLoaderService.ReleaseInstance(_iconInstance);
            // An empty address leaves no icon, while an unknown one still gets the loader's empty
            // object.
            _iconInstance = string.IsNullOrEmpty(value) ? null : AssetLoaderService.InstantiateGameObject(value, _iconContainer ?? SceneObject);
            FitIcon();
        }
    }

    public bool IsFitParent
    {
        get;
        set
        {
            field = value;
            FitIcon();
        }
    }

    private void FitIcon()
    {
        if (!IsFitParent || !_iconInstance.Exists())
            return;
        _iconInstance.GetOrAdd<UIRect>().Stretch();
        // The stretched rectangle takes its parent's shape, so the picture has to keep its own
        // proportions inside it.
        _iconInstance.Get<Image>()?.KeepsAspect = true;
    }
}
