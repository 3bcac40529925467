/*
 * Carries a mission from its giver in the town through practice, intro, real round and ending, and
 * back again. Visit is the frame around each play: it notes place, stars and camera range before
 * the launch and compares them after the return, while the function passed to it plays and answers
 * the stars earned. Subclasses supply only PlayRound, which Attempt runs under a Skill whose
 * condition says when to stop. PlayWell can also be called from another playthrough that is
 * already in the town.
 */
namespace Nilowise.Playthroughs;

/// <summary>
/// Walks to a mission's giver and plays it four times: well for three stars, clumsily for at least one, not at all for the bad
/// ending, and until quitting. After each the child must be back in the town as before.
/// </summary>
internal abstract class MissionPlaythrough<TMission>(MissionPlan plan) : Playthrough where TMission : Mission_Base
{
    private const float LongestRound = 300;
    private const float CutsceneShotSeconds = 1.6f;

    public override string[] Languages => BothLanguages;

    public override Run[] Runs => [new(PlayEveryWay) { Scene = ScenarioController.SceneName }];

    /// <summary>How long to practise before Ready, and how long between the pictures of the good round.</summary>
    protected virtual float ShotSeconds => 6;

    /// <summary>From anywhere in the town to the giver, through one good round, and back. Answers the stars.</summary>
    public int PlayWell() => PlayThrough("good", isClumsy: false);

    /// <summary>Plays while <see cref="Skill.IsOn"/>, reacting and choosing through the skill. Held keys are let go afterwards.</summary>
    protected abstract void PlayRound(TMission mission, Skill skill);

    private void PlayEveryWay()
    {
        ExpectFreeInTown();
        ExpectEqual(3, PlayWell(), "the stars of good play");
        int clumsyStars = PlayThrough("clumsy", isClumsy: true);
        Expect(clumsyStars >= 1, "a star for clumsy play");
        Idle();
        Quit();
    }

    private int PlayThrough(string name, bool isClumsy) => Visit(name, mission =>
    {
        var model = mission.MissionModel;
        float readyAt = Time.Now + ShotSeconds;
        // PlayRound runs on the same mission twice, first for practice and then for real, so an
        // implementation should keep its state inside the call. Practice stops after ShotSeconds
        // at the latest.
        Attempt(mission, new Skill(isClumsy, () => model.IsPlaying && Time.Now < readyAt));
        bool takesShots = !isClumsy;
        BeginRealRound(mission, takesShots);

        float giveUpAt = Time.Now + LongestRound, nextShot = Time.Now + ShotSeconds / 2;
        Attempt(mission, new Skill(isClumsy, () =>
        {
            // The time limit sits in the condition that the play itself keeps asking, so a round
            // that never ends fails here instead of hanging.
            Expect(Time.Now < giveUpAt, $"the round to end within {LongestRound} s");
            if (takesShots && Time.Now >= nextShot)
            {
                Shot("round");
                // With ShotSeconds at 6, pictures fall due at about 3, 15 and 27 seconds.
                nextShot = Time.Now + 2 * ShotSeconds;
            }
            return model.IsPlaying;
        }));
        SeeEnding(mission, name, isGood: true, takesShots);
        return model.MoraleBarModel.CurrentStar;
    });

    private void Idle() => Visit("idle", mission =>
    {
        BeginRealRound(mission, takesShots: false);
        WaitUntil(() => !mission.MissionModel.IsPlaying, LongestRound, "an idle round to end");
        SeeEnding(mission, "bad", isGood: false, takesShots: true);
        return 0;
    });

    private void Quit() => Visit("quit", mission =>
    {
        BeginRealRound(mission, takesShots: false);
        float quitAt = Time.Now + ShotSeconds;
        Attempt(mission, new Skill(false, () => mission.MissionModel.IsPlaying && Time.Now < quitAt));
        Press("HUD/Quit");
        // Answering No first shows that the question can be dismissed and asked again before Yes
        // really leaves.
        Press("Quit question/No");
        Press("HUD/Quit");
        Pause(0.4f);
        Shot("quit");
        Press("Quit question/Yes");
        return 0;
    });

