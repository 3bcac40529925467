/*
 * Scripts the mission's three cutscenes on the timelines the scene hands over. Each one first
 * places its actors and effects, then chains shots, moves and sounds, so that what is hidden at
 * the start appears when its step comes. They share their staging: Family puts down the three
 * relatives, Burning and Steaming dress the house at places taken from FireStage.Spots, and Add
 * makes a sound the timeline can start and stop. Arrive is a stretch of the intro that hands its
 * timeline back for further steps.
 */
namespace Nilowise.Content.FireRescue;

/// <summary>
/// The family is out of the house and has called for help when the engine comes. In the good ending the house steams but
/// stands; in the other, a second crew helps to finish, and everyone is safe all the same.
/// </summary>
internal static class FireStory
{
    /// <summary>
    /// Sixteen units west of the parking spot, so that the engines of the intro and the bad ending
    /// have a stretch of road to drive in along.
    /// </summary>
    private static readonly Vector3 Arrival = FireSet.EngineSpot - V(16, 0, 0);
    private static readonly Vector3 Kerb = V(-5.6, 0, -0.6);

    public static void AddTo(MissionScene scene)
    {
        Intro(scene.Intro);
        GoodEnd(scene.GoodEnd);
        BadEnd(scene.BadEnd);
    }

    private static void Intro(Cutscene cut)
    {
        // Here all nine spots burn, whereas the bad ending lights only the first three, along the
        // ground floor.
        Burning(cut, FireStage.Spots.Length);
        var (mother, girl, grandpa) = Family(cut);
        // Stays hidden at the kerb until Arrive pops the hero out, after the engine has stopped.
        var hero = cut.Hero(Kerb.X, Kerb.Z, Facing.East).Hidden();
        var engine = cut.Add(FireSet.Engine("engine").At(Arrival));

        cut.Shot(V(2.5, 2.6, 6), distance: 17, pitch: 10, yaw: -6).Feel(mother, Mood.Worried).Feel(girl, Mood.Worried).Feel(grandpa, Mood.Worried)
            .Call(Sfx.Fire.Play).Wait(0.3f);
        cut.Shot(FireSet.Onlookers + V(1, 1.3, 0), distance: 8.5f, yaw: 10, seconds: 1.4f).Play(mother, "phone").Face(mother, it => it.FacialPlayShock())
            .Call(Sfx.PhoneCalling.Play).Wait(0.6f);
        cut.Say(mother, 1.6f, FireMission.Flame, Lesson.Then, FireMission.Icon).Then();
        Arrive(cut, engine, hero).Feel(mother, Mood.Waving).Feel(girl, Mood.Waving);
        cut.Shot(V(-3, 1.4, 0), distance: 10, yaw: 8, seconds: 1.2f).Walk(hero, 3.5f, Kerb, V(-2.4, 0, 0)).Then()
            .Turn(hero, Facing.South, 0.3f).Feel(hero, Mood.Proud).Call(Sfx.TalkChild.Play);
        cut.Say(hero, 1.8f, Stickers.Drop, Lesson.Then, FireMission.Flame).Then();
    }

    private static void GoodEnd(Cutscene cut)
    {
        Steaming(cut);
        var (mother, girl, grandpa) = Family(cut);
        var hero = cut.Hero(-1.2, 0.2, Facing.North);
        cut.Shot(V(0, 3, 6), distance: 19, pitch: 8).Feel(hero, Mood.Proud).Call(Sfx.Steam.Play).Wait(1.2f);
        // The walks start from each LocalPosition, so the family sets off from wherever Family put
        // them, even if that place changes.
        cut.Shot(V(2.6, 1.3, 0.4), distance: 11, yaw: -6, seconds: 1.4f).Turn(hero, Facing.East, 0.3f)
            .Walk(mother, 2.6f, mother.LocalPosition, V(1.6, 0, 0.5)).Walk(girl, 2.8f, girl.LocalPosition, V(0.6, 0, 0.2))
            .Walk(grandpa, 2, grandpa.LocalPosition, V(3, 0, 0.7)).Then().Feel(mother, Mood.Thankful).Call(Sfx.Aww.Play);
        cut.Say(girl, 1.4f, Stickers.Heart).Then();
        cut.Celebrate(V(1, 0, 0.4), hero, mother, girl, grandpa);
    }

