using KORVEN.VYK.Pet;
using Nilowise.Content;

namespace Nilowise.Playthroughs;

/// <summary>A pet walks the town with the child, keeps up round corners and never stands under the child's feet.</summary>
internal sealed class Pets : Playthrough
{
    public override Run[] Runs =>
    [
        new(WalkTheTown)
        {
            Prepare = () =>
            {
                Preferences.SetString(VYKConstant.PrefPlayerData, new PlayerModel { UnlockPet = ["Biscuit"] }.ToJson());
                Preferences.SetString(VYKConstant.PrefSelectedPet, "Biscuit");
            },
        },
    ];

    private static PetAIControl Companion => World._petAIControl;

    private static void WalkTheTown()
    {
        BootToTown();
        WaitUntil(() => Companion.PetModel is not null && Companion.SceneObject.Active, what: "the companion");
        Pause(1);
        Shot("beside");
        foreach (var giver in new[] { "Chef", "Fire", "Ambulance" })
        {
            WalkTo(TownPlaces.Givers[giver].Position - Vector3.UnitZ * 2, until: () =>
            {
                Expect(Vector3.Distance(Companion.Position, Here) > 0.6f, $"the pet out from under the child's feet at {Here}");
                return false;
            });
            Pause(1.5f);
            Expect(Vector3.Distance(Companion.Position, Here) < 3.5f, $"the pet to have caught up, but it is {Vector3.Distance(Companion.Position, Here)} away");
            Shot(giver);
        }
    }
}