    /// <summary>Launches the mission and plays it, then checks the return against the stars that the play answers.</summary>
    private int Visit(string name, Func<TMission, int> play)
    {
        WalkTo(plan.Place.Position - Vector3.UnitZ * 3);
        if (name == "good")
            Shot("giver");
        WalkToAction(plan.Place.Position, plan.ActionID);
        // Noted before the launch, since the mission may move the child and change the camera.
        var (place, starsBefore, farClip) = (Here, Record.TotalStar, Camera.Main!.FarClip);
        PressAction(plan.ActionID);
        // Ready must be pressable and the curtain gone, or the play would start behind it.
        WaitUntil(() => CanPress("Tutorial/Ready") && !IsShown(Curtain.Address), 30, "the practice round");

        int stars = play(WaitFor<TMission>());
        WaitUntil(() => !Scenes.IsLoaded(plan.SceneName));
        // Idle and Quit answer 0, so no stars are collected and the total must stay as it was.
        if (stars > 0)
            CollectStars(stars);
        WaitForTown();
        Expect(Vector3.Distance(Here, place) < 0.1f, $"to be back at {place} after the {name} play, not at {Here}");
        ExpectEqual(starsBefore + stars, Record.TotalStar);
        ExpectEqual(farClip, Camera.Main.FarClip);
        ExpectFreeInTown();
        return stars;
    }

    private void Attempt(TMission mission, Skill skill)
    {
        PlayRound(mission, skill);
        // A PlayRound that returns while its skill is still on has given up early, for example
        // because something it waited for did not come, and that fails the run.
        Expect(!skill.IsOn, "the play to go on until the round is over");
        ReleaseKeys();
    }

    private static void BeginRealRound(TMission mission, bool takesShots)
    {
        var model = mission.MissionModel;
        if (takesShots)
            Shot("tutorial");
        Press("Tutorial/Ready");
        WaitUntil(() => model.PlayableIntro!.SceneObject.IsShown, what: "the intro");
        Watch("intro", takesShots, () => IsShown("Countdown"));
        Pause(0.6f);
        if (takesShots)
            Shot("countdown");
        WaitUntil(() => model.IsPlaying);
        // Practice may have changed the morale, so the real round must begin at its starting value
        // again.
        ExpectEqual(model.MoraleBarModel.StarValuePercent, model.MoraleBarModel.ValuePercent, "the morale after practice");
    }

    private static void SeeEnding(TMission mission, string name, bool isGood, bool takesShots)
    {
        var model = mission.MissionModel;
        Pause(0.8f);
        Expect(model.UIMissionFinish.IsShown, "the finish banner");
        if (takesShots)
            Shot("finish");
        // Waits for either ending, so that the wrong one fails the check below at once instead of
        // running into a timeout.
        WaitUntil(() => model.PlayableGoodEnd.SceneObject.IsShown || model.PlayableBadEnd.SceneObject.IsShown, what: "an ending");
        Console.WriteLine($"{typeof(TMission).Name}: {name} play ends with morale {model.MoraleBarModel.ValuePercent:F0}");
        ExpectEqual(isGood, model.PlayableGoodEnd.SceneObject.IsShown, $"the good ending after {name} play");
        Watch($"{name}-ending", takesShots, () => model.IsEndCutsceneDone);
    }

    private static void Watch(string name, bool takesShots, Func<bool> isOver)
    {
        for (int shot = 0; !Within(CutsceneShotSeconds, isOver); shot++)
        {
            // Passes are counted even when no pictures are taken, so this also limits how long a
            // cutscene may last.
            Expect(shot < 12, $"the {name} to be over by now");
            if (takesShots)
                Shot(name);
        }
    }
}
