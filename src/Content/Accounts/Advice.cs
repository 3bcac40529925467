/*
 * Builds the widgets for two message components and hands each component the pieces it drives.
 * Bubble makes an open and a folded form in one panel, joins them to a view and a manager, and
 * returns the manager, whose IsActive the town sets each frame. Ticker puts one line of text in a
 * clipped strip and returns the component that holds it.
 */
namespace Nilowise.Content.Accounts;

/// <summary>The nurse's bubble of advice, and the strip of greetings that runs across the title.</summary>
internal static class Advice
{
    public static NoticeAdviceManager Bubble(UIRect notices)
    {
        var panel = notices.Layer("Advice");
        var open = panel.Layer("Open");
        const float nurseSize = 84, bubbleLeft = 60;
        var bubble = open.Image(new CardArt(White, 40), 0, 0).Named("Bubble").Fill(bubbleLeft, 0, 0, 0).Pops();
        // The bubble starts at 60, under the 84 wide nurse, so the text is inset by 84 - 60 + 14 =
        // 38 and begins 14 past her edge.
        var text = bubble.Text("", 22).Fill(nurseSize - bubbleLeft + 14, 10, 22, 10).Aligned(Anchor.Left);
        var nurse = open.Image(new CandyArt(Teal, Rim: 4), nurseSize, nurseSize).Named("Nurse").At(Anchor.Left, 0, 0);
        nurse.Icon(Glyph.Heart.In(White), 46).At(0, 2);
        var closed = panel.Image(new CandyArt(Teal, Rim: 3), 48, 48).Named("Closed").At(Anchor.Left, 18, 0).Hidden();
        closed.Icon(Glyph.Chat.In(White), 28).At(0, 1);
        var view = new UINoticeAdvicePanelManager { noticePanel = panel.SceneObject, dotShowNoticePanel = open.SceneObject, dotHideNoticePanel = closed.SceneObject, textNotice = text };
        var manager = new NoticeAdviceManager { uiNoticeAdvicePanelManager = view, isUsePlayFabTitle = true, showAdviceWithInTheseMinute = 1.5f, delayAutoShowTrigger = 10 };
        // A snapshot of the band's children at this moment: a notice added to the band after this
        // call is not in it, and the advice would not fold for it.
        var others = notices.SceneObject.Children.Where(other => other != panel.SceneObject).ToArray();
        return panel.SceneObject.With(view, manager, new FoldsForNotices(view, others)).Require<NoticeAdviceManager>();
    }

    /// <summary>It stops short of the top right corner, where the title keeps its settings.</summary>
    public static UITextRunning Ticker(Widget parent)
    {
        const float height = 42, corner = 118, round = 21;
        var strip = parent.Image(new CardArt(Cream, round), 0, 0).Named("Ticker").Do(it =>
        {
            // Over the top and left edges, so that only its end is rounded.
            (it.Rect.AnchorMin, it.Rect.AnchorMax, it.Rect.Pivot) = (new(0, 1), new(1, 1), new(0, 1));
            (it.Rect.AnchoredPosition, it.Rect.SizeDelta) = (new(-round, round), new(round - corner, height + round));
        });
        // The strip begins 21 outside the left and top edges, so an inset of 33 leaves 12 on
        // screen.
        var window = strip.Layer("Window").Fill(round + 12, round, 12, 0).With(new Mask());
        var line = window.Text("", 22).OneLine().Sized(600, 36).Do(it => it.Style = it.Style with { MinScale = 1 });
        return strip.SceneObject.Add(new UITextRunning { contentText = line });
    }
}
