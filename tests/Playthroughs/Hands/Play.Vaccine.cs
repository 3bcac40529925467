using Nilowise.Content.Multiplayer;

namespace Nilowise.Playthroughs;

internal static partial class Play
{
    /// <summary>A whole round in the vaccine hall, bringing posts what their bubbles show, until game over shows this child's points.</summary>
    public static void PlayVaccineRound(bool withShots, int atLeast)
    {
        WaitUntil(() => Scenes.Find<NetworkedVaccineGameManager>() is { IsSpawned: true } && !IsShown(Curtain.Address), what: "the vaccine hall");
        var game = Scenes.Find<NetworkedVaccineGameManager>()!;
        WaitUntil(() => game.GameState == MiniGameState.Playing && CanPress("$Joystick"), 15, "the posts to ask for vaccines");
        if (withShots)
            Shot("vaccine hall");
        VaccinatePatients(game, withShots);
        Expect(Together.LastScores.GetValueOrDefault(Together.Runner!.LocalPlayer) >= atLeast,
            $"to have vaccinated {atLeast} patients, bringing each post what its bubble shows");
        SeeMyPointsAtGameOver(withShots);
    }

    /// <summary>
    /// A round of vaccine day: a post chosen by its bubble, the vaccine that bubble shows from the supply points, then that post's
    /// mat, and so on until the round is over. A post is kept until it has been served, so that two as near do not pull in turn.
    /// </summary>
    private static void VaccinatePatients(NetworkedVaccineGameManager game, bool withShots)
    {
        bool shotVaccinating = !withShots;
        var me = Together.Runner!.LocalPlayer;
        int post = -1, asked = 0;
        Expect(Within(VaccineMap.Seconds + 10, () =>
        {
            if (!game.Exists() || !game.IsSpawned || game.GameState != MiniGameState.Playing)
                return true;
            var here = MyAvatar.SceneObject.Position;
            int held = game.HeldBy(me);
            if (post < 0 || Asks(game, post) != asked)
            {
                post = NearestPostAsking(game, here, held);
                if (post < 0)
                    post = NearestPostAsking(game, here, 0);
                // Between patients every bubble may be empty at once.
                asked = post < 0 ? 0 : Asks(game, post);
            }
            if (asked == 0)
            {
                Steer(default);
                return false;
            }
            var goal = held == asked ? VaccineHall.Seat(post) + VaccineHall.HandInOffset : VaccineHall.SupplySpots[asked - 1];
            SteerAlong(here, goal);
            if (!shotVaccinating && game.TotalScore >= 2 && held == asked && here.Z > 0)
            {
                shotVaccinating = true;
                Shot("vaccinating");
            }
            return false;
        }), "the round to end");
        Steer(default);
    }

    /// <summary>The vaccine a post's bubble shows, as the child reads it.</summary>
    private static int Asks(NetworkedVaccineGameManager game, int post) =>
        game._vaccineBubbles[post].CurrentObjectName is [var digit] ? digit - '0' : 0;

    /// <summary>The post nearest to a place whose bubble shows the vaccine, or any vaccine when that is 0; -1 when none does.</summary>
    private static int NearestPostAsking(NetworkedVaccineGameManager game, Vector3 here, int vaccine)
    {
        int nearest = -1;
        float best = float.MaxValue;
        for (int post = 0; post < game._vaccineBubbles.Length; post++)
        {
            int shown = Asks(game, post);
            float distance = Vector3.Distance(here, VaccineHall.Seat(post) + VaccineHall.HandInOffset);
            if (shown > 0 && (vaccine == 0 || shown == vaccine) && distance < best)
                (nearest, best) = (post, distance);
        }
        return nearest;
    }
}
