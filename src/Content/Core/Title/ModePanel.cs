/*
 * Builds the dialog that offers the story or playing together, and stores its buttons and canvas
 * group in the title controller it is given. Island makes a small scene of scenery and posed
 * people, and Mode passes a function that yields it to Icons.Of, which gives the tile its picture.
 * AddTo returns both islands under one object, and the caller has to place that in the scene.
 */
namespace Nilowise.Content.Title;

/// <summary>The choice between the story and playing together. Its pictures are photographs of two small islands.</summary>
internal static class ModePanel
{
    private static readonly IconStyle Portrait = new() { Yaw = 0, Pitch = 12, Size = 512, Edge = 0.012f };

    /// <summary>Answers the islands, which stand in the scene behind the camera so that their people dress and pose.</summary>
    public static SceneObject AddTo(Canvas screen, VYKTitleController title)
    {
        var story = Island(Village, (People.Player(), V(-0.1, 0, 0.9), "dance_pose_star"), (People.Preset("Nurse"), V(1.25, 0, 0.25), "wave"));
        var party = Island(Party,
            (People.Preset("Skater"), V(1.5, 0, 0.3), "wave"), (People.Preset("Ballerina"), V(0.52, 0, 0.9), "dance_pose_cute"),
            (People.Player(), V(-0.52, 0, 0.9), "dance_pose_muscle"), (People.Preset("Bookworm"), V(-1.5, 0, 0.3), "dance_disco"));

        // Until playing together is in the game, the story stands alone.
        bool together = Assets.HasScene(VYKTitleController.MultiplayerScene);
        // With one tile the dialog is 476 wide and the tile sits at x 0. With two, tiles 400 wide
        // at -212 and 212 leave 24 between them.
        var dialog = screen.Dialog("[[title_choose_mode]]", together ? 900 : 476, 540, Grape).Named("Modes").Hidden().Do(it => it.Card.At(0, -28));
        dialog.Close.OnClick(title.CloseModePanel);
        title._selectModePanel = dialog.SceneObject.Add(new CanvasGroup());
        title._playStory = Mode(dialog.Card, "Story", together ? -212 : 0, story, Widgets.Go, Glyph.Star, "[[title_story]]", "[[title_story_about]]");
        // Made even when it is not offered, so the controller has a button in both cases. The next
        // line then switches off its parent, which is the whole tile with picture and text, and
        // not the button alone.
        title._playMultiplayer = Mode(dialog.Card, "Multiplayer", 212, party, Blue, Glyph.People, "[[title_together]]", "[[title_together_about]]");
        title._playMultiplayer.SceneObject.Parent!.SetActive(together);
        // The title's camera moves between z -13.8 and -12.4 and looks towards z 0, so -60 is well
        // out of its view.
        return new("Islands", story.At(-4, 0, -60), party.At(4, 0, -60));
    }

    // The button lies over the whole tile, whose picture stays when the button goes.
    private static Button Mode(Widget card, string name, float x, SceneObject island, Ink ink, Glyph glyph, string caption, string about)
    {
        var tile = card.Image(new TileArt(ink, 140), 400, 452).At(x, -12);
        tile.Icon(Icons.Of(() => island, Portrait), 340).On(Anchor.Top, 0, -158);
        tile.Text(about, 22).OneLine().Sized(370, 40).At(Anchor.Bottom, 0, 96);
        var button = tile.Button(name, null, 400, 452);
        var pill = button.Image(new CandyArt(ink), 340, 76).At(Anchor.Bottom, 0, 16);
        pill.Icon(glyph, 42).At(Anchor.Left, 26, 3);
        pill.Caption(caption, 32, ink).OneLine().Fill(76, 0, 26, 6);
        return button;
    }

    private static SceneObject Island(Action<Kit> scenery, params (SceneObject Person, Vector3 Place, string Pose)[] people)
    {
        // One timeline holds all the poses, and as nothing here waits, the people strike them
        // together. The turn of -8 degrees a unit gives someone at x 1.5 a heading of -12.
        var poses = new Timeline();
        foreach (var (person, place, pose) in people)
            poses.Beams(person.At(place).Turned(-8 * place.X), pose);
        return new("island",
            [new MeshRenderer(Model.Of(scenery, 1.5f).Mesh), .. people.Select(one => one.Person), new TimelineDirector(poses) { PlaysWhenShown = true }]);
    }

    private static void Turf(Kit k)
    {
        // The wood is 0.1 narrower than the grass above it, so the turf overhangs.
        k.Drum(V(0, -0.42, 0), 2.1, 0.3, 0.12, Wood);
        k.Drum(V(0, -0.2, 0), 2.2, 0.2, 0.08, Grass);
    }

    private static void Village(Kit k)
    {
        Turf(k);
        k.Put(-0.7, -0.2, house => Houses.Cottage(house, Cream, Coral, Blue), Facing.North + 14, 0.62f);
        k.Put(1, -1, Trees.Cherry, scale: 0.9f);
        k.Put(-1.35, 1.1, Treasures.Star, Facing.North, 1.3f, y: 0.5);
    }

    private static void Party(Kit k)
    {
        Turf(k);
        k.Put(0, -0.9, rainbow => Landscape.Rainbow(rainbow, 1.9), y: 0.9);
        foreach (int side in BothSides)
            k.Put(side * 1.55, -0.8, Landscape.Cloud, scale: 0.34f, y: 0.9);
    }
}
