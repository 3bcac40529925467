namespace Nilowise.Content;

public static partial class Widgets
{
    private static readonly AnimatorGraph ToastMotion = new AnimatorGraph().State(new AnimationClip("toast", 2)
        .Scale("Pill", (0, 0.6f), (0.25f, 1, Ease.OutBack), (1.8f, 1, Ease.Linear), (2, 0.8f, Ease.InQuad))
        .Drive<CanvasGroup>("", (group, alpha) => group.Alpha = alpha, (0, 0.3f), (0.1f, 1, Ease.Linear), (1.8f, 1, Ease.Linear), (2, 0, Ease.InQuad)));

    extension(Widget parent)
    {
        /// <summary>Near the top, hidden until it is given a message. It never takes the pointer.</summary>
        /// <param name="wrap">The widest that its text may run.</param>
        public KVUIToast Toast(Sprite? icon = null, float wrap = 760)
        {
            var toast = parent.Put("Toast", new KVUIToast(), 0, 0).At(Anchor.Top, 0, -150).Hidden();
            var pill = toast.Row(12).Padded(28, 15).Named("Pill").With(new Image { Sprite = new CardArt(Cream) });
            pill.Icon(icon ?? Glyph.Bell.Sticker(Sun), 40);
            toast._textToast = pill.Text("", 28).Wrapped(wrap);
            return toast.With(new CanvasGroup { BlocksInput = false }, new Animator(ToastMotion));
        }

        /// <summary>A hidden question over a dimmer. Give it the icon of a currency when its yes caption is a price.</summary>
        public KVUIYesNo YesNo(Sprite? yesIcon = null)
        {
            var dialog = parent.Dialog("", 640, 350, closable: false).Named("YesNo").Hidden();
            var card = dialog.Card;
            card.Image(new CandyArt(Sun, Rim: 5), 92, 92).On(Anchor.Top, 0, 2).Icon(Glyph.Question, 54).At(0, 3);
            var no = card.PillButton("", Coral, 220, 72, Glyph.Cross).Named("No").Cancels().At(Anchor.Bottom, -150, 34);
            var yes = card.PillButton("", Go, 280, 84, yesIcon ?? Glyph.Tick).Named("Yes").At(Anchor.Bottom, 120, 28);
            return dialog.SceneObject.Add(new KVUIYesNo
            {
                _yesButton = yes,
                _noButton = no,
                _textMessage = card.Text("", 32).Named("Message").Fill(40, 56, 40, 124),
                _textYes = yes.Label,
                _textNo = no.Label,
            });
        }
    }
}
