/*
 * Opens a real window, builds a small scene in it and compares the colour of single pixels in a
 * capture. Each test names points in the world; ColorAt projects them through the main camera and
 * reads the pixel there, so a camera must be in the scene before the first check.
 */
using Nilowise.Desktop;

namespace Nilowise.Tests;

/// <summary>These draw for real, so they need a display.</summary>
public class DrawingTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KeptShadowsFollowWhatMovesAndHidesHoweverFarTheViewHasScrolled(bool isFull)
    {
        using var window = Open();
        var quality = isFull ? Quality.Full : Quality.Light;
        var camera = Scenes.Add(Camera.LookingAt(default));
        Slab(default, 900);
        var roof = Slab(new(0, 6, 0), 3);
        var toSun = Light.Standard.ToSun;
        bool IsShaded(Vector3 ground) => ColorAt(window, ground, quality).R < 0.85f;

        foreach (var spot in new Vector3[] { new(0, 0, 0), new(7, 0, -5), new(-203, 0, 151) })
        {
            // Backing away along the view keeps the spot in the middle of the picture wherever it
            // lies.
            camera.Position = spot - camera.Forward * 24;
            Assert.False(IsShaded(spot));
            // Dividing by the height of the sun's direction puts the roof 6 up on the ray from the
            // spot to the sun, so its shadow falls on the spot.
            roof.Position = spot + toSun * 6 / toSun.Y;
            Assert.True(IsShaded(spot), "while moving");
            GameLoop.Run(3);
            Assert.True(IsShaded(spot), "at rest");
            roof.Hide();
            Assert.False(IsShaded(spot));
            // Moved while hidden, the roof comes back with its shadow 20 to the side, and the next
            // spot starts in the light.
            roof.Position += new Vector3(-20, 0, 0);
            roof.Show();
        }
    }

    [Fact]
    public void APictureOfAPictureIsUprightAndStaysInItsViewport()
    {
        using var window = Open();
        var texture = new RenderTexture(64, 64);
        // Mask 2 is the bit of layer 1, so this camera draws only the mark into the texture, and
        // the second camera, with mask 1, only the sprite.
        Place(new Camera { TargetTexture = texture, CullingMask = 2, Background = Color.White, IsOrthographic = true, OrthographicSize = 0.5f });
        var mark = new MeshRenderer(Mesh.Quad) { Material = new() { Color = Red, IsUnlit = true } };
        Scenes.Add(new("top right", mark) { Layer = 1, LocalPosition = new(0.5f, 0.5f, 5) });
        Place(new Camera { CullingMask = 1, Viewport = new(0, 0.4f, 1, 0.6f) });
        Place(new SpriteRenderer(texture) { Size = 2 }).Position = new(0, 0, 5);

        Assert.Equal(Red, ColorAt(window, new(0.5f, 0.5f, 5)));
        Assert.Equal(Color.White, ColorAt(window, new(0.5f, -0.5f, 5)));
        Assert.Equal(Color.White, ColorAt(window, new(-0.5f, 0.5f, 5)));
    }

    [Fact]
    public void AnIconIsInTheVeryFirstCaptureWithItsWhiteEdge()
    {
        using var window = Open();
        var card = new SceneObject("card", new MeshRenderer(Mesh.Quad) { Material = new() { Color = Red, IsUnlit = true } });
        Place(new Camera { Background = Color.Black });
        Place(new SpriteRenderer(Icons.Of(() => card, new() { Yaw = 180, Pitch = 0 })) { Size = 2 }).Position = new(0, 0, 5);

        Assert.Equal(Red, ColorAt(window, new(0, 0, 5)));
        // Near the right edge, green tells white from both the red card and the black background.
        Assert.True(ColorAt(window, new(0.9f, 0, 5)).G > 0.9f);
    }

    private static GameWindow Open()
    {
        bool hasNoDisplay = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "";
        // A machine without a display skips these tests instead of failing them.
        Assert.SkipWhen(hasNoDisplay || OperatingSystem.IsMacOS(), "No window can be opened here.");
        return GameWindow.Open((480, 270));
    }

    private static SceneObject Slab(Vector3 position, float size) =>
        Scenes.Add(new("slab", new MeshRenderer(Mesh.Quad)) { LocalPosition = position, LocalEuler = new(90, 0, 0), LocalScale = new(size) });

    private static Color ColorAt(GameWindow window, Vector3 point, Quality quality = Quality.Full)
    {
        var pixel = Camera.Main!.WorldToScreenPoint(point);
        // Screen Y counts up from the bottom and the capture's rows from the top: in a height of
        // 270, Y 0 is row 269.
        int index = (Screen.Height - 1 - (int)pixel.Y) * Screen.Width + (int)pixel.X;
        return Color.Unpack(BitConverter.ToUInt32(window.Capture(quality), 4 * index));
    }
}
