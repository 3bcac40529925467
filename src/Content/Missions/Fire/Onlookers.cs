/*
 * Gives the family its moods during play. AddTo places them and binds Cheer and Fret to the rules'
 * events; Cheer also sets a time at which OnFrame turns them back to fretting.
 */
namespace Nilowise.Content.FireRescue;

/// <summary>The family who got out, waiting behind the cones. They fret while it burns and cheer each fire put out.</summary>
internal sealed class Onlookers : Component
{
    private const float CheerSeconds = 1.6f;

    internal SceneObject[] _people = [];

    /// <summary>
    /// The largest float means that no calming is due, so OnFrame leaves the mood alone.
    /// </summary>
    private float _calmsAt = float.MaxValue;

    public static void AddTo(MissionScene scene, Mission_Fire rules)
    {
        var at = FireSet.Onlookers;
        SceneObject[] people =
        [
            People.Preset("Mother").At(at).Turned(200),
            People.Preset("Girl").At(at + V(1, 0, 0.5)).Turned(215),
            People.Preset("Grandpa").At(at + V(2.1, 0, 0.1)).Turned(225),
        ];
        var family = scene.Round.Add(new SceneObject("onlookers", people));
        var onlookers = family.Add(new Onlookers { _people = people });
        rules.OnFireOut.Bind(onlookers.Cheer);
        rules.OnResetRound.Bind(onlookers.Fret);
    }

    public void Cheer()
    {
        Feel(Mood.Cheering);
        Sfx.Yay.Play();
        // A further fire pushes the time on: cheers at 10 and 11 seconds end at 12.6, not 11.6.
        _calmsAt = Time.Now + CheerSeconds;
    }

    public void Fret()
    {
        Feel(Mood.Worried);
        _calmsAt = float.MaxValue;
    }

    protected override void OnStart() => Fret();

    protected override void OnFrame()
    {
        if (Time.Now >= _calmsAt)
            Fret();
    }

    private void Feel(Mood mood)
    {
        for (int i = 0; i < _people.Length; i++)
        {
            var person = _people[i].Require<VYKCharacterAnimationController>();
            // Index 2 is Grandpa, who claps while the others cheer, so the order in AddTo matters.
            person.Animator.CrossFadeInSeconds(i == 2 && mood == Mood.Cheering ? Mood.Clapping.State : mood.State, 0.2f);
            person.ShowFace(mood.Face);
        }
    }
}
