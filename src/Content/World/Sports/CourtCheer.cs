namespace Nilowise.Content;

/// <summary>The camera on a whole court, and the cheer when the ball goes in. The courts are for play: they keep no score.</summary>
public sealed class CourtCheer : Component
{
    private const float CheerSeconds = 1.5f;

    private SceneObject _cheer = null!;

    internal static CourtCheer OverCourt(SceneObject middle, float pitch, float distance, string cheer)
    {
        var screen = Widgets.Screen("Cheer", order: -1);
        var shout = screen.Heading(cheer, Orange, 84).On(Anchor.Bottom, 0, 140).Tilted(4).Pops().Hidden().With(new DisableAfter { _delay = CheerSeconds });
        return WorldScene.CloseUp("court camera", middle, default, pitch, distance).SceneObject.With(screen.SceneObject).Add(new CourtCheer
        {
            _cheer = shout.SceneObject,
        });
    }

    internal void Cheer(ParticleSystem confetti)
    {
        confetti.Play();
        if (!SceneObject.IsShown)
            return;
        _cheer.Show();
        Sfx.Cheer.Play();
        Sfx.Applause.Play();
    }

    protected override void OnEnable() => _cheer.Hide();
}
