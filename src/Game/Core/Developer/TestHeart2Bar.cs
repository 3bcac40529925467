namespace KORVEN.VYK;

/// <summary>Every key press sends five hearts from the start point to the bar.</summary>
public sealed class TestHeart2Bar : Component
{
    private const int Hearts = 5;

    internal HeartToBar _heart2Bar = null!;
    internal SceneObject _startPos = null!;

    protected override void OnFrame()
    {
        if (Input.WasAnyPressed())
            _heart2Bar.ShowHeart(Hearts, _startPos.Position);
    }
}
