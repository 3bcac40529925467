using KORVEN.UI.News;

namespace Nilowise.Content.Accounts;

/// <summary>The news window, in the title and in the town.</summary>
internal static class NewsScreen
{
    /// <summary>Hidden in the title, which shows it after sign-in; shown in the town, where it loads at once.</summary>
    public static UINewsManager AddTo(Widget parent, Button? readNewsButton, SceneObject alert)
    {
        var layer = parent.Layer("News");
        var news = new UINewsManager { readNewsButton = readNewsButton, newsAlertImage = alert };
        // As tall as the title's mode panel under it, so that the panel's ribbon does not stand behind this one's.
        var dialog = layer.Dialog("[[news]]", 800, 500, Coral).Named("News window");
        news.newsWindowPanel = dialog.SceneObject;
        news.closeButton = dialog.Close.OnClick(news.CloseNewsWindow);
        var card = dialog.Card;
        card.Icon(Glyph.Mail.Sticker(Coral), 88).At(Anchor.TopLeft, 34, -30).Tilted(-8);
        news.titleText = card.Heading("", Coral, 36).Sized(560, 56).At(Anchor.Top, 40, -52);
        // Between the title and the footer, so that a short message does not leave a hole under it.
        news.bodyText = card.Text("", 26).Fill(64, 116, 64, 100);
        news.linkButton = card.PillButton("[[news_open_link]]", Blue, 230, 60, Glyph.Globe).Named("Link").At(Anchor.BottomRight, -28, 24).OnClick(news.OpenLink);
        // Each in its own place, so that the number stays in the middle while the first or the last page hides an arrow.
        var pages = card.Box("Pages", 270, 60).At(Anchor.Bottom, 0, 24);
        news.prevButton = pages.RoundButton(Glyph.Left, Orange, 60).Named("Previous").In(Anchor.Left, 0).OnClick(news.PreviousPage);
        var number = pages.Plate(110, 52, Sand.Color, 26);
        news.pageIndexBG = number.SceneObject;
        news.pageIndexText = number.Text("", 26).OneLine().Fill();
        news.nextButton = pages.RoundButton(Glyph.Right, Orange, 60).Named("Next").In(Anchor.Right, 0).OnClick(news.NextPage);
        return layer.SceneObject.Add(news);
    }
}
