/*
 * Tests small helpers around the character: charms that move to a bone, exercises, the dancer's
 * change of heads, and taking and sharing a picture. The tests are independent of each other.
 * Those about the body start from Person, which waits until the character is dressed, and those
 * about pictures point the platform's cache folder at a temporary path and delete it afterwards.
 */
using SuperAnim;

namespace Nilowise.Tests;

public sealed class CharacterHelperTests : GameTest
{
    [Fact]
    public void AFakeChildMovesToTheCharactersBoneAndGoesWithItsPart()
    {
        var person = Person();
        var host = person.GetInChildren<SuperAnimator>()!.SceneObject;
        var head = Rig.Find(person, Bone.Head);
        // The part's bone has the same name as the character's head but another pose. The charm
        // must end up under the real head with its local offset unchanged.
        var bone = new SceneObject(head.Name).At(5, 0, 0).Turned(90);
        var charm = bone.Add(new SceneObject("charm", new FakeChild { Parent = bone }).At(0, 0.5f, 1));
        var part = host.Add(new SceneObject("part", bone));
        Frames();
        Assert.Same(head, charm.Parent);
        AssertNear(new(0, 0.5f, 1), charm.LocalPosition);

        part.Destroy();
        Frames(2);
        // The charm no longer hangs under the part, so it has to be removed along with it
        // explicitly.
        Assert.False(charm.Exists());
    }

    [Fact]
    public void AnExerciseRestsTheHeadUntilTheNextWalk()
    {
        var person = Person();
        var driver = person.Require<VYKCharacterAnimationController>();
        person.Add(new VYKCharacterExerciseAnimation()).PlayPushUps();
        RunUntil(() => driver.Animator.GetState().State.Name == "pushup");
        Assert.False(driver.LookAtAnimator!.Enabled);

        driver.SetMoveSpeed(1);
        Frames(3);
        Assert.True(driver.LookAtAnimator.Enabled);
    }

    [Fact]
    public void ADancersLastHeadIsFollowedByTheFirst()
    {
        var host = Person().GetInChildren<SuperAnimator>()!;
        // Puts on the last head of the slot, so that the next change has to wrap round to index 0.
        host.Attach(0, host.Slots[0].Prefabs.Length - 1);
        new DanceController { _element = host, _headSlot = 0 }.ChangeHead();
        Assert.Equal(0, host.GetPrefabIndex(0));
    }

    [Fact]
    public void APictureThatCannotBeSavedIsReportedAndTheNextIsTaken()
    {
        var camera = Place(new NativeShareManager());
        List<bool> results = [];
        camera.OnCaptured.AddListener(results.Add);
        // The cache folder is set to the path of an existing file, so nothing can be saved in it
        // and the first picture reports false.
        string folder = Platform.CacheFolder = Path.GetTempFileName();
        camera.Share();

        // With the file gone the path can become a folder. The two requests that follow, with no
        // frame between them, yield one result together.
        File.Delete(folder);
        camera.Share();
        camera.Share();
        Assert.Equal([false, true], results);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheShareButtonSaysHowFarItHasGot()
    {
        Platform.CacheFolder = Directory.CreateTempSubdirectory().FullName;
        var info = new Label();
        var button = new Button();
        Place(new NativeShare { infoText = info }).SceneObject.With(button, info);
        Frames();
        Assert.Equal("Try pressing the button on your device to start the native sharing", info.Text);

        button.Clicked.Invoke();
        // The text changes within the click itself; the picture follows over the next frames.
        Assert.Equal("Button pressed.", info.Text);
        Frames(2);
        Assert.Equal("Screenshot shared!", info.Text);
        Assert.True(File.Exists(Path.Combine(Platform.CacheFolder, NativeShareManager.FileName)));
        Directory.Delete(Platform.CacheFolder, recursive: true);
    }

    private static SceneObject Person()
    {
        var person = Scenes.Add(People.Preset("Girl"));
        // Slots and bones are used straight away by the callers, so the parts must be on before
        // this returns.
        RunUntil(() => person.Require<VYKCustomizeCharacter>().IsReadyToUse);
        return person;
    }
}
