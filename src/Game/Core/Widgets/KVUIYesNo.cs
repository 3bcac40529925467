/*
 * The asker sets the message and the handlers, then shows the object; either button goes through
 * Answer, which hides it and calls the matching handler.
 */
namespace KORVEN.VYK;

/// <summary>A question, asked by showing its object. It hides before it calls the answer, so a handler may ask again.</summary>
public sealed class KVUIYesNo : Widget
{
    internal Button _yesButton = null!;
    internal Button _noButton = null!;
    internal Label _textMessage = null!;
    internal Label _textYes = null!;
    internal Label _textNo = null!;

    /// <summary>
    /// Answering does not clear the handlers, so the next asker must replace both. A null one makes
    /// its button only hide the question.
    /// </summary>
    [Transient] public Action? OnYes;
    [Transient] public Action? OnNo;

    public string Message { set => _textMessage.Text = value; }

    public string YesCaption { set => _textYes.Text = value; }

    public string NoCaption { set => _textNo.Text = value; }

    protected override void OnStart()
    {
        // The lambda reads OnYes when the button is pressed, so a handler assigned after start
        // still counts. Passing the delegate itself would fix the one set at this moment.
        _yesButton.Clicked.AddListener(() => Answer(OnYes));
        _noButton.Clicked.AddListener(() => Answer(OnNo));
        if (_textYes.Text == "")
            YesCaption = DBLocalizeText.Instance.GetText("[[yes]]");
        if (_textNo.Text == "")
            NoCaption = DBLocalizeText.Instance.GetText("[[no]]");
    }

    private void Answer(Action? answer)
    {
        SceneObject.Hide();
        answer?.Invoke();
    }
}
