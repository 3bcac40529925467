namespace KORVEN.VYK;

public sealed partial class ScenarioController
{
    internal SnapUItoWorldObject BubbleNpcAndProblemObjectPrefab = null!;
    internal SceneObject _bubbleNPCGroup = null!;
    internal SceneObject _bubbleProblemGroup = null!;

    /// <summary>Shows from afar that someone in the town has this action to offer.</summary>
    public void MarkAsSpeaker(SceneObject person, string actionID) => BubbleOver(person, _bubbleNPCGroup, actionID);

    /// <summary>The group's bubble over the target: the one that the scene put there, or else a new one with an action's icon.</summary>
    private SnapUItoWorldObject BubbleOver(SceneObject target, SceneObject group, string actionID)
    {
        if (group.GetAllInChildren<SnapUItoWorldObject>(includeHidden: true).Find(bubble => bubble.target == target) is { } placed)
            return placed;
        var made = BubbleNpcAndProblemObjectPrefab.Spawn(group);
        made.target = target;
        made.SceneObject.GetInChildren<UIAddressIcon>()!.AddressName = DBPlayerAction.Instance.GetAction(actionID)?.PrefabIconAddressName ?? "";
        made.SceneObject.Show();
        return made;
    }
}
