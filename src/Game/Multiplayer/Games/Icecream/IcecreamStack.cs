/*
 * Builds a fixed column of scoops once at creation, then shows the lowest ones according to the
 * number set through Num. Nothing is spawned or destroyed after that.
 */
namespace KORVEN.VYK;

/// <summary>The scoops on an avatar's cone, one for each point its child has caught, up to ten.</summary>
public sealed class IcecreamStack : Component
{
    public const int Most = 10;
    public const float Step = 0.2f;

    internal SceneObject iceball = null!;

    [Transient] private readonly List<SceneObject> _scopes = [];
    [Transient] private int _shown = -1;

    public IReadOnlyList<SceneObject> Scoops => _scopes;

    public int Num
    {
        set
        {
            // Clamped to the scoops that exist: with ten built, 12 shows ten and -3 shows none.
            int shown = Math.Clamp(value, 0, _scopes.Count);
            if (shown == _shown)
                return;
            _shown = shown;
            for (int i = 0; i < _scopes.Count; i++)
                _scopes[i].SetActiveIfNot(i < shown);
        }
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < Most; i++)
        {
            var scoop = iceball.Spawn(SceneObject);
            scoop.Name = "iceBall" + i;
            scoop.LocalPosition = new(0, Step * i, 0);
            _scopes.Add(scoop);
        }
        iceball.Hide();
        // With _shown still at -1, zero counts as a change, so the loop runs and hides the new
        // scoops.
        Num = 0;
    }
}
