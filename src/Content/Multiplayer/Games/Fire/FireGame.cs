using Nilowise.Content.FireRescue;
using Nilowise.Online;

namespace Nilowise.Content.Multiplayer;

/// <summary>
/// The fire game's map: each child on the line with a hose, two buttons to aim it up and down, and the yard's fires, which
/// stay out once out. The game ends when every fire is out, or when the time is up.
/// </summary>
internal static class FireGame
{
    private const float FireRadius = 0.7f, FlameSize = 1.8f;

    /// <summary>Long enough for a child alone to put out every fire; friends together take a fraction of it.</summary>
    private const float Seconds = 90;

    private static readonly Vector3 CameraAim = V(0, 2.3, 4.2);

    public static SceneObject[] Build()
    {
        var map = new GameMap(OnlineGames.Find("fire")!, FireYard.Places, CameraAim, pitch: 17, distance: 23.5f);
        var hydrants = FireYard.Places.Select((place, i) => new SceneObject($"hydrant {i + 1}").At(place + FireYard.HydrantOutlet)).ToArray();
        foreach (var (avatar, hydrant) in map.Avatars.Zip(hydrants))
        {
            avatar.SceneObject.Turned(Facing.North);
            FireHose.AddTo(avatar, hydrant);
        }
        var manager = new NetworkedFireGameManager
        {
            _requireScore = FireYard.Fires.Length,
            _gameDuration = Seconds,
            MoraleBarModel = new() { StarValuePercent = 0, StarScore = [25, 55, 85] },
        };
        var fires = FireYard.Fires.Select((place, i) => Fire(manager, i, place)).ToList();
        var buttons = Buttons(manager);
        var roots = map.Finish(manager, FireMission.Flame, [.. Set(manager), .. hydrants, buttons], fires);
        // The line runs across the yard, and up and down belong to the hose.
        roots.Select(root => root.GetInChildren<Joystick>(includeHidden: true)).First(stick => stick is not null)!.Axes = JoystickAxes.Horizontal;
        return roots;
    }

    private static IEnumerable<SceneObject> Set(NetworkedFireGameManager manager)
    {
        yield return new SceneObject("day", new Light { ToSun = new(-0.4f, 0.75f, -0.55f), Color = new(1.05f, 0.98f, 0.9f), ShadowDistance = 40 },
            new Atmosphere { Haze = Sun.Light(0.75f), HazeStart = 26, HazeEnd = 70, HazeStrength = 0.35f });
        foreach (var thing in FireYard.Build())
            yield return thing;
        yield return new SceneObject("crackle", new AudioSource { Clip = Sfx.Fire, Loop = true, PlayOnEnable = true, Volume = 0.4f }).At(0, 2, FireStage.HouseFront);
        var sizzle = new AudioSource { Clip = Sfx.Sizzle, Volume = 0.7f };
        manager.WaterPourOnFire.Bind(sizzle.Play);
        yield return new SceneObject("sizzle", sizzle);
        yield return new SceneObject("music", new SceneMusic { Playlist = Songs.Fire });
        yield return Instructors.Build(manager, (V(-13.6, 0, 1.2), Facing.South - 30), (V(13.6, 0, 1.2), Facing.South + 30));
    }

    /// <summary>A fire: flames while it burns; a puff of steam and a hiss when it goes out, then a wisp for the rest of the game.</summary>
    private static SceneObject Fire(NetworkedFireGameManager manager, int index, Vector3 place)
    {
        var sphere = new SphereCollider { Radius = FireRadius, IsTrigger = true };
        var view = new ToggleObjectGroup { DefaultObjectName = nameof(NetworkedFireBox.FireState.Active) };
        var fire = new NetworkedFireBox { Collider = sphere, _toggleView = view };
        manager._fireBoxes.Add(fire);
        var puff = FireEffects.Steam();
        puff.PlaysOnEnable = true;
        var flames = FireEffects.Flames(FlameSize, isLit: true).At(0, -0.55f, 0.1f);
        var burning = new SceneObject(nameof(NetworkedFireBox.FireState.Active), flames);
        var gone = new SceneObject(nameof(NetworkedFireBox.FireState.InActive), puff, FireEffects.Wisps(),
            new AudioSource { Clip = Sfx.Steam, PlayOnEnable = true, Volume = 0.8f }).Hidden();
        var dwindle = new Dwindle { _game = manager, _fire = fire, _flames = flames.Require<ParticleSystem>() };
        return new SceneObject($"fire {index + 1}", new NetObject(), fire, sphere, view, dwindle, burning, gone).At(place);
    }

    /// <summary>As in the fire mission: up above down, at the right, held while they are pressed, with the arrows and W and S.</summary>
    private static SceneObject Buttons(NetworkedFireGameManager manager)
    {
        var screen = Widgets.Screen("Hose");
        var hud = screen.Layer("Controls").With(new AboveViewport());
        manager._buttonAngleUp = hud.HoldButton(new ObjectMouseEvent(), Glyph.Up, Blue, 120, Key.Up, Key.W).Named("Higher").At(Anchor.BottomRight, -48, 300);
        manager._buttonAngleDown = hud.HoldButton(new ObjectMouseEvent(), Glyph.Down, Blue, 120, Key.Down, Key.S).Named("Lower").At(Anchor.BottomRight, -48, 152);
        return screen.SceneObject;
    }
}
