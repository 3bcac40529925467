/*
 * Buys, turns and moves furniture in the town in one run, then starts the game a day later and
 * compares. Furnish begins with a prepared profile of 12 stars and leaves its last Arrangement in
 * Notes, from which ComeBack knows what to expect. The steps lean on each other: a bought piece
 * stays in the child's hands until PlacePiece, so the refusal and the turn come between the two,
 * and the stump is picked up only once the armchair is down.
 */
using Nilowise.Content;

namespace Nilowise.Playthroughs;

/// <summary>What is bought and placed stays where it was put: after the dressing room, a second purchase and a restart.</summary>
internal sealed class Furniture : Playthrough
{
    private const int StarsAtFirst = 12;

    public override string[] Languages => BothLanguages;

    public override Run[] Runs =>
    [
        new(Furnish) { Prepare = () => Preferences.SetString(VYKConstant.PrefPlayerData, new PlayerModel { TotalStar = StarsAtFirst }.ToJson()) },
        new(ComeBack) { After = TimeSpan.FromDays(1) },
    ];

    private static GraberNoNetwork Hands => Child.SelfGameObject.Require<GraberNoNetwork>();

    /// <summary>
    /// Sorted, so that two arrangements compare equal whatever order All lists the pieces in.
    /// </summary>
    private static string Arrangement => string.Join("; ", GrabableObjectNoNetwork.All
        .Select(piece => $"{piece.SceneObject.Name} at {piece.Position} facing {piece.SceneObject.Euler.Y:F0}").Order());

    private static void Furnish()
    {
        BootToTown();
        OpenFurnitureShop();
        foreach (string tab in new[] { "garden", "toy", "seat" })
        {
            Press($"Furniture shop/Tabs/{tab}");
            Pause(0.5f);
            Shot(tab);
        }
        AskForPiece("sofa");
        WaitToSee("[[not_enough_star]]");
        Shot("too-dear");

        BuyPiece("armchair");
        ExpectEqual(StarsAtFirst - 9, Record.TotalStar);
        // Kept while the chair is still in hand, because its angle is checked after it has been
        // put down.
        var armchair = Hands.GrabingObject!;
        BeRefusedOnAnotherPiece();
        PressAction(GraberNoNetwork.RotateAction);
        PlacePiece(TownPlaces.FurnitureYard.Center + new Vector2(-2, -1.5f));
        ExpectEqual(90, MathF.Round(armchair.SceneObject.Euler.Y));
        MoveThePracticeStump();

        string before = Arrangement;
        EnterDressingRoom();
        LeaveDressingRoom();
        ExpectFreeInTown();
        ExpectEqual(before, Arrangement);

        OpenFurnitureShop();
        Press("Furniture shop/Tabs/garden");
        BuyPiece("cactus");
        PlacePiece(TownPlaces.FurnitureYard.Center + new Vector2(1.5f, 1.5f));
        Shot("furnished");
        Notes.Remember("arrangement", Arrangement);
    }

    private static void ComeBack()
    {
        BootToTown();
        ExpectEqual(Notes.Recall<string>("arrangement"), Arrangement);
        // Two bought pieces and two others make four; the armchair took 9 of the 12 stars, so the
        // cactus must have taken the last 3.
        ExpectEqual((4, 0), (GrabableObjectNoNetwork.All.Count, Record.TotalStar));
    }

    private static void BeRefusedOnAnotherPiece()
    {
        var stump = GrabableObjectNoNetwork.All[0].Position;
        WalkTo(stump + Vector3.UnitZ * 2.5f, within: 0.3f);
        // The marker must match the stump's position exactly, so the child moves in short taps
        // with a rest before each new look. After 30 taps the run fails instead of looping on.
        for (int nudges = 0; Hands.Pivot.Position != stump; nudges++)
        {
            Expect(nudges < 30, $"the marker over the stump, but it is at {Hands.Pivot.Position}");
            Steer((stump - Here).XZ());
            Pause(0.05f);
            Steer(default);
            Pause(0.4f);
        }
        PressAction(GraberNoNetwork.PutAction);
        Shot("blocked");
        Expect(Hands.IsGrabing);
    }

    private static void MoveThePracticeStump()
    {
        var stump = GrabableObjectNoNetwork.All[0];
        var start = stump.Position;
        WalkTo(start - Vector3.UnitX);
        PressAction(GraberNoNetwork.PickAction);
        Expect(stump.IsGrab);
        PlacePiece(start.XZ() + new Vector2(0, -1.5f));
        Expect(stump.Position != start);
    }
}
