namespace KORVEN.VYK;

/// <summary>A game's entrance in the plaza: tells the hub when an avatar steps onto it or off it.</summary>
public sealed class NetworkedTriggerMission : Component
{
    internal Map0Controller _map0Controller = null!;
    internal string MisisonID = "";
    internal TriggerEvent _triggerEvent = null!;

    protected override void OnStart()
    {
        _triggerEvent.OnTriggerEnterCustom.AddListener(Entered, this);
        _triggerEvent.OnTriggerExitCustom.AddListener(Left, this);
    }

    private void Entered(Collider other)
    {
        if (other.SceneObject.Tag == VYKConstant.PlayerTag)
            _map0Controller.OnCharacterEnterMissionTrigger(other.SceneObject, MisisonID);
    }

    private void Left(Collider other)
    {
        if (other.SceneObject.Tag == VYKConstant.PlayerTag)
            _map0Controller.OnCharacterExitMissionTrigger(other.SceneObject, MisisonID);
    }
}
