/*
 * Setting Message does everything: it fills the label, shows the object, starts the animation and
 * begins the countdown that hides it.
 */
namespace KORVEN.Util;

/// <summary>A message that hides itself. A new one replaces the one shown.</summary>
public sealed class KVUIToast : Widget
{
    private const float ShownSeconds = 2;

    internal Label _textToast = null!;

    [Transient] private Routine? _ct;
    private Animator? _animator;

    public string Message
    {
        set
        {
            _animator ??= Require<Animator>();
            _textToast.Text = value;
            SceneObject.SetActiveIfNot(true);
            _animator.Play("Base Layer.toast");
            // The previous countdown would otherwise hide the new message early: one set 1.5
            // seconds after another would last only half a second.
            _ct?.Stop();
            _ct = StartRoutine(HideSoon());
        }
    }

    private Steps HideSoon()
    {
        yield return Wait.Seconds(ShownSeconds);
        SceneObject.Hide();
    }
}
