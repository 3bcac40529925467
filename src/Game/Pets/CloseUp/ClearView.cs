namespace KORVEN.VYK.Pet;

/// <summary>
/// Keeps a close-up's line of sight to its subject clear: people who stand or walk between the camera and the subject fade out,
/// and fade back in once they have passed. It lives on the close-up camera, so it works only while that camera is shown.
/// </summary>
public sealed class ClearView : Component
{
    /// <summary>How far either side of the line of sight a person still hides the pet, in metres.</summary>
    private const float Corridor = 1.1f;

    /// <summary>A little beyond the pet, for the people just behind it whose heads would cover its own.</summary>
    private const float BeyondThePet = 0.15f;

    private const float FadeSeconds = 0.25f;

    private const float PersonRadius = 0.5f;

    internal SceneObject subject = null!;

    /// <summary>
    /// The half width of the picture a metre from the camera, where those nearer than the subject anywhere in it fade too. Zero to
    /// clear only the line of sight.
    /// </summary>
    internal float frameHalfWidthPerMetre;

    [Transient] private readonly List<Passer> _people = [];

    protected override void OnEnable()
    {
        foreach (var person in FindInterfaces.Find<ICharacterController>())
        {
            if (!subject.IsWithin(person.SelfGameObject))
                _people.Add(new(person.SelfGameObject));
        }
    }

    protected override void OnLateFrame()
    {
        var eye = Flat(SceneObject.Position);
        var sight = Flat(subject.Position) - eye;
        foreach (var person in _people)
        {
            if (person.Body.Exists())
                person.FadeTowards(IsInTheWay(Flat(person.Body.Position) - eye, sight) ? 0 : 1);
        }
    }

    protected override void OnDisable()
    {
        foreach (var person in _people)
            person.Show();
        _people.Clear();
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private bool IsInTheWay(Vector2 person, Vector2 sight)
    {
        float length = sight.Length();
        if (length < 0.01f)
            return false;
        float along = Vector2.Dot(person, sight) / length;
        float aside = MathF.Abs(person.X * sight.Y - person.Y * sight.X) / length;
        bool isInFront = along > 0 && along < length - PersonRadius && aside < frameHalfWidthPerMetre * along + PersonRadius;
        return isInFront || (along > 0 && along < length + BeyondThePet && aside < Corridor);
    }

    private sealed class Passer(SceneObject body)
    {
        private readonly (Renderer Renderer, Color Color)[] _looks =
            [.. body.GetAllInChildren<Renderer>(includeHidden: true).Select(renderer => (renderer, renderer.Material.Color))];

        private float _presence = 1;

        public SceneObject Body { get; } = body;

        public void FadeTowards(float goal)
        {
            if (_presence == goal)
                return;
            _presence = Maths.MoveTowards(_presence, goal, Time.Delta / FadeSeconds);
            Paint();
        }

        public void Show()
        {
            if (_presence == 1)
                return;
            _presence = 1;
            Paint();
        }

        private void Paint()
        {
            foreach (var (renderer, color) in _looks)
            {
                if (renderer.Exists())
                    renderer.Material.Color = color.WithAlpha(color.A * _presence);
            }
        }
    }
}
