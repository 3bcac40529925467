/*
 * Checks small helper components one test at a time, mostly by building a few objects, running a
 * frame with Frames so that the components start, and reading the result. Expected values are
 * chosen so that a helper that did nothing, or worked in the wrong space, would give a different
 * number. Tests that depend on the clock or on pointer input drive GameLoop and Input themselves.
 */
using KORVEN.Util;
using KorvenMoba;

namespace Nilowise.Tests;

/// <summary>The small components that scenes put on their objects for one job each.</summary>
public sealed class HelperComponentTests : EngineTest
{
    [Fact]
    public void A_swapper_shows_one_body_gives_its_skeleton_and_wraps_round_both_ways()
    {
        var bodies = new[] { "slim", "round", "tall" }
            .Select(name => (Body: new SceneObject(name), Avatar: new AnimatorAvatar(new Dictionary<BodyBone, string> { [BodyBone.Hips] = name })))
            .ToList();
        var animator = new Animator(new AnimatorGraph().State(new AnimationClip("idle", 1)));
        var swapper = new AvatarSwapper { _animator = animator, _avatarsMapper = bodies, _avatarIndex = 1 };
        Scenes.Add(new SceneObject("dancer", [animator, swapper, .. bodies.Select(entry => entry.Body)]));
        Frames();
        Assert.Equal([false, true, false], bodies.Select(entry => entry.Body.Active));

        // From index 1, two steps back go to 0 and then wrap round to 2; the later Next wraps from
        // 2 to 0.
        swapper.Prev();
        swapper.Prev();
        Assert.Equal([false, false, true], bodies.Select(entry => entry.Body.Active));
        Assert.Same(bodies[2].Avatar, animator.Avatar);

        swapper.Next();
        Assert.Equal([true, false, false], bodies.Select(entry => entry.Body.Active));
        Assert.Same(bodies[0].Avatar, animator.Avatar);
    }

    [Fact]
    public void Parenting_helpers_keep_the_world_pose_and_the_parent_they_were_given()
    {
        // The hook is both moved and turned, so a badge that kept its local position instead of
        // its world position would end up elsewhere.
        var hook = Scenes.Add(new SceneObject("hook").At(4, 1, 0).Turned(90));
        var badge = Scenes.Add(new SceneObject("badge", new ChildObjectToTarget { Target = hook }).At(1, 2, 3));
        var label = hook.Add(new SceneObject("label", new AlwaysChild()));
        var frozen = new KVTransformConstraint { IsLockRotation = true, IsLockPosition = true, ConstraintEuler = new(0, 45, 0), ConstraintPosition = new(0, 3, 0) };
        hook.Add(new SceneObject("sign", frozen));
        // Scales of 2 and 4 invert to 0.5 and 0.25. The zero axis has no inverse and is expected
        // to give 1.
        var tag = Scenes.Add(new SceneObject("shelf").Scaled(new Vector3(2, 0, 4))).Add(new SceneObject("tag", new InvertScaleOfParent()));
        Frames();
        Assert.Same(hook, badge.Parent);
        AssertNear(new(1, 2, 3), badge.Position);
        AssertNear(new(0.5f, 1, 0.25f), tag.LocalScale);

        // Undoes the parenting and turns the hook, so the next frame must put the label back and
        // hold the sign at its fixed world pose.
        label.SetParent(null);
        hook.Turned(180);
        Frames();
        Assert.Same(hook, label.Parent);
        AssertNear(new(0, 3, 0), frozen.Position);
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.True(MathF.Abs(Quaternion.Dot(Rotations.Euler(new(0, 45, 0)), frozen.SceneObject.Rotation)) > 0.9999f);
    }

