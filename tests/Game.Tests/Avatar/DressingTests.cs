/*
 * Tests how a character gets its outfit and how the parts affect one another. Show puts a person
 * in the scene and runs a frame so that it starts, Instance fetches the object worn in a slot, and
 * Shown lists the names of the parts that are on. The tests cover where the first outfit comes
 * from, changing it by JSON, array, preset or slot, and what hats, heads and eyes do to the rest.
 * The last two cover dressing a person before it enters the scene, where the result must match the
 * usual start.
 */
using Nilowise.Content.Avatar;

namespace Nilowise.Tests;

public class DressingTests : GameTest
{
    private const string Hat = "hat_cap_pink";

    [Fact]
    public void TheStartOutfitIsTheSavedOneThenThePresetThenTheDefault()
    {
        // Each call builds a new person whose own outfit is just the hat, so seeing the hat means
        // that neither a saved outfit nor a preset was used.
        string[] Wears(bool isPlayer, string preset)
        {
            var person = People.Wearing(new(Hat));
            var dressing = person.Require<VYKCustomizeCharacter>();
            (dressing.IsLoadFromPlayerpref, dressing.NPCID) = (isPlayer, preset);
            return Shown(Show(person));
        }

        Assert.Contains("top_dungarees_blue", Wears(true, "Chef"));
        Assert.Contains("top_chef_white", Wears(false, "Chef"));
        Assert.Contains(Hat, Wears(false, "Nobody"));
        // Has to come last, as the first case reads this preference. Without it the player falls
        // back to its own outfit and not to the Chef preset.
        Preferences.Delete(VYKConstant.PrefPlayerEquipmentJson);
        Assert.Contains(Hat, Wears(true, "Chef"));
    }

    [Fact]
    public void AWholeOutfitEmptiesTheSlotsItLeavesOutAndKeepsWhatIsAlreadyOn()
    {
        var person = Show(People.Wearing(new($"hair_bob_black {Hat}")));
        var hair = Instance(person, Slot.Hair);
        // The JSON names the hair alone. The hat has to go, while the hair already on must remain
        // the same object and not be built again.
        person.SetbyJson("""{"CurrentEquipment":{"hair":"hair_bob_black"}}""");
        Frames();

        Assert.Equal(["hair_bob_black"], Shown(person));
        Assert.Same(hair, Instance(person, Slot.Hair));
        // An emptied slot stays in the model with an empty string; the key is not removed.
        Assert.Equal("", Json.Read<CustomizeCharacterModel>(person.CurrentEquipmentJson).CurrentEquipment[Slot.Hat]);
    }

    [Fact]
    public void APackedOutfitDressesAnotherPersonAlike()
    {
        var (boy, firefighter) = (Show(People.Preset("Boy")), Show(People.Preset("Firefighter")));
        firefighter.SetByArray(boy.CustomizeCharacterModel.ToIndexArray());

        Assert.Equal(Shown(boy), Shown(firefighter));
    }

    /// <summary>
    /// Broken syntax, a null document and a null dictionary fail at different stages of reading,
    /// but have to end alike.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("""{"CurrentEquipment":null}""")]
    public void AnUnreadableOutfitIsLoggedAndChangesNothing(string json)
    {
        var person = Show(People.Preset("Boy"));
        string before = person.CurrentEquipmentJson;
        person.SetbyJson(json);
        person.SetSlot(Slot.Hair, "no such part");

        Assert.Equal(before, person.CustomizeCharacterModel.ToJson());
        // The log line starts with the person's name and ends with the JSON that was refused.
        Assert.Contains(Logged, line => line.StartsWith("Boy ", StringComparison.Ordinal) && line.EndsWith(json, StringComparison.Ordinal));
    }

    [Fact]
    public void HatsChooseThePiecesOfHair()
    {
        var person = Show(People.Preset("Girl"));
        bool[] PiecesUnder(string hat)
        {
            // The change shows at once, with no frame needed. The first three children of the hair
            // are its switchable pieces: a cap leaves the first, the panda hat none, and a bare
            // head the second and third.
            person.SetSlot(Slot.Hat, hat);
            return [.. Instance(person, Slot.Hair).Children.Take(3).Select(piece => piece.Active)];
        }

        Assert.Equal([true, false, false], PiecesUnder(Hat));
        Assert.Equal([false, false, false], PiecesUnder("hat_panda_white"));
        Assert.Equal([false, true, true], PiecesUnder(""));
    }

    [Fact]
    public void SomeoneHiddenAndRedressedBeforeThePartsLoadEndsUpInTheLastOutfit()
    {
        // Holds back the parts so that the orders below pile up. They come ready while the person
        // is hidden, so the outfit has to be caught up with on showing: the preset's top together
        // with the hat set after it.
        DBCustomizeCharacterPart.Instance.IsPrefabReady = false;
        var person = Show(People.Preset("Boy"));
        person.SetByNPCID("Chef");
        person.SetSlot(Slot.Hat, Hat);
        person.SceneObject.Hide();
        DBCustomizeCharacterPart.Instance.IsPrefabReady = true;
        Frames();
        person.SceneObject.Show();
        Frames();

        Assert.Contains("top_chef_white", Shown(person));
        Assert.Contains(Hat, Shown(person));
    }

