/*
 * Builds the hidden card on which the player picks Thai or English. Build makes the screen and one
 * UISelectLanguage, and Tile makes a button for each Choice that passes its code to that
 * component. The settings panel uses the same two Choice values for its own buttons, so a change
 * to a name or ink shows in both places.
 */
namespace Nilowise.Content;

/// <summary>Each language is named in its own words, as none has been chosen yet.</summary>
internal static class LanguageChooser
{
    public static readonly Choice Thai = new(DBLocalizeText.Thai, "ไทย", "กขค", "สวัสดี!", Coral);
    public static readonly Choice English = new(DBLocalizeText.English, "English", "ABC", "Hello!", Blue);

    public static SceneObject Build(int order)
    {
        var screen = Widgets.Screen("Chooser", order).Hidden();
        var chooser = new UISelectLanguage { canvas = screen };
        var card = screen.Dialog("ภาษา / Language", 760, 440, Grape, closable: false).Card;
        Tile(card, Thai, chooser).At(-175, -18);
        Tile(card, English, chooser).At(175, -18);
        return new("Language", chooser, screen.SceneObject);
    }

    private static Button Tile(Widget card, Choice choice, UISelectLanguage chooser)
    {
        const float footer = 78;
        var tile = card.Button(choice.Code, new TileArt(choice.Ink, footer), 310, 320).OnClick(() => chooser.SetLanguage(choice.Code));
        tile.Bubble().At(Anchor.Bottom, 0, 232).Text(choice.Greeting, 30);
        Ink[] blocks = [Orange, Teal, Grape];
        // Letters needs at least three characters, one for each block. The outer blocks sit lower
        // and lean: i = 0 gives x -92, y -14 and tilt 9, while i = 1 gives 0, -4 and 0.
        for (int i = 0; i < blocks.Length; i++)
        {
            tile.Image(new CandyArt(blocks[i], 20), 86, 90).At((i - 1) * 92, i == 1 ? -4 : -14).Tilted((1 - i) * 9)
                .Caption($"{choice.Letters[i]}", 54, blocks[i]).OneLine().Fill(4, 0, 4, 6);
        }
        tile.Text(choice.Name, 42, choice.Ink.Dark(0.45f)).OneLine().Sized(280, footer).At(Anchor.Bottom, 0, 2);
        return tile;
    }

    internal sealed record Choice(string Code, string Name, string Letters, string Greeting, Ink Ink);
}
