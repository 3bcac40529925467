namespace KORVEN.VYK;

/// <summary>Pins hands and feet to targets. It sits beside the character's animator; of two entries for one limb, the later wins.</summary>
public sealed class IKMapper : Component, IAnimatorIK
{
    public Animator Animator => field ??= Require<Animator>();

    public List<IKMapData> MapData { get; private set; } = [];

    public void Setup(List<IKMapData> list) => MapData = list;

    public void OnAnimatorIK(Animator animator)
    {
        foreach (var entry in MapData)
        {
            if (!entry.Target.Exists())
            {
                Log.Error($"{SceneObject} {entry.BodyPart} ik mapp have no target");
                continue;
            }
            animator.SetIKPosition(entry.BodyPart, entry.Target.Position);
            animator.SetIKPositionWeight(entry.BodyPart, entry.Weight);
        }
    }

    public sealed class IKMapData
    {
        public IKGoal BodyPart;
        public SceneObject? Target;
        public float Weight = 1;
    }
}