    [Fact]
    public void A_texture_scrolls_with_the_game_clock_whenever_it_started()
    {
        // Four seconds pass before the river exists. At 10 seconds the offset must be 10 * 0.5 =
        // 5; counting from the river's own start would give about 3.
        GameLoop.Run(4);
        var renderer = new MeshRenderer(Kit.Build(k => k.Box(default, Vector3.One, 0, Palette.Clay)));
        Scenes.Add(new SceneObject("river", renderer, new AnimatedUVs()));
        RunUntil(() => Time.Now >= 10);
        Assert.Equal(Time.Now * 0.5f, renderer.Material.TextureOffset.X, 1e-4f);
        Assert.Equal(5, renderer.Material.TextureOffset.X, 0.02f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void A_follower_jumps_after_a_long_move_and_eases_after_a_short_one(float move)
    {
        var leader = Scenes.Add(new SceneObject("leader", new Nudge { By = new(move, 0, 0) }).At(2, 0, 0));
        var follower = Scenes.Add(new SceneObject("follower").At(-9, 0, -9));
        Place(new SimpleInterpolate { TargetToFollow = leader, Target = follower });
        Frames();
        // In this one frame the follower has to leave -9, reach the leader's starting place at 2,
        // and then answer the nudge.
        float share = move >= 0.2f ? 1 : 5 * GameLoop.SteppedFrame;
        // The move of 1 is covered in full, giving 3. The move of 0.1 is covered by 5 times the
        // frame length: with frames of 1/60 second that is a twelfth of it.
        AssertNear(new(2 + move * share, 0, 0), follower.Position);

        leader.Position = new(20, 0, 0);
        Frames(3);
        // After the first frame, even a move of some 17 units is not made up within three frames.
        Assert.NotEqual(20, follower.Position.X, 0.1f);
    }

    [Fact]
    public void Renderers_switch_together_and_remember_how_they_looked()
    {
        var (wall, door) = (Block(), Block());
        // A scale other than 1 shows that the remembered scale was read from the object and is not
        // a default.
        wall.SceneObject.Scaled(3);
        var house = Scenes.Add(new SceneObject("house",
            wall.SceneObject, door.SceneObject,
            new ToggleRenderer { _onStartAction = ToggleRenderer.OnStartAction.InVisible }, new OriginalRenderer()));
        Frames();
        Assert.False(wall.Enabled || door.Enabled);
        var original = house.Require<OriginalRenderer>();
        // The renderers are expected in the order of the children, wall before door.
        Assert.Equal([wall, door], original.Renderers);
        Assert.Equal(wall.Material, original.OriginalMaterials[wall]);
        Assert.Equal(new Vector3(3), original.OriginalScale[wall]);

        var toggle = house.Require<ToggleRenderer>();
        toggle.IsVisible = true;
        toggle.UpdateVisible();
        Assert.True(wall.Enabled && door.Enabled);

        static MeshRenderer Block() => new SceneObject("block", new MeshRenderer(Kit.Build(k => k.Box(default, Vector3.One, 0, Palette.Clay)))).Require<MeshRenderer>();
    }

    [Fact]
    public void The_joystick_picture_copies_the_stick_but_keeps_its_back_inside_the_panel()
    {
        // All boxes are square, so one size is enough.
        UIRect Box(string name, float size) => new SceneObject(name, new UIRect { SizeDelta = new(size) }).Require<UIRect>();
        var (panel, back, handle, copyBack, copyHandle) = (Box("panel", 200), Box("back", 50), Box("handle", 20), Box("copy back", 50), Box("copy handle", 20));
        Scenes.Add(new SceneObject("screen", new Canvas(), panel.SceneObject, back.SceneObject, handle.SceneObject, copyBack.SceneObject, copyHandle.SceneObject));
        Place(new UIFakeJoyStick
        {
            targetJoystickPanel = panel, targetJoystickBack = back, targetJoyStickHandle = handle,
            selfJoystickBack = copyBack, selfJoystickHandle = copyHandle,
        });
        (back.SceneObject.LocalPosition, handle.SceneObject.LocalPosition) = (new(150, -10, 2), new(130, -40, 0));
        Frames();
        // The panel reaches 100 from its centre and the back 25 from its own, so the back may move
        // 75 at most: 150 becomes 75, while -10 is within the limit and stays. The handle below is
        // copied without a limit.
        AssertNear(new(75, -10, 2), copyBack.SceneObject.LocalPosition);
        AssertNear(new(130, -40, 0), copyHandle.SceneObject.LocalPosition);
    }

    [Fact]
    public void The_memory_figures_come_and_go_with_their_switch()
    {
        var profiler = Place(new MemoryProfiler());
        Frames();
        string[] lines = Assert.Single(UserInterface.VisibleLabels).Text.Split('\n');
        // Cuts each line after the colon and space, leaving the headings; the figures vary from
        // run to run, so only their form is checked.
        Assert.Equal(["Total Used Memory: ", "Total Reserved Memory: ", "GC Reserved Memory: "], lines.Select(line => line[..(line.IndexOf(':') + 2)]));
        Assert.All(lines, line => Assert.Matches(@": \d+MB$", line));

        profiler.ToggleEnable();
        Frames();
        Assert.Empty(UserInterface.VisibleLabels);
    }

    [Fact]
    public void A_rectangle_fitted_to_another_covers_it_from_under_its_own_parent()
    {
        // The two rectangles have different parents, and the second parent is also moved and
        // scaled by 1.5. Copying local position and size would therefore miss, which is why the
        // areas are compared on the screen.
        var target = new SceneObject("target", new UIRect { SizeDelta = new(120, 40) }).At(30, -20, 0);
        var fitted = new FitUIToRect { _targetRect = target.Require<UIRect>() };
        var ownParent = new SceneObject("own", new UIRect { SizeDelta = new(300) }, new SceneObject("fitted", new UIRect { SizeDelta = new(10) }, fitted)).At(-200, 50, 0).Scaled(1.5f);
        Scenes.Add(new SceneObject("screen", new Canvas(), new SceneObject("other", new UIRect { SizeDelta = new(400) }, target).At(150, 0, 0), ownParent));
        Frames();
        Assert.Same(ownParent, fitted.SceneObject.Parent);
        var (wanted, got) = (target.Require<UIRect>().ScreenArea, fitted.Rect.ScreenArea);
        AssertNear(new(wanted.Min, 0), new(got.Min, 0), 0.01f);
        AssertNear(new(wanted.Max, 0), new(got.Max, 0), 0.01f);
    }

    [Fact]
    public void An_object_is_clicked_only_when_the_pointer_goes_down_and_up_over_it()
    {
        var camera = Scenes.Add(Camera.LookingAt(default)).Require<Camera>();
        int clicks = 0;
        var button = Place(new GameObjectClickEvent(), "button");
        button.SceneObject.Add(new BoxCollider { Size = Vector3.One });
        button.OnClick.AddListener(() => clicks++);
        // One point is the world origin as the camera sees it, where the button stands; the other
        // is a corner of the screen.
        var (over, away) = (camera.WorldToScreenPoint(default).XY(), Vector2.Zero);
        Frames();

        Click(over, over);
        Click(over, away);
        Click(away, over);
        // Of the three gestures only the first both starts and ends over the button.
        Assert.Equal(1, clicks);

        static void Click(Vector2 down, Vector2 up)
        {
            // The pointer is moved before each press or release so that the event happens at the
            // new place. The frame between them lets the press be handled before the release
            // arrives.
            Input.Push(InputEvent.Move(down));
            Input.Push(InputEvent.Down(Key.Pointer));
            Frames();
            Input.Push(InputEvent.Move(up));
            Input.Push(InputEvent.Up(Key.Pointer));
            Frames();
        }
    }

    [Fact]
    public void An_agent_below_keeps_its_hands_off_the_facing()
    {
        var agent = new NavAgent();
        // The agent sits on a child, so the helper on the parent has to search below itself.
        Scenes.Add(new SceneObject("walker", new FixNavMeshAgentRotation(), new SceneObject("feet", agent)));
        Frames();
        Assert.False(agent.UpdatesRotation);
    }

    [Fact]
    public void One_line_helpers_reparent_keep_point_show_and_slow_what_they_are_given()
    {
        var camera = Scenes.Add(Camera.LookingAt(default)).Require<Camera>();
        // The avatar names bones by their path under the animator's object, so the right hand here
        // is the same object that Child("arm/hand") finds.
        var bones = new AnimatorAvatar(new Dictionary<BodyBone, string> { [BodyBone.RightHand] = "arm/hand" });
        var animator = new Animator(new AnimatorGraph().State(new AnimationClip("wave", 2))) { Avatar = bones };
        var speed = new AnimatorSpeedController { _animator = animator };
        var body = Scenes.Add(new SceneObject("body", animator, speed,
            new SceneObject("arm", new SceneObject("hand").At(0.5f, 0, 0)).At(0, 1, 0)).At(3, 0, 0).Turned(90));
        var hand = body.Child("arm/hand")!;
        var racket = new SceneObject("racket", new ChildObjectToBodyPart { TargetAnimator = animator, TargetBodyBone = BodyBone.RightHand })
            .At(1, 2, 3).Turned(30);
        // The pose is noted before the racket joins the scene, since its helper changes the parent
        // once it runs. The hand lies under a moved and turned body, so keeping this pose requires
        // a new local one.
        var (racketAt, racketFacing) = (racket.Position, racket.Rotation);
        Scenes.Add(racket);
        var screen = Scenes.Add(new SceneObject("screen", new Canvas { Mode = CanvasMode.Camera }, new InsertMainCameraToCanvas { _planeDistance = 5 }));
        var keeper = Scenes.Add(new SceneObject("keeper", new DontDestroyObject()));
        var sparkle = Place(new ForAnimationEvent(), "sparkle");
        // An empty scene is enough, as it is loaded only to see what outlives the change.
        Assets.AddScene("next", () => []);
        Frames();

        Assert.Same(hand, racket.Parent);
        AssertNear(racketAt, racket.Position);
        Assert.True(MathF.Abs(Quaternion.Dot(racketFacing, racket.Rotation)) > 0.9999f);
        var canvas = screen.Require<Canvas>();
        Assert.Equal((camera, 5f), (canvas.Camera, canvas.PlaneDistance));

        sparkle.Deactive();
        Assert.False(sparkle.SceneObject.Active);
        sparkle.Active();
        Assert.True(sparkle.SceneObject.Active);

        speed.SetSpeed(0.5f);
        float before = animator.GetState().NormalizedTime;
        GameLoop.Run(1);
        // At half speed, one second plays half a second of a clip two seconds long, which is a
        // quarter of its normalised time.
        Assert.Equal(before + 0.25f, animator.GetState().NormalizedTime, 0.02f);

        // Loading without a mode replaces the current scene: the body goes with it and the keeper
        // stays.
        Scenes.Load("next");
        Frames(2);
        Assert.True(keeper.Exists());
        Assert.False(body.Exists());
    }

    [Theory]
    [InlineData(false, 0, 0, 1024, 768)]
    [InlineData(true, 1920, 1080, 1920, 1080)]
    public void The_screen_goes_full_at_the_size_it_was_given_or_else_at_the_size_it_had(bool assigned, int width, int height, int wide, int high)
    {
        // Gives the screen a known size first, which the unassigned case must keep in place of its
        // zeros.
        Screen.Resize(1024, 768);
        var resolution = Place(new ScreenResolution { assigned = assigned, screenWidth = width, screenHeight = height });
        Frames();
        Assert.Equal((wide, high, true), (Screen.Width, Screen.Height, Screen.IsFullScreen));
        // The component's own fields are filled in as well, so an unassigned one ends up assigned
        // with the size it took over.
        Assert.Equal((wide, high, true), (resolution.screenWidth, resolution.screenHeight, resolution.assigned));
    }

    [Fact]
    public void A_cut_out_image_draws_outside_its_mask_and_a_plain_one_inside()
    {
        var hole = new SceneObject("hole", new UIRect { SizeDelta = new(80) }, new Mask(),
            new SceneObject("cut", new CutoutMaskUIImage { Sprite = Sprite.Solid }, new UIRect { SizeDelta = new(80) }),
            new SceneObject("plain", new Image { Sprite = Sprite.Solid }, new UIRect { SizeDelta = new(40) }));
        Scenes.Add(new SceneObject("screen", new Canvas(), hole));
        Frames();
        var list = new UIDrawList();
        list.Fill();
        // The cut-out child comes first and its batch has the inverted clip; the plain child under
        // the same mask follows with the normal one.
        Assert.Equal([true, false], list.Batches.ToArray().Select(batch => batch.Clip.IsInverted));
    }

    /// <summary>Moves its object once, in its first frame: after every start and before the frame ends.</summary>
    private sealed class Nudge : Component
    {
        internal Vector3 By;

        /// <summary>
        /// The right side is read before anything is assigned, so the step is added once and then
        /// cleared; later frames add zero.
        /// </summary>
        protected override void OnFrame() => (Position, By) = (Position + By, default);
    }
}
