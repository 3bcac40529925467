namespace Nilowise.Content.Accounts;

/// <summary>Who the player is: the name, the way to change it, and for a guest the way to keep their things safe.</summary>
internal static class Profile
{
    /// <summary>Shown by itself to a player who has chosen a language and has no name yet.</summary>
    public static UIPlayerNameSetup NameSetup(Widget parent)
    {
        var dialog = parent.Dialog("[[name_title]]", 620, 400, Teal, closable: false).Named("Name");
        var card = dialog.Card;
        card.Icon(Glyph.Person.Sticker(Teal), 100).At(Anchor.Top, 0, -56);
        var field = card.Field("[[name_placeholder]]", 420, UIPlayerNameSetup.LongestName, Anchor.Center).Named("Name field").At(0, -20);
        card.Text("[[name_hint]]", 22, Road).OneLine().Sized(420, 32).At(0, -74);
        var ok = card.YesButton(92).At(Anchor.Bottom, 0, 18);
        var setup = new UIPlayerNameSetup { _canvas = dialog.SceneObject, _nameInput = field, _okButton = ok };
        return parent.SceneObject.Add(new SceneObject("name setup", setup)).Require<UIPlayerNameSetup>();
    }

    public static UIPlayerProfile Header(UIRect profile, UIPlayerNameSetup setup, Widget inbox)
    {
        var plate = profile.Image(new CardArt(Cream), 196, 44).Named("Name plate").At(Anchor.TopLeft, 82, -4);
        var name = plate.Text("", 24).OneLine().Fill(16, 4, 44, 4).Aligned(Anchor.Left);
        var edit = plate.RoundButton(Glyph.Pencil, Teal, 40).Named("Edit name").On(Anchor.Right, -20, 0);
        var link = inbox.RoundButton(Glyph.Cloud, Grape, WorldHud.SmallButtonSize).Named("Keep it safe");
        var header = new UIPlayerProfile { _editNameButton = edit, _canvasGroup = plate.SceneObject.Add(new CanvasGroup()), _playerSetupName = setup, _linkAccountButton = link, _playerName = name };
        link.OnClick(header.OnLinkAccountButtonClicked);
        return profile.SceneObject.Add(header);
    }
}
