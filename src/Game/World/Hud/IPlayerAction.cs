namespace KORVEN.VYK;

/// <summary>What the player may do just now, as ids. Whoever offers an id listens for it and ignores the others.</summary>
public interface IPlayerAction : IComponent
{
    SceneObject SelfGameObject { get; }

    IReadOnlySet<string> ActionIDs { get; }

    StringEvent OnSelectAction { get; }

    void AddAction(string actionID);

    void RemoveAction(string actionID);

    void RemoveAllAction();
}
