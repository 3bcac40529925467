/*
 * Lays out the settings dialog and hands its parts to a SettingController. Settings builds one row
 * each for language, music and sounds, and fills the controller's fields with the sliders and
 * buttons made on those rows. The controller joins the dialog's object last, once its fields are
 * set. UserId adds a separate presenter, with a text and a copy button on the same card.
 */
namespace Nilowise.Content;

public static class SettingsPanel
{
    /// <summary>Hidden until its object is shown. Choosing a language goes to the title.</summary>
    public static SettingController Settings(this Widget parent)
    {
        var dialog = parent.Dialog("[[settings_title]]", 720, 530, Teal).Named("Settings").Hidden();
        var card = dialog.Card;
        var languages = Row(card, -140, Glyph.Globe, Blue, "[[settings_language]]");
        var controller = new SettingController
        {
            panel = dialog.SceneObject,
            _buttonClose = dialog.Close,
            _music = Volume(Row(card, 110, Glyph.Music, Pink, "[[settings_music]]"), Pink).Named("Music"),
            _sfx = Volume(Row(card, -15, Glyph.Speaker, Orange, "[[settings_sounds]]"), Orange).Named("Sounds"),
            _buttonTH = Language(languages, LanguageChooser.Thai, -212),
            _buttonEN = Language(languages, LanguageChooser.English, -24),
        };
        controller._sfx.Released.Bind(Sfx.Pop.Play);
        UserId(card);
        return dialog.SceneObject.Add(controller);
    }

    /// <summary>Small, at the foot: it is for a parent who asks for help, not for the child.</summary>
    private static void UserId(Widget card)
    {
        var id = card.Text("", 20, Road).OneLine().Aligned(Anchor.Right).Sized(520, 40).At(Anchor.Bottom, -40, 22);
        var copy = card.RoundButton(Glyph.Copy, Teal, 44).Named("Copy id").At(Anchor.Bottom, 250, 20).Hidden();
        card.SceneObject.Add(new UIDPresenter { userIDText = id, buttonCopyToClipboard = copy });
    }

    private static Image Row(Widget card, float y, Glyph glyph, Ink ink, string caption) => card.Plate(660, 108, White, 30).At(0, y).Do(row =>
    {
        row.Icon(glyph.Sticker(ink), 60).At(Anchor.Left, 22);
        row.Text(caption, 28).Aligned(Anchor.Left).OneLine().Sized(160, 60).At(Anchor.Left, 98);
    });

    private static Slider Volume(Widget row, Ink ink) => row.Slider(376, ink).At(Anchor.Right, -16).Do(slider => slider.Value = 1);

    /// <summary>
    /// Both buttons hang from the row's right edge: x -212 and -24 are 188 apart, which leaves 24
    /// between two buttons 164 wide.
    /// </summary>
    private static Button Language(Widget row, LanguageChooser.Choice choice, float x)
    {
        var button = row.PillButton(choice.Name, choice.Ink, 164, 64).Named(choice.Code).At(Anchor.Right, x, 2);
        button.Image(new GlowArt(32), 0, 0).Named("Chosen").Fill().With(new OnlyInLanguage(choice.Code));
        return button;
    }

    /// <summary>
    /// Marks the language in use: the glow stays active only if its code equals the current
    /// language. The test runs in OnStart, so the mark shows the language that was set at that
    /// moment.
    /// </summary>
    private sealed class OnlyInLanguage(string language) : Component
    {
        protected override void OnStart() => SceneObject.Active = DBLocalizeText.Instance.Language == language;
    }
}
