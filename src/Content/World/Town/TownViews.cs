/*
 * Registers two scenes for looking the town over: one with a figure that tours it, and one seen
 * from high above with a pawn on each taken place. Both start from Everything, which builds the
 * land and every district at once instead of streaming them.
 */
namespace Nilowise.Content;

/// <summary>Developer scenes of the whole town without its people.</summary>
static class TownViews
{
    const float SecondsAtEachStop = 1, PanSpeed = 12;

    static readonly Vector2[] Stops = Outline.Of(
        1, 14.8, -8, 14, 8, 14, 0, 0, -11, 2, 15, 3, -26, 14, -44, 13, -43, 0, -25, 1, -18, 22, -25, 34, -40, 35, -49, 30, -9, 35, 7, 35,
        0, 27, 18, 30, 28, 33, 42, 35, 42, 45, 28, 14, 45, 15, 44, 3, 28, 1, 51, 28, 35, 23);

    public static void Register()
    {
        Assets.AddScene("town-view", () => [.. Everything(), Tourist()]);
        Assets.AddScene("town-map", () =>
        [
            .. Everything(), new("air", new Atmosphere { HazeStrength = 0 }), Camera.LookingAt(V(0, 0, 22), 0, 70, 150),
            .. TownPlaces.Taken.Select(spot => spot.Put(Model.Of(Figure).Show())),
        ]);
    }

    static SceneObject[] Everything() => [Town.Land(), .. Town.Districts.Select(district => district.Build())];

    /// <summary>A figure with the game's camera. It goes from stop to stop until the arrow keys take over.</summary>
    static SceneObject Tourist()
    {
        // Captured by the Drift callback, so it lasts between frames. Once an arrow key sets it,
        // the tour never resumes.
        bool isSteered = false;
        return new("tourist", People.Preset(Presets.TownsfolkIds.First()).Turned(Facing.South), Camera.LookingAt(Town.CameraAim),
            new Drift((tourist, time) =>
        {
            var steering = V(Axis(Key.Left, Key.Right), 0, Axis(Key.Down, Key.Up));
            isSteered |= steering != default;
            // Wraps round the 27 stops: at time 30.5 the index is 30 % 27, or 3.
            var stop = Stops[(int)(time / SecondsAtEachStop) % Stops.Length];
            tourist.At(isSteered ? tourist.Position + steering * PanSpeed * Time.Delta : V(stop.X, 0, stop.Y));
        }));
    }

    /// <summary>
    /// Gives -1, 0 or 1; holding both keys cancels out.
    /// </summary>
    static int Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);

    /// <summary>A pawn of the avatar's size.</summary>
    static void Figure(Kit k)
    {
        k.Lathe(default, Coral, 0.1, 0.3, 0, 0.16, 1);
        k.Ball(V(0, 1.32, 0), 0.37, Skin[1]);
    }
}
