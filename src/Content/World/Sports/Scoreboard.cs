namespace Nilowise.Content;

/// <summary>Counts and cheers the points of one visit to a court. It is shown with the court's camera, and keeps nothing.</summary>
public sealed class Scoreboard : Component
{
    private const float CheerSeconds = 1.5f;

    private Counter[] _counters = [];
    private int[] _points = [];
    private SceneObject _cheer = null!;

    public IReadOnlyList<int> Points => _points;

    /// <summary>A hidden camera on a whole court, with a counter for each side.</summary>
    internal static Scoreboard OverCourt(SceneObject middle, float pitch, float distance, string cheer, params Sprite[] sides)
    {
        var screen = Widgets.Screen("Scoreboard", order: -1);
        var row = screen.Row(16).At(Anchor.Bottom, 0, 24).Pops();
        var shout = screen.Heading(cheer, Orange, 84).On(Anchor.Bottom, 0, 140).Tilted(4).Pops().Hidden().With(new DisableAfter { _delay = CheerSeconds });
        return WorldScene.CloseUp("court camera", middle, default, pitch, distance).SceneObject.With(screen.SceneObject).Add(new Scoreboard
        {
            _counters = Array.ConvertAll(sides, icon => row.Counter(icon, width: 124)),
            _points = new int[sides.Length],
            _cheer = shout.SceneObject,
        });
    }

    internal void Score(int side, ParticleSystem confetti)
    {
        confetti.Play();
        if (!SceneObject.IsShown)
            return;
        _counters[side].Amount.Text = $"{++_points[side]}";
        _counters[side].Icon.SceneObject.Punch(0.5f);
        _cheer.Show();
        Sfx.Cheer.Play();
        Sfx.Applause.Play();
    }

    protected override void OnEnable()
    {
        Array.Clear(_points);
        Array.ForEach(_counters, counter => counter.Amount.Text = "0");
        _cheer.Hide();
    }
}
