namespace Nilowise.Content;

public static class ActionBars
{
    extension(Widget parent)
    {
        /// <summary>In the bottom right corner. Its buttons answer to Space and the digits, and show those keys.</summary>
        public UIPlayerActionBar ActionBar(string name = "Action bar")
        {
            var row = parent.ActionRow().Named(name).With(new CanvasGroup());
            var button = row.ActionButton().Hidden();
            var icon = button.SceneObject.Child("Icon")!.Add(new UIAddressIcon());
            var baseButton = button.SceneObject.Add(new UIPlayerActionButton { _addressIcon = icon });
            return row.SceneObject.Add(new UIPlayerActionBar { _baseButton = baseButton });
        }
    }
}
