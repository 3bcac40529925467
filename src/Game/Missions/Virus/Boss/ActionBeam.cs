/*
 * Plays the beam animation through its base class and adds the particles and sound, once, on the
 * first tick at least a second after the start. The base alone decides the result. An animation
 * replaced within that second therefore fails the task without firing.
 */
namespace KORVEN.VYK;

/// <summary>Breathes in, then blows its beam ahead a second after starting; the animation lasts 2.8 seconds.</summary>
public sealed class ActionBeam() : VirusAnimationTask(AnimationName, Seconds)
{
    public const string AnimationName = "Base Layer.beam";
    public const string BeamName = "$Virus_beam_particle";
    private const float Seconds = 2.8f;
    private const float FiresAfter = 1;

    private ParticleSystem? _beamParticle;
    private float _beamStartTimeStamp;
    private bool _isParticlePlay;

    protected override void OnSetUp()
    {
        base.OnSetUp();
        // Searches upwards from the named child, so the particle system may sit on a parent of it.
        _beamParticle = SceneObject.Child(BeamName)?.GetInParents<ParticleSystem>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _beamStartTimeStamp = Time.Now;
        // Without this reset a second run of the same task would never fire.
        _isParticlePlay = false;
    }

    protected override BehaviourStatus OnTick()
    {
        var status = base.OnTick();
        if (status == BehaviourStatus.Running && !_isParticlePlay && Time.Now - _beamStartTimeStamp >= FiresAfter)
        {
            _isParticlePlay = true;
            _beamParticle?.Play();
            PlaySound();
        }
        return status;
    }
}
