/*
 * Checks which people ClearView fades once its camera is shown, and when they get their own colour
 * back. The constructor builds the ground, the hidden camera and the subject; a test then adds a
 * person, shows the camera, runs the loop and reads the alpha of that person's material. The
 * camera stays hidden until Person has run its frames, so fading starts from the colour the test
 * gave.
 */
using KORVEN.VYK.Pet;

namespace Nilowise.Tests;

/// <summary>The close-up looks along +Z from the origin at a pet ten metres away.</summary>
public sealed class ClearViewTests : EngineTest
{
    private readonly SceneObject _pet = Scenes.Add(new SceneObject("pet").At(0, 0, 10));
    private readonly SceneObject _camera;

    public ClearViewTests()
    {
        Scenes.Add(new SceneObject("ground", WalkableGround.Rectangle(40, 40)));
        _camera = Scenes.Add(new SceneObject("close-up").At(0, 2, 0).Hidden());
        _camera.Add(new ClearView { subject = _pet });
    }

    [Theory]
    [InlineData(0.5f, 5, true)]
    [InlineData(-0.9f, 9.9f, true)]
    [InlineData(2, 5, false)]
    [InlineData(0, 12, false)]
    [InlineData(0, -1, false)]
    public void OnlyThoseBetweenTheCameraAndThePetFadeOut(float x, float z, bool isFaded)
    {
        // An alpha of 0.8 rather than 1 shows that hiding the camera restores the person's own
        // colour, not plain opacity.
        var look = Person(x, z, new Color(1, 0, 0, 0.8f));
        _camera.Show();
        GameLoop.Run(0.5f);
        Assert.Equal(isFaded ? 0 : 0.8f, look.Material.Color.A, 3);

        _camera.Hide();
        Frames();
        Assert.Equal(new Color(1, 0, 0, 0.8f), look.Material.Color);
    }

    [Theory]
    [InlineData(2, 4, true)]
    [InlineData(-2, 4, true)]
    [InlineData(2, 1, false)]
    [InlineData(2, 9.9f, false)]
    public void APictureAlsoClearsThoseNearerThanItsSubjectAnywhereInTheFrame(float x, float z, bool isFaded)
    {
        // At 4 metres the frame reaches 4 × 0.42 = 1.68 metres to each side, yet a person centred
        // at 2 must fade, so the edge has some margin. At 1 metre it reaches only 0.42, and at 9.9
        // metres the person is inside the frame but hardly nearer than the subject, so both stay.
        _camera.Get<ClearView>()!.frameHalfWidthPerMetre = 0.42f;
        var look = Person(x, z, Color.White);
        _camera.Show();
        GameLoop.Run(0.5f);
        Assert.Equal(isFaded ? 0 : 1, look.Material.Color.A, 3);
    }

    [Fact]
    public void TheSubjectItselfNeverFades()
    {
        var look = Person(0, 10, Color.White);
        // The renderer sits on the child "body", so the subject has to be its parent, the whole
        // person.
        _camera.Get<ClearView>()!.subject = look.SceneObject.Parent!;
        _camera.Show();
        GameLoop.Run(0.5f);
        Assert.Equal(1, look.Material.Color.A);
    }

    [Fact]
    public void SomebodyWhoWalksOnComesBack()
    {
        var look = Person(0, 5, Color.White);
        _camera.Show();
        GameLoop.Run(0.1f);
        // Still partly visible after a tenth of a second: the fade is gradual.
        Assert.InRange(look.Material.Color.A, 0.1f, 0.9f);
        GameLoop.Run(0.5f);
        look.SceneObject.Parent!.Position = new(3, 0, 5);
        GameLoop.Run(0.5f);
        Assert.Equal(1, look.Material.Color.A);
    }

    private static MeshRenderer Person(float x, float z, Color color)
    {
        var body = new MeshRenderer(Mesh.Quad) { Material = new() { Color = color } };
        Scenes.Add(new SceneObject("person", new NavAgent(), new VYKCharacterController(), new SceneObject("body", body)).At(x, 0, z));
        Frames();
        return body;
    }
}
