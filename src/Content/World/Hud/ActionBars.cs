namespace Nilowise.Content;

public static class ActionBars
{
    /// <summary>The icon that rows of the actions table name by this address.</summary>
    public static void AddIcon(string address, Sprite sprite) =>
        Assets.AddTemplate(address, () => Widgets.IconTemplate(address, sprite), AssetLoaderService.DefaultLabel);

    extension(Widget parent)
    {
        /// <summary>In the bottom right corner. Its buttons answer to Space and the digits, and show those keys.</summary>
        public UIPlayerActionBar ActionBar(string name = "Action bar")
        {
            var row = parent.ActionRow().Named(name).With(new CanvasGroup());
            var button = row.ActionButton().Hidden();
            var holder = button.SceneObject.Child("Icon")!;
            var baseButton = button.SceneObject.Add(new UIPlayerActionButton { _addressIcon = holder.Add(new UIAddressIcon { _iconContainer = holder }) });
            return row.SceneObject.Add(new UIPlayerActionBar { _baseButton = baseButton });
        }
    }
}
