/*
 * Adds two contact-sheet scenes for checking the pets by eye, one for their clips and one for
 * their accessories. Register passes each sheet's pages to Sheet as a function, and each page
 * wraps its own function that builds fresh models through PetRig, so Register itself builds no
 * pet.
 */
using KORVEN.VYK.Pet;
using Nilowise.Content.Avatar;

namespace Nilowise.Content.Pets;

/// <summary>Sheets for looking at the pets: every pet in every state, and in every accessory, from the front, the side and behind.</summary>
internal static class PetGalleries
{
    private static readonly int[] States = [PetClips.Idle, PetClips.Trot, PetClips.Bounce, PetClips.Mope, PetClips.Nod, PetClips.Shake, PetClips.Wave, PetClips.Nibble];
    private static readonly float[] AllRound = [Facing.South + 25, Facing.South + 95, Facing.North + 30];

    public static void Register()
    {
        // The inner loop runs over States, so each run of States.Length models belongs to one pet.
        // A pet with Hops gets the Hop clip in Trot's place.
        Sheet("pet-states", () => AllRound.Select(yaw => new Page(() =>
            from pet in PetRoster.All from state in States select Playing(pet, pet.Hops && state == PetClips.Trot ? PetClips.Hop : state),
            States.Length, new(0.95f, 1.05f), 0.42f, yaw)));
        // Three slots by three angles make nine pages, and the length of a run follows the number
        // of parts for that slot.
        Sheet("pet-wardrobe", () =>
            from slot in (string[])[VYKCustomizePet.HatSlotID, VYKCustomizePet.FaceSlotID, VYKCustomizePet.BackSlotID]
            let parts = Accessories.All.Where(part => part.Slot == slot).ToArray()
            from yaw in AllRound
            select new Page(() => from pet in PetRoster.All from part in parts select Wearing(pet, slot, part.Model), parts.Length, new(0.95f, 1.25f), 0.55f, yaw));
    }

    private static SceneObject Playing(Pet pet, int clip)
    {
        var model = PetRig.Build(pet);
        model.Require<Animator>().SetInteger(PetAnimationControl.AnimationParameter, clip);
        return model;
    }

    private static SceneObject Wearing(Pet pet, string slot, Action<Kit> accessory)
    {
        var model = PetRig.Build(pet);
        // PetRig.Build makes an object named after each of these slots, which is why the result of
        // Find is used unchecked.
        model.Find(slot)!.Add(Model.Of(accessory, PetRig.Detail).Show());
        return model;
    }

    private static void Sheet(string name, Func<IEnumerable<Page>> pages) => Assets.AddScene(name, () =>
    {
        var camera = new Camera { IsOrthographic = true, Background = Sky.Light(0.45f) };
        return
        [
            new SceneObject("camera", camera, new Light { CastsShadows = false }).At(0, 0.6f, -10).Turned(0, 4),
            new("sheet", new ContactSheet(camera, [.. pages()])),
        ];
    });
}
