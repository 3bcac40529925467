/*
 * Registers scenes for checking characters, clothes, faces and icons by eye. Most go through
 * Sheet, which hands a list of Pages to a ContactSheet; a Page holds a function that makes its
 * figures, with the columns, cell size, aim height and yaw to show them at. Figures and Busts
 * repeat the same outfits from the three angles in AllRound. The icon, street and mirror scenes
 * are put together directly.
 */
namespace Nilowise.Content.Avatar;

/// <summary>Scenes for looking at the cast. Most turn a page every two seconds.</summary>
internal static class CastScenes
{
    private const float Front = Facing.South + 14;
    private const string Bust = "head_round_honey no_hand";

    private static readonly float[] AllRound = [Front, Facing.South + 80, Facing.North + 25];
    /// <summary>
    /// The outfit on which single parts and costumes are tried, so that only the tried piece
    /// differs between figures.
    /// </summary>
    private static readonly Outfit Mannequin = new("head_round_peach hair_tuft_brown top_tee_white bottom_shorts_navy shoe_sneakers_red");

    public static void Register()
    {
        Sheet("cast-presets", () => Figures(Presets.Ids.Select(Presets.Of), 12, 6));
        Sheet("cast-costumes", () => Figures(Costumes.All.Select(Mannequin.With), 12, 6));
        // One page an angle. PosePage crosses four presets with nine states, and its nine columns
        // give each preset a row.
        Sheet("cast-poses", () => AllRound.Select(PosePage));
        Sheet("cast-faces", () => [FacePage("Boy"), FacePage("Girl"), FacePage("Nurse"), FacePage("Grandpa")]);
        // Tops come 28 to a page and the other clothes 40, in ten columns. The parts of the head
        // are all on one page an angle, with the part under test named last, after the default
        // head and hair.
        Sheet("cast-parts", () => Figures(Bases(Slot.Top).Select(Mannequin.With), 28, 10)
            .Concat(Figures(Bases(Slot.Bottom, Slot.Shoe, Slot.Hand, Slot.Backpack).Select(Mannequin.With), 40, 10))
            .Concat(Busts(Bases(Slot.Head, Slot.Hair, Slot.Eyes, Slot.Mouth, Slot.Beard, Slot.Glasses, Slot.Mask)
                .Select(id => $"hair_tuft_brown {id}"), 10)));
        // Seven hats a page, each tried on all base hairdos before the next. The column count
        // gives every hat its own row as long as there are as many base hair parts as Hairdos.All
        // has entries.
        Sheet("cast-hats", () => Bases(Slot.Hat).Chunk(7).SelectMany(hats =>
            Busts(from hat in hats from hair in Bases(Slot.Hair) select $"{hair} {hat}", Hairdos.All.Length)));
        Assets.AddScene("cast-icons", IconSheet);
        // Street stands nine presets in a row, by integer division: index 10 is in column 1 of row
        // 1, at x = (1 - 4) * 1.8 = -5.4 and z = 3.2 - 5 = -1.8.
        Assets.AddScene("cast-street", Street);
        Assets.AddScene("cast-mirror", Mirror);
    }

    /// <summary>
    /// Keeps only parts that are their own base, so variants of a part are left out. The result
    /// follows the order of the slots asked for.
    /// </summary>
    private static IEnumerable<string> Bases(params string[] slots) =>
        slots.SelectMany(slot => Wardrobe.Parts.Where(part => part.Slot == slot && part.Id == part.BaseId)).Select(part => part.Id);

    /// <summary>
    /// A group is shown from all three angles before the next begins: 30 outfits at 12 a page make
    /// groups of 12, 12 and 6, and so nine pages.
    /// </summary>
    private static IEnumerable<Page> Figures(IEnumerable<Outfit> outfits, int perPage, int columns) =>
        from some in outfits.Chunk(perPage)
        from yaw in AllRound
        select new Page(() => some.Select(outfit => People.Wearing(outfit)), columns, new(1.25f, 2.4f), 1.1f, yaw);

    /// <summary>
    /// Doesn't split its parts, so a long list makes one tall page; callers chunk it first where
    /// that matters.
    /// </summary>
    private static IEnumerable<Page> Busts(IEnumerable<string> parts, int columns) => AllRound.Select(yaw =>
        new Page(() => parts.Select(ids => People.Wearing(new($"{Bust} {ids}"))), columns, new(1.15f, 1.3f), 1.45f, yaw));

