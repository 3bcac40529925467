namespace Nilowise.Content.Avatar;

/// <summary>
/// The eye and mouth objects, which stay on the skeleton so that an expression outlasts a change of parts.
/// The eyes and mouth parts only say how they are drawn.
/// </summary>
internal sealed class Face : Component
{
    private const float BlinkSeconds = 0.11f;

    private readonly CutRenderer[] _eyes = Array.ConvertAll(Eyes.Looks, Paint);
    private readonly CutRenderer[] _mouths = Array.ConvertAll(Mouths.Looks, Paint);
    private Cut? _open;
    private Cut? _shut;
    private float _untilChange;
    private int _blinks;

    private CutRenderer RestingEyes => _eyes[0];

    public static SceneObject Build()
    {
        var face = new Face();
        return new SceneObject("face", face,
            Group("eyes", EyeAnimationController.Prefix, face._eyes).With(new EyeAnimationController()),
            Group("mouth", MouthAnimationController.Prefix, face._mouths).With(new MouthAnimationController())).At(Rig.SkullCentre);
    }

    public void Wear(Part eyes, Part mouth, Ink hair)
    {
        var dye = eyes.Dye.With(hair.Mix(Cocoa, 0.3f).Dark(0.35f));
        foreach (var look in _eyes)
            look.Cut = Cut.Of(eyes, look.Piece, Fitting.Default, dye);
        foreach (var look in _mouths)
            look.Cut = Cut.Of(mouth, look.Piece, Fitting.Default);
        (_open, _shut) = (RestingEyes.Cut, Cut.Of(eyes, Eyes.Blink, Fitting.Default, dye));
    }

    protected override void OnStart() => _untilChange = NextPause();

    protected override void OnFrame()
    {
        _untilChange -= Time.Delta;
        if (_untilChange > 0)
            return;
        bool shuts = RestingEyes.Cut == _open;
        RestingEyes.Cut = shuts ? _shut : _open;
        _untilChange = shuts ? BlinkSeconds : NextPause();
    }

    private static CutRenderer Paint(string look) => new(look) { CastsShadows = false };

    private static SceneObject Group(string name, string prefix, CutRenderer[] looks) =>
        new SceneObject(name, new ToggleObjectGroup { DefaultObjectName = prefix + looks[0].Piece })
            .With(looks.Select(look => new SceneObject(prefix + look.Piece, look) { Active = look == looks[0] }));

    // Uneven, and different for everybody, without drawing on the rules' random numbers.
    private float NextPause() => 2.2f + 3 * Abs(Sin(Position.X * 12.9f + Position.Z * 7.3f + ++_blinks * 2.4f));
}
