namespace Nilowise.Playthroughs;

/// <summary>Leafs through the developers' scenes, shooting every preset, face and clip.</summary>
internal sealed class CastSheet : Playthrough
{
    private const int FacesPerPerson = 15;
    private const int MostPages = 60;
    private const float GalleryStopSeconds = 5;

    public override Run[] Runs =>
    [
        new(ShootPresets) { Scene = "cast-presets" },
        new(ShootFaces) { Scene = "cast-faces" },
        new(ShootClips) { Scene = "clip-sheet" },
        new(SeeTheGallery) { Scene = "preset-gallery" },
        new(PlayInTheSandbox) { Scene = "customize-sandbox" },
        new(ShootPetWardrobe) { Scene = "pet-wardrobe" },
    ];

    /// <summary>Three slots, each seen from the front, the side and behind.</summary>
    private const int PetWardrobePages = 9;

    private static List<VYKCustomizeCharacter> Cast => Scenes.FindAll<VYKCustomizeCharacter>();

    // Each preset from the front, the side and the back.
    private static void ShootPresets() => ShootEveryPage("presets", 2,
        Presets.Ids.Select(id => Presets.Of(id).Json), () => Cast.Select(person => person.DefaultEquipmentJson),
        () => string.Join('|', Cast.Select(person => $"{person.DefaultEquipmentJson} {person.SceneObject.Rotation}")));

    private static void ShootFaces()
    {
        WaitForCast();
        var faces = Cast.Select(it => (it.SceneObject.GetInChildren<EyeAnimationController>()!.Emotion, it.SceneObject.GetInChildren<MouthAnimationController>()!.Emotion));
        ExpectEqual(FacesPerPerson, faces.Distinct().Count());
        for (int page = 0; page < 4; page++)
        {
            Shot("faces");
            Pause(2);
        }
    }

    // The walks, runs and idles of every kind are all the state "idle", so a page is told by its titles.
    private static void ShootClips() => ShootEveryPage("clips", 4,
        PersonAnimator.Graph.States.Where(state => state.Layer == 0).Select(state => state.Name),
        () => Cast.Select(person => person.SceneObject.GetInChildren<Animator>()!.GetState().State.Name),
        () => string.Join('|', Scenes.FindAll<Label>().Select(title => title.Text)));

    private static void SeeTheGallery()
    {
        WaitForCast();
        Expect(Cast.Select(person => person.NPCID).Order().SequenceEqual(Presets.Ids.Order()), "one of every preset");
        ExpectEqual(new Vector3(2, 0, -2), FindAll(Presets.Ids[6]).Single().Position);
        // The camera travels from the last rows to the first, which no one picture holds.
        for (int stop = 0; stop < 3; stop++)
        {
            Shot("gallery");
            Pause(GalleryStopSeconds);
        }
    }

    private static void PlayInTheSandbox()
    {
        WaitForCast();
        string saved = Preferences.GetString(VYKConstant.PrefPlayerData);
        Press($"Presets/{Presets.Ids[4]}");
        ChoosePart("hat_crown_sky");
        ExpectEqual((Presets.Ids[4], "hat_crown_sky"), (Cast.Single().NPCID, Worn[Slot.Hat]));
        Pause(0.7f);
        Shot("sandbox");
        Expect(Record.UnlockPart!.Count == 0 && saved == Preferences.GetString(VYKConstant.PrefPlayerData), "the real record untouched");
    }

    // Every pet in every accessory, a page a slot and a side, each page shot in the middle of its two seconds.
    private static void ShootPetWardrobe()
    {
        WaitUntil(() => Scenes.FindAll<Animator>().Count > 0, what: "the pets");
        Pause(1);
        for (int page = 0; page < PetWardrobePages; page++)
        {
            Shot("pet-wardrobe");
            Pause(2);
        }
    }

    /// <summary>Shoots each page once, until the sheet comes round to its first page again, and expects to have seen all.</summary>
    private static void ShootEveryPage(string name, float secondsAPage, IEnumerable<string> all, Func<IEnumerable<string>> onPage,
        Func<string> pageShown)
    {
        WaitForCast();
        var unseen = all.ToHashSet();
        string first = pageShown();
        for (int page = 0; page == 0 || pageShown() != first; page++)
        {
            Expect(page < MostPages, "the sheet to come round to its first page");
            Shot(name);
            unseen.ExceptWith(onPage());
            Pause(secondsAPage);
        }
        Expect(unseen.Count == 0, $"a page with {unseen.FirstOrDefault()}");
    }

    private static void WaitForCast()
    {
        WaitUntil(() => Cast.Count > 0 && Cast.TrueForAll(person => person.IsReadyToUse));
        Pause(0.5f);
    }
}