    /// <summary>
    /// Makes a new person for each face, since all of them are on the page together. The clothes
    /// are taken off to leave the head clear.
    /// </summary>
    private static Page FacePage(string preset) => new(() => Facials.All.Select(face =>
    {
        var person = People.Wearing(Presets.Of(preset).With("no_upper_body no_lower_body no_hand no_shoe no_backpack no_hat"));
        person.Require<VYKCharacterAnimationController>().ShowFace(face);
        return person;
    }), 5, new(1.3f, 1.1f), 1.45f, Facing.South);

    /// <summary>Skirts, long hair and the other builds, in the clips that strain them most.</summary>
    private static Page PosePage(float yaw) => new(() =>
        from preset in (string[])["Schoolgirl", "Mother", "Grandpa", "Builder"]
        from state in (string[])["idle", "sit_idle", "wheel_chair", "cheer", "wai", "fall_on_butt", "cpr_standby", "fail", "clap"]
        select Playing(preset, state), 9, new(1.7f, 2.3f), 1.05f, yaw);

    /// <summary>
    /// Plays the state on the Animator itself and sets the face separately, to the one that Mood
    /// gives for that state.
    /// </summary>
    private static SceneObject Playing(string preset, string state)
    {
        var person = People.Preset(preset);
        person.GetInChildren<Animator>()!.Play(state);
        person.Require<VYKCharacterAnimationController>().ShowFace(Mood.FaceFor(state));
        return person;
    }

    /// <summary>
    /// The pages are listed only when the scene is built, not at registration. The ContactSheet
    /// gets the same camera that the scene shows.
    /// </summary>
    private static void Sheet(string name, Func<IEnumerable<Page>> pages) => Assets.AddScene(name, () =>
    {
        var camera = new Camera { IsOrthographic = true, Background = Sky.Light(0.45f) };
        return
        [
            new SceneObject("camera", camera, new Light { CastsShadows = false }).At(0, 0, -10),
            new("sheet", new ContactSheet(camera, [.. pages()])),
        ];
    });

    private static SceneObject[] IconSheet()
    {
        const int Columns = 17;
        const float Cell = 75;
        var screen = Widgets.Screen("icons");
        int count = 0;
        foreach (var part in Wardrobe.Parts.Where(part => part.Id == part.BaseId && !part.Garment.Hidden))
        {
            // Integer division picks the row before the cell size is applied: count 20 is column 3
            // of row 1, at x = 229 and y = -83. Hidden garments are filtered out before counting,
            // so they leave no gaps.
            screen.Icon(PartIcons.Of(part), Cell - 4).At(Anchor.TopLeft, 4 + count % Columns * Cell, -8 - count / Columns * Cell);
            count++;
        }
        return [new("camera", new Camera { Background = Sand }), screen.SceneObject];
    }

    /// <summary>As near as the dressing room comes.</summary>
    private static SceneObject[] Mirror() =>
    [
        Camera.LookingAt(new(0, 1, 0), 0, 8, 7.5f, 21),
        Floor(),
        People.Player().Turned(Facing.South),
        People.Wearing(new("head_freckles_ivory hair_long_blond eyes_sparkle_blue top_gown_sky "
            + "bottom_tights_white shoe_straps_pink hat_crown_yellow"))
            .At(-1.5f, 0, 0).Turned(Facing.South - 20),
        People.Wearing(new("head_round_chestnut hair_pigtails_black mouth_grin_plain top_hero_blue "
            + "bottom_tutu_pink shoe_wings_yellow back_cape_red hat_bunny_white"))
            .At(1.5f, 0, 0).Turned(Facing.South + 20),
    ];

    private static SceneObject Floor() =>
        new("floor", new MeshRenderer(Kit.Build(k => k.Mark(default, Outline.Rect(80, 80), Sand))) { CastsShadows = false });

    /// <summary>The cast through the town's lens.</summary>
    private static SceneObject[] Street() =>
    [
        Camera.LookingAt(new(0, 0.85f, 0)),
        Floor(),
        .. Presets.Ids.Select((id, i) =>
            People.Preset(id).At((i % 9 - 4) * 1.8f, 0, i / 9 * 3.2f - 5).Turned(Facing.South + (i % 5 - 2) * 25)),
    ];
}