    private static void BadEnd(Cutscene cut)
    {
        var flames = Burning(cut, 3);
        var (mother, girl, grandpa) = Family(cut);
        var hero = cut.Hero(-1.2, 0.2, Facing.North);
        var chief = cut.Person("Firefighter", -6.4, -0.4, Facing.East).Hidden();
        var engine = cut.Add(FireSet.Engine("second engine").At(Arrival + V(0, 0, 0)));
        // Stands beside the place where the chief stops, (-2.8, 0, 0.2). The end is a child ten
        // units along the jet's own Z, so turning the jet swings its end too.
        var jet = cut.Add(new SceneObject("chief jet").At(-2.6f, 1, 0.4f).Hidden());
        var end = jet.Add(new SceneObject("end").At(0, 0, 10));
        jet.Add(FireEffects.Jet(end));
        jet.Turned(-12, -8, 0);

        cut.Shot(V(0, 2.6, 6), distance: 19, pitch: 8).Feel(hero, Mood.Worried).Wait(0.4f);
        cut.Timeline.Call(Add(cut, new AudioSource { Clip = Sfx.FireSiren, Volume = 0.6f }).Play).Move(engine, FireSet.EngineSpot + V(-3.2, 0, -1.2), 1.8f, Ease.OutQuad)
            .Then().Call(Sfx.Brake.Play).Pop(chief, 0.25f).Walk(chief, 3.5f, chief.LocalPosition, V(-2.8, 0, 0.2)).Then()
            .Turn(chief, Facing.North, 0.3f).Play(chief, "hose").Show(jet).Call(Sfx.Water.Play).Wait(1.6f);
        // The lambda runs in playback, not while the scene is built. With three flames and waits
        // of 0.4 seconds, the last is stopped 0.8 seconds after the first.
        foreach (var flame in flames)
            cut.Timeline.Call(() => flame.Require<ParticleSystem>().Stop()).Call(Sfx.Steam.Play).Wait(0.4f);
        cut.Timeline.Wait(0.6f).Hide(jet).Feel(chief, Mood.Calm).Feel(mother, Mood.Waving).Feel(girl, Mood.Waving).Feel(grandpa, Mood.Agreeing);
        cut.Timeline.Turn(hero, 200, 0.3f).Turn(chief, 150, 0.4f).Wait(0.4f);
        cut.Encourage(V(-1.8, 0, 0.2), hero, chief);
    }

    /// <summary>
    /// The offsets and turns match those in Onlookers.AddTo, so that the family stands in the same
    /// places in play and in the cutscenes. Change both together.
    /// </summary>
    private static (SceneObject Mother, SceneObject Girl, SceneObject Grandpa) Family(Cutscene cut)
    {
        var at = FireSet.Onlookers;
        return (cut.Person("Mother", at.X, at.Z, 200), cut.Person("Girl", at.X + 1, at.Z + 0.5, 215), cut.Person("Grandpa", at.X + 2.1, at.Z + 0.1, 225));
    }

    /// <summary>Flames at the first few windows, with smoke over the roof.</summary>
    private static SceneObject[] Burning(Cutscene cut, int count)
    {
        cut.Add(FireEffects.Smoke(1.3f, isLit: true).At(-1.4f, 6.2f, FireStage.HouseFront + 1.6f));
        // The drop of 0.55 is half a spot's height of 1.1, so the flames rise from its lower edge.
        return [.. FireStage.Spots.Take(count).Select(place => cut.Add(FireEffects.Flames(1.8f, isLit: true).At(place + V(0, -0.55, 0.1))))];
    }

    private static void Steaming(Cutscene cut)
    {
        // Of the nine spots this takes 0, 3 and 6: the two outer windows downstairs and the one at
        // x 1.2 upstairs.
        foreach (var place in FireStage.Spots.Where((_, i) => i % 3 == 0))
            cut.Add(new SceneObject("steam", FireEffects.Wisps()).At(place));
    }

    /// <summary>
    /// Gives the source back because the timeline steps need its Play and Stop, while the object
    /// carrying it belongs to the cutscene.
    /// </summary>
    private static AudioSource Add(Cutscene cut, AudioSource source)
    {
        cut.Add(new SceneObject("sound", source));
        return source;
    }

    /// <summary>The engine pulls up with its siren going, and the hero hops out.</summary>
    private static Timeline Arrive(Cutscene cut, SceneObject engine, SceneObject hero)
    {
        // This one loops, so it has to be stopped by its own step once the engine is parked; the
        // bad ending's siren plays once.
        var siren = Add(cut, new AudioSource { Clip = Sfx.FireSiren, Loop = true, Volume = 0.6f });
        return cut.Shot(V(-5, 1.4, -1.5), distance: 13, yaw: 12, seconds: 0.01f).Call(siren.Play).Move(engine, FireSet.EngineSpot, 1.8f, Ease.OutQuad).Then()
            .Call(siren.Stop).Call(Sfx.Brake.Play).Call(() => engine.Wobble(V(4, 0, 0))).Pop(hero, 0.25f);
    }
}