    [Fact]
    public void TheHeadGivesItsSkinAndBuildToTheRestAlsoInACopy()
    {
        var original = Show(People.Preset("Girl"));
        var copy = original.Spawn();
        Frames();
        copy.SetSlot(Slot.Head, "head_elder_cocoa");
        // Only the copy's head was changed. Its skin colour has to reach the other parts, and its
        // build the skeleton.
        Frames(2);

        uint cocoa = Wardrobe.Require("head_elder_cocoa").Dye.Main.Color.Pack();
        // Gathers the distinct colours of the skin vertices in the top, bottom and hands. A single
        // cocoa value means that no part kept the old skin; the original must not show it, so the
        // two cannot share recoloured meshes.
        uint[] Skin(VYKCustomizeCharacter person) =>
        [
            .. new[] { Slot.Top, Slot.Bottom, Slot.Hand }
                .SelectMany(slot => Instance(person, slot).GetInChildren<MeshRenderer>()!.Mesh!.Vertices.ToArray())
                .Where(vertex => vertex.Surface == Surface.Skin).Select(vertex => vertex.Rgba).Distinct(),
        ];
        Assert.Equal([cocoa], Skin(copy));
        Assert.DoesNotContain(cocoa, Skin(original));

        var lean = Rig.Find(copy.SceneObject, Bone.Head).Position - Rig.Find(original.SceneObject, Bone.Head).Position;
        Assert.True(lean is { Y: > 0.05f, Z: > 0.08f }, $"An elder stands taller and stoops, but the head moved by {lean}.");
    }

    [Fact]
    public void AnExpressionOutlastsAChangeOfEyes()
    {
        var person = Show(People.Preset("Girl"));
        person.Require<VYKCharacterAnimationController>().FacialPlayCry();
        person.SetSlot(Slot.Eyes, "eyes_button_brown");
        Frames();

        var face = person.SceneObject.GetInChildren<Face>()!.SceneObject.GetAllInChildren<MeshRenderer>();
        // The looks that have a mesh are the ones drawn. The new eyes must come up crying like the
        // mouth, not in their resting look.
        Assert.Equal(["LOD1_eye_cry", "LOD1_mounth_cry"], face.Where(look => look.Mesh is not null).Select(look => look.SceneObject.Name));
    }

    [Fact]
    public void SomeoneDressedWhileBeingBuiltStartsInThatOutfitWithoutPuttingItOnAgain()
    {
        var built = People.Preset("Boy").Require<VYKCustomizeCharacter>();
        built.DressAhead();
        // Taken before the person enters the scene. Finding the same object afterwards proves that
        // starting did not put the outfit on a second time.
        var hair = Instance(built, Slot.Hair);
        string[] worn = Shown(built);

        Assert.Equal(Shown(Show(People.Preset("Boy"))), worn);
        Show(built.SceneObject);
        Assert.Equal(worn, Shown(built));
        Assert.Same(hair, Instance(built, Slot.Hair));

        // The child's own outfit is read only on the main thread, as the character starts.
        var child = People.Player().Require<VYKCustomizeCharacter>();
        child.DressAhead();
        Assert.False(child.IsReadyToUse);
        Assert.Contains("top_dungarees_blue", Shown(Show(child.SceneObject)));
    }

    [Fact]
    public void AStrollerDressedAheadStillDrawsItsPresetFromTheSharedDiceAsItStarts()
    {
        string[] presets = ["Boy", "Chef"];
        // Any draw made here comes before the seed and so cannot shift the sequence that is
        // compared below.
        KvUtilRand.RandRange(0, 1);
        Rand.Seed(7);
        // Has the same seed as the shared dice and predicts them. Each stroller must use exactly
        // one draw, so an extra one in DressAhead would put the two out of step for those that
        // follow.
        var dice = new Random(7);
        for (int stroller = 0; stroller < 6; stroller++)
        {
            var person = People.Undressed("stroller").With(new NPCRandomCustomizeSet { randomIDList = presets });
            person.Require<NPCRandomCustomizeSet>().DressAhead();
            var dressing = Show(person);

            string drawn = presets[dice.Next(0, presets.Length)];
            Assert.Equal(drawn, dressing.NPCID);
            Assert.Equal(drawn == "Chef", Shown(dressing).Contains("top_chef_white"));
        }
    }

    /// <summary>
    /// The person must carry a VYKCustomizeCharacter. One frame is enough for it to start and dress
    /// when the parts are ready.
    /// </summary>
    private static VYKCustomizeCharacter Show(SceneObject person)
    {
        Scenes.Add(person);
        Frames();
        return person.Require<VYKCustomizeCharacter>();
    }

    private static SceneObject Instance(VYKCustomizeCharacter person, string slot) =>
        person.SuperAnimator.Attachments[person.SlotIDToIndex(slot)]!.SceneObject;

    /// <summary>
    /// Names come in slot order, and empty slots or destroyed parts are skipped, so two people
    /// dressed alike give equal arrays.
    /// </summary>
    private static string[] Shown(VYKCustomizeCharacter person) =>
        [.. person.SuperAnimator.Attachments.Where(part => part.Exists()).Select(part => part!.SceneObject.Name)];
}
