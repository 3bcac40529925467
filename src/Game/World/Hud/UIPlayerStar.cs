using System.Globalization;

namespace KORVEN.VYK;

/// <summary>The counter of the player's stars. Whoever changes the total tells it afterwards.</summary>
public sealed class UIPlayerStar : Component
{
    private const float FlightSeconds = 1.5f;
    private const float SecondsPerStar = 0.15f;
    private const float EffectLingers = 2;
    private const float CountDownSeconds = 0.5f;

    /// <summary>How far from the camera stars fly that come from a piece of interface.</summary>
    private const float InterfaceDepth = 8;

    internal Label _textTotalStar = null!;
    internal UIRect _starDes = null!;

    /// <summary>Its first child is where the particles head.</summary>
    internal ParticleSystem _fxStarToBarPrefab = null!;

    private Routine? _change;

    public int TotalStar { get; private set; }

    /// <summary>Stars are still flying in, or the number is still counting, so the counter does not show <see cref="TotalStar"/> yet.</summary>
    public bool IsCounting => _change is { IsDone: false };

    /// <summary>A flying star has been counted.</summary>
    public Signal OnStarCounted { get; } = new();

    /// <summary>An amount as the counters write it: from ten thousand on, in whole thousands.</summary>
    public static string Format(int amount) => amount < 10_000
        ? amount.ToString(CultureInfo.InvariantCulture)
        : string.Create(CultureInfo.InvariantCulture, $"{amount / 1000}K");

    /// <param name="target">What the change comes from, in the world or on the screen. Without it the number just changes.</param>
    public void SetTotalStar(int total, SceneObject? target)
    {
        int change = total - TotalStar;
        TotalStar = total;
        if (change == 0 || !target.Exists() || !IsRunning)
            Write(total);
        else
            _change = StartRoutine(change > 0 ? FlyIn(change, target) : CountDown(total - change, total));
    }

    protected override void OnCreate() => _fxStarToBarPrefab.SceneObject.Hide();

    protected override void OnEnable() => SetTotalStar(PlayerSingleton.Instance.PlayerModel.TotalStar, null);

    private Steps FlyIn(int stars, SceneObject source)
    {
        Write(TotalStar - stars);
        var effect = Camera.Main is { } camera ? Launch(stars, source, camera) : null;
        effect?.Destroy(FlightSeconds + SecondsPerStar * stars + EffectLingers);
        yield return Wait.Seconds(FlightSeconds);
        for (int counted = 1; counted <= stars; counted++)
        {
            yield return Wait.Seconds(SecondsPerStar);
            Write(TotalStar + counted - stars);
            OnStarCounted.Invoke();
        }
    }

    // The effect rides on the camera, so that the stars still find the counter when the player walks on.
    private SceneObject Launch(int stars, SceneObject source, Camera camera)
    {
        var from = source.Get<UIRect>() is { } rect
            ? new Vector3(rect.ScreenArea.Center, InterfaceDepth)
            : camera.WorldToScreenPoint(source.Position) with { Z = MathF.Abs(source.Position.Z - camera.Position.Z) };
        var effect = _fxStarToBarPrefab.Spawn(camera.ScreenToWorldPoint(from), camera.SceneObject.Rotation, camera.SceneObject);
        effect.SceneObject.Children[0].Position = camera.ScreenToWorldPoint(new(_starDes.ScreenArea.Center, from.Z));
        effect.Burst = stars;
        effect.SceneObject.Show();
        return effect.SceneObject;
    }

    private Steps CountDown(int from, int to)
    {
        for (float elapsed = Time.Delta; elapsed < CountDownSeconds; elapsed += Time.Delta)
        {
            Write((int)float.Lerp(from, to, elapsed / CountDownSeconds));
            yield return Wait.Frame;
        }
        Write(TotalStar);
    }

    private void Write(int amount) => _textTotalStar.Text = Format(amount);
}
