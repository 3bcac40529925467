using Nilowise.Content.Multiplayer;

namespace Nilowise.Playthroughs;

internal static partial class Play
{
    /// <summary>The owner, from the plaza through the fire entrance into the staging room.</summary>
    public static void OpenFireGame() => OpenGame("fire", withShots: false);

    public static NetworkedFireGameManager WaitForFireGame()
    {
        WaitUntil(() => Scenes.Find<NetworkedFireGameManager>() is { IsSpawned: true, GameState: MiniGameState.Playing } game
            && game.GetLocalHose() is not null && !IsShown(Curtain.Address), 20, "the fire drill under way");
        return Scenes.Find<NetworkedFireGameManager>()!;
    }

    /// <summary>Near enough under a fire, or level enough with it, that the child stops walking or turning the hose.</summary>
    private static readonly Vector2 FireAim = new(0.3f, 0.25f);

    private const float WalkCost = 1 / 3f, TiltCost = 1 / 1.7f;

    /// <summary>
    /// Puts out fires as a child would until the game ends: picks the burning fire that is quickest to reach, walks under it,
    /// tilts the hose with its buttons' keys until the jet splashes on it, and holds still while it burns down.
    /// </summary>
    /// <param name="halfway">Called once, when the first fire under this child's water is half out.</param>
    public static void PutOutFires(NetworkedFireGameManager game, Action? halfway = null)
    {
        var hose = game.GetLocalHose() ?? throw new PlaythroughException("Expected a hose of my own.");
        NetworkedFireBox? target = null;
        // The host may end the round and take the game away in the frame this peer would see it end.
        while (game.IsSpawned && game.GameState == MiniGameState.Playing)
        {
            if (target is not { State: NetworkedFireBox.FireState.Active })
                target = QuickestFire(game, hose);
            if (halfway is not null && target is not null && game.FireLifeLeft(target) < game.FireLife / 2)
            {
                halfway();
                halfway = null;
            }
            if (target is null || hose.IsHitFire)
            {
                FireHands(0, 0);
                continue;
            }
            var gap = target.SceneObject.Position - hose.WaterEndPoint.Position;
            FireHands(MathF.Abs(gap.X) > FireAim.X ? Math.Sign(gap.X) : 0, MathF.Abs(gap.Y) > FireAim.Y ? Math.Sign(gap.Y) : 0);
        }
        FireHands(0, 0);
    }

    private static NetworkedFireBox? QuickestFire(NetworkedFireGameManager game, NetworkedHose hose)
    {
        var end = hose.WaterEndPoint.Position;
        return game.FireBoxes.Where(fire => fire.State == NetworkedFireBox.FireState.Active).MinBy(fire =>
        {
            var gap = fire.SceneObject.Position - end;
            return MathF.Max(MathF.Abs(gap.X) * WalkCost, MathF.Abs(gap.Y) * TiltCost);
        });
    }

    private static void FireHands(int sideways, int upwards)
    {
        Steer(new(sideways, 0));
        SetKey(Key.Up, upwards > 0);
        SetKey(Key.Down, upwards < 0);
        Frame();
    }
}
