/*
 * Builds a sheet of the people's clips, in which each row shows one clip frozen at twelve moments.
 * Build sets up camera, shelves, people and titles and keeps each row's title and animators in
 * _rows, which must be filled before the routine runs. From then on TurnPages goes through Strips
 * and lets each strip pose one row.
 */
namespace Nilowise.Content.Clips;

/// <summary>A developers' scene that lays the people's clips out as strips of frames, and turns to the next page every few seconds.</summary>
internal sealed class ClipSheet : Component
{
    public const string SceneName = "clip-sheet";

    private const int Rows = 4;
    private const int Columns = 12;
    private const float PageSeconds = 4;
    private const float ColumnWidth = 1.35f;

    // Tall enough for the top of a jump, and the sheet wider than its columns, so that a person lying down fits in.
    private const float RowHeight = 2.7f;
    private const float CameraDistance = 52;

    /// <summary>
    /// Picked by row number, so there must be at least as many as Rows.
    /// </summary>
    private static readonly string[] Actors = ["Girl", "Boy", "Footballer", "Schoolgirl"];

    private static readonly Strip[] Strips =
    [
        .. Enum.GetValues<IdleType>().Select(type => new Strip($"idle: {type}", "idle", type)),
        .. new[] { 1.2f, 2.5f, 5 }.Select(speed => new Strip($"idle at {speed}", "idle", Speed: speed)),
        .. Enum.GetValues<IdleType>()[2..].Select(type => new Strip($"{type} at 3", "idle", type, 3)),
        new("wheel_chair at 3", "wheel_chair", Speed: 3),
        .. PersonAnimator.Graph.States.Where(state => state is { Layer: 0, Name: not "idle" })
            .Select(state => new Strip(state.Name, state.Name)),
    ];

    private readonly List<(Label Title, Animator[] Frames)> _rows = [];

    public static SceneObject[] Build()
    {
        var sheet = new ClipSheet();
        var people = new SceneObject("people", sheet);
        var screen = Widgets.Screen("titles");
        for (int row = 0; row < Rows; row++)
        {
            var corner = new Vector3(-ColumnWidth * (Columns - 1) / 2, RowHeight * (Rows / 2 - 1 - row), 0);
            people.Add(Model.Of(Shelf).Show("shelf").At(0, corner.Y, 0));
            var places = Enumerable.Range(0, Columns).Select(column => corner + Vector3.UnitX * ColumnWidth * column);
            // Lazy: the people are added only as the spread below runs through frames, so
            // enumerating it a second time would add them again.
            var frames = places.Select(place => people.Add(People.Preset(Actors[row]).At(place)));
            var title = screen.Text("", 18).At(Anchor.TopLeft, 6, -720f / Rows * row).Label;
            sheet._rows.Add((title, [.. frames.Select(figure => figure.GetInChildren<Animator>()!)]));
        }
        // Fits the rows exactly in height: half of 4 rows of 2.7 is 5.4, which at a distance of 52
        // gives about 11.9 degrees.
        float fieldOfView = 2 * Atan(Rows * RowHeight / 2 / CameraDistance) / Deg;
        var camera = Camera.LookingAt(new(0, -0.08f, 0), yaw: 0, pitch: 3, distance: CameraDistance, fieldOfView: fieldOfView);
        return [camera, people, screen.SceneObject, new("air", new Atmosphere { HazeStrength = 0 })];
    }

    protected override void OnStart() => StartRoutine(TurnPages());

    private static void Shelf(Kit k) => k.Box(V(0, -0.03, 0), V(ColumnWidth * (Columns + 1), 0.06, 1.4), 0.02, Sand);

    private Steps TurnPages()
    {
        // Steps by whole pages and returns to 0 once no strip is left. With 10 strips the pages
        // start at 0, 4 and 8, and the remainder below fills the last two rows of the third page
        // with strips 0 and 1.
        for (int first = 0; ; first = first + Rows < Strips.Length ? first + Rows : 0)
        {
            for (int row = 0; row < Rows; row++)
                Strips[(first + row) % Strips.Length].ShowOn(_rows[row].Title, _rows[row].Frames);
            yield return Wait.Seconds(PageSeconds);
        }
    }

    private sealed record Strip(string Title, string State, IdleType Type = IdleType.Plain, float Speed = 0)
    {
        public void ShowOn(Label title, Animator[] frames)
        {
            for (int i = 0; i < frames.Length; i++)
            {
                var animator = frames[i];
                var person = animator.SceneObject.Parent!.Turned(Speed > 0 ? 105 : 155);
                person.Require<VYKCharacterAnimationController>().ShowFace(Mood.FaceFor(State));
                animator.Speed = 0;
                animator.SetFloat(PersonAnimator.IdleTypeParameter, (float)Type);
                // A share of the top speed, by which the gait blend scales it: 1 with a TopSpeed
                // of 3 moves at 3, and 0 stands.
                animator.SetFloat(PersonAnimator.MoveSpeed, Speed > 0 ? 1 : 0);
                animator.SetFloat(PersonAnimator.TopSpeed, Speed);
                animator.Advance(1);
                // Frame 3 of 12 is put a quarter of the way in. The share never reaches 1, as i
                // stops at 11.
                animator.Play(State, (float)i / frames.Length);
            }
            title.Text = $"{Title}, {frames[0].GetState().Length:0.##} s";
        }
    }
}
