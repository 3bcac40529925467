/*
 * Tests how clothing parts are attached to an animated character: which bones they draw with, how
 * retargeting offsets them, how extra rigs are shared and how slots are emptied. The constructor
 * builds a character with one arm bone and a host animator, and the helpers at the end build small
 * parts for it. Most tests wear a part, move the character's arm, run frames so that the host
 * catches up, and then compare the part's own arm with the character's.
 */
using SuperAnim;

namespace Nilowise.Tests;

public class AttachmentTests : EngineTest
{
    private readonly SceneObject _character = new("character", new SceneObject("root", new SceneObject("arm").At(1, 0, 0)));
    private readonly SuperAnimator _host;

    public AttachmentTests()
    {
        var sway = new AnimatorGraph().State(new AnimationClip("sway", 10));
        _host = _character.Add(new SuperAnimator { Animator = _character.Add(new Animator(sway)) });
        Scenes.Add(_character);
    }

    private SceneObject Arm => _character.Child("root/arm")!;

    [Fact]
    public void APartDrawsWithTheCharactersBonesAddsNoneAndKeepsTheLastPoseWhenLetGo()
    {
        var sleeve = Wear(Sleeve());
        var cloth = Cloth();
        Arm.At(2, 3, 4).Turned(30).Scaled(2);
        Frames();

        // Without retargeting the cloth is bound straight to the character's bone, and the part's
        // own rig is not added beside the root.
        Assert.Same(Arm, cloth.Bones[0]);
        Assert.Equal(Arm.LocalToWorld, cloth.BoneToWorld(0));
        Assert.Equal(["root", "part"], _character.Children.Select(child => child.Name));

        _host.Attachments[0]!.Detach();
        // Letting go of the attachment gives the cloth its own bone back, posed as the character's
        // arm was at that moment. Detaching the slot further down removes the part itself.
        Assert.Same(sleeve, cloth.Bones[0]);
        Assert.Equal((Arm.LocalPosition, Arm.LocalRotation, Arm.LocalScale), (sleeve.LocalPosition, sleeve.LocalRotation, sleeve.LocalScale));

        _host.Detach(0);
        Frames();
        Assert.Equal(["root"], _character.Children.Select(child => child.Name));
    }

    [Fact]
    public void RetargetingMovesAPartFromItsOwnRestPose()
    {
        var part = Sleeve();
        (part.RetargetPosition, part.RetargetScale) = (true, true);
        var sleeve = Wear(part);
        AssertNear(new(5, 0, 0), sleeve.LocalPosition);

        Arm.At(1, 2, 0).Scaled(2);
        Frames();
        // The arm moved by (0, 2, 0) from its rest at (1, 0, 0), and that change is added to the
        // sleeve's own rest at (5, 0, 0). The scale comes out inverted: 2 on the arm gives 0.5
        // here.
        AssertNear(new(5, 2, 0), sleeve.LocalPosition);
        AssertNear(new(0.5f), sleeve.LocalScale);
        Assert.Same(sleeve, Cloth().Bones[0]);
    }

    [Fact]
    public void AnOverrideReplacesAllThreeFlagsForItsBone()
    {
        var part = Sleeve();
        part.RetargetPosition = true;
        part.SceneObject.Find("arm")!.Add(new SuperAttachmentOverride { RetargetRotation = true });
        var sleeve = Wear(part);
        Arm.Turned(30);
        Frames();

        // The override leaves its position flag off, which beats the part's own flag, so the
        // sleeve takes the arm's position. Its rotation is retargeted: 20 at rest plus the arm's
        // 30 makes 50.
        AssertNear(Arm.LocalPosition, sleeve.LocalPosition);
        AssertNear(new(0, 50, 0), sleeve.LocalEuler, 0.01f);
    }

    [Fact]
    public void AnExtraRigIsSharedSurvivesASwapAndGoesWithItsLastUser()
    {
        _host.Slots = [new() { Prefabs = [Tail(), Tail()] }, new() { Prefabs = [Tail()] }];
        _host.Attach(0, 0);
        _host.Attach(1, 0);
        var rig = Assert.Single(_character.Children, child => child.Name == "tail");

        _host.Detach(1);
        // Slot 0 is now the rig's sole user, so swapping its prefab must hand the same rig over
        // instead of destroying and rebuilding it.
        _host.Attach(0, 1);
        Frames();
        Assert.Same(rig, _character.Child("tail"));

        _host.Detach(0);
        Frames(2);
        Assert.False(rig.Exists());
    }

    [Fact]
    public void AttachingEmptiesConflictingSlotsAndBadIndicesChangeNothing()
    {
        // The conflicts name the slot itself and a slot 9 that does not exist; neither may do
        // harm. The required slot fills itself with prefab 0, yet a conflict can still empty it,
        // hence the -1 below.
        _host.Slots = [new() { Prefabs = [Sleeve()], Conflicts = [0, 1, 9] }, new() { Prefabs = [Sleeve()], Required = true }];
        Frames();
        Assert.Equal(0, _host.GetPrefabIndex(1));

        _host.Attach(0, 0);
        _host.Attach(0, 1);
        _host.Attach(2, 0);
        Assert.Equal([0, -1], _host.Prefabs);
        Assert.Contains("Prefab 1 on slot 0 not found.", Logged);
        Assert.Contains("Slot 2 not found.", Logged);
    }

    [Fact]
    public void APartLetsGoWhenItsDrivingBoneIsDestroyed()
    {
        Wear(Sleeve());
        Frames();
        Assert.True(_host.Attachments[0]!.IsResting);
        Arm.Destroy();
        Frames(3);

        Assert.Null(_host.Attachments[0]!.AttachedParent);
        Assert.Single(Logged, "Bone 'arm' destroyed while animating.");
    }

    private static SuperAttachment Sleeve()
    {
        // The rest pose differs from the character's arm on purpose, so that a retargeted result
        // cannot be mistaken for a copied one.
        var arm = new SceneObject("arm").At(5, 0, 0).Turned(20);
        return Part(new("root", arm), new SkinnedMeshRenderer { Bones = [arm] });
    }

    private static SuperAttachment Tail() => Part(new("tail", new SceneObject("tip")), new MeshRenderer());

    private static SuperAttachment Part(SceneObject rig, MeshRenderer cloth) =>
        new SceneObject("part", new SceneObject("cloth", cloth), rig).Add(new SuperAttachment());

    private SkinnedMeshRenderer Cloth() => _host.Attachments[0]!.SceneObject.Child("cloth")!.Get<SkinnedMeshRenderer>()!;

    /// <summary>
    /// Replaces the host's slots with a single one and returns the part's own arm, not the
    /// character's.
    /// </summary>
    private SceneObject Wear(SuperAttachment part)
    {
        _host.Slots = [new() { Prefabs = [part] }];
        _host.Attach(0, 0);
        return _host.Attachments[0]!.SceneObject.Find("arm")!;
    }
}
