namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    public const string TitleScene = "title";
    public const string DressingScene = "room";

    internal Button _buttonHome = null!;
    internal Button _buttonDress = null!;
    internal VYKAnimateTransition _transition = null!;

    private bool _isLeaving;

    private void BindHomeAndDress()
    {
        _buttonHome.Clicked.AddListener(() => LeaveFor(TitleScene, _buttonHome), this);
        _buttonDress.Clicked.AddListener(() => LeaveFor(DressingScene, _buttonDress), this);
    }

    private void LeaveFor(string scene, Button pressed)
    {
        if (_isLeaving || !IsUIInteractionAvailable())
            return;
        _isLeaving = true;
        // The hands are not saved: what they hold stays in the street, where the town keeps it for the next visit.
        DropCarriedItem();
        pressed.SceneObject.Hide();
        _transition.LoadScene(scene);
    }
}
