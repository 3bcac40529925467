/*
 * Watches the game's fires and has the figures at the line's ends cheer whenever more of them are
 * out than a frame earlier. Build makes the figures and hands their animation controllers to one
 * component on their parent; OnFrame then detects the change and times the return to calm.
 */
namespace Nilowise.Content.Multiplayer;

/// <summary>The station's firefighters at either end of the line, who watch the drill and cheer each fire put out.</summary>
internal sealed class Instructors : Component
{
    private const float CheerSeconds = 1.6f;

    internal NetworkedFireGameManager _game = null!;
    internal VYKCharacterAnimationController[] _people = [];

    [Transient] private int _out;
    [Transient] private float _calmsAt;

    public static SceneObject Build(NetworkedFireGameManager game, params (Vector3 At, float Yaw)[] places)
    {
        var people = places.Select(place => People.Preset("Firefighter").At(place.At).Turned(place.Yaw)).ToArray();
        return new SceneObject("instructors", people).With(new Instructors
        {
            _game = game, _people = [.. people.Select(person => person.Require<VYKCharacterAnimationController>())],
        });
    }

    protected override void OnStart() => Feel(Mood.Calm);

    protected override void OnFrame()
    {
        int count = 0;
        // A fire that is not spawned counts as not out, whatever its state says.
        foreach (var fire in _game.FireBoxes)
            count += fire.IsSpawned && fire.State == NetworkedFireBox.FireState.InActive ? 1 : 0;
        if (count > _out)
        {
            Feel(Mood.Cheering);
            // Another fire going out mid-cheer pushes the end back: out at 10.0 and 11.0, they
            // calm at 12.6.
            _calmsAt = Time.Now + CheerSeconds;
        }
        else if (_calmsAt > 0 && Time.Now >= _calmsAt)
        {
            Feel(Mood.Calm);
            // Zero means no cheer is running, so the calm mood is set once rather than every
            // frame.
            _calmsAt = 0;
        }
        _out = count;
    }

    private void Feel(Mood mood)
    {
        foreach (var person in _people)
        {
            person.Animator.CrossFadeInSeconds(mood.State, 0.2f);
            person.ShowFace(mood.Face);
        }
    }
}
