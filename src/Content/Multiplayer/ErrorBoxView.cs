namespace Nilowise.Content.Multiplayer;

/// <summary>What went wrong, in words for a child, with the connection's state small beneath for whoever helps them.</summary>
internal static class ErrorBoxView
{
    public static ErrorBox AddTo(Canvas screen)
    {
        var dialog = screen.Dialog("[[online_problem]]", 620, 330, Coral).Named("Error box");
        var box = dialog.SceneObject.Add(new ErrorBox());
        box._message = dialog.Card.Text("", 28).Verbatim().Wrapped(520).Named("Message").At(0, 22);
        box._status = dialog.Card.Text("", 20, Road).Verbatim().OneLine().Named("Status").At(Anchor.Bottom, 0, 118);
        var ok = dialog.Card.YesButton(92).On(Anchor.Bottom, 0, 8).OnKey(Key.Enter);
        ok.OnClick(box.OnClose);
        dialog.Close.OnClick(box.OnClose);
        return box;
    }
}
