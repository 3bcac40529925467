using System.Globalization;

namespace KORVEN.VYK;

/// <summary>
/// After a game: the child on this computer in the middle, their friends beside them, each dressed as they are and showing the
/// points they made. Everyone is their own winner. The owner then chooses another round or the plaza.
/// </summary>
public sealed class GameOver : Component
{
    private const float DressAfterSeconds = 1;

    internal TimelineDirector _timeline = null!;
    internal VYKCustomizeCharacter _winner = null!;
    internal VYKCustomizeCharacter[] _others = [];

    /// <summary>Name and points under <see cref="_winner"/>, then under each of <see cref="_others"/>.</summary>
    internal SceneObject[] _tags = [];
    internal Label[] _names = [];
    internal Label[] _scores = [];

    [Transient] private App? _app;

    protected override void OnCreate()
    {
        _app = App.FindInstance();
        _timeline.Stop();
    }

    protected override void OnStart() => StartRoutine(Show());

    public void OnContinue() => _app?.Session?.LoadMap(MapIndex.Staging);

    public void OnToWorld() => _app?.Session?.LoadMap(MapIndex.Map0);

    public void OnDisconnect() => _app?.Disconnect();

    private Steps Show()
    {
        foreach (var tag in _tags)
            tag.Hide();
        yield return Wait.Seconds(DressAfterSeconds);
        yield return Wait.Until(() => _winner.IsReadyToUse && _others.All(figure => figure.IsReadyToUse));
        // Only once they are ready: a hidden figure would never get there.
        foreach (var figure in _others)
            figure.SceneObject.Hide();
        int next = 1;
        _app?.ForEachPlayer(player =>
        {
            bool isLocal = player == _app.GetPlayer();
            if (!isLocal && next > _others.Length)
                return;
            int place = isLocal ? 0 : next++;
            var figure = isLocal ? _winner : _others[place - 1];
            figure.SceneObject.Show();
            short[] clothes = [.. player.DictClothes.ToArray().Select(part => (short)part)];
            figure.SetByArray(clothes);
            Label(place, player);
        });
        _timeline.Play();
    }

    private void Label(int place, Player player)
    {
        if (place >= _names.Length)
            return;
        _tags[place].Show();
        _names[place].Text = player.Name;
        int score = _app?.LastScores.GetValueOrDefault(player.Object.InputAuthority) ?? 0;
        _scores[place].Text = score.ToString(CultureInfo.InvariantCulture);
    }
}
