namespace KORVEN.VYK;

/// <summary>A left click fills the morale bar by 5 with hearts from where it was clicked; a right click drains 5.</summary>
public sealed class TestMoraleHeart : Component
{
    private const float Step = 5;
    private const float ClickDepth = 5;

    internal UIMoraleBar _morale = null!;

    protected override void OnStart()
    {
        _morale.Model = new MoraleBarModel { StarValuePercent = 50, StarScore = [50, 60, 80] };
        _morale.InitValue();
        _morale.StartUpdate();
    }

    protected override void OnFrame()
    {
        var model = _morale.Model;
        if (Input.WasPressed(Key.Pointer))
        {
            model.ValuePercent += Step;
            model.AddMoralePos = Camera.Main!.ScreenToWorldPoint(new(Input.Pointer, ClickDepth));
            Log.Info($"{model.AddMoralePos}");
        }
        else if (Input.WasPressed(Key.SecondaryPointer))
        {
            model.ValuePercent -= Step;
        }
    }
}
