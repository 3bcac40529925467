using KORVEN.VYK;

/// <summary>
/// A place in the carry game: where someone waits to be fetched, or the drop-off where they are handed over. Only the holder of
/// the game's manager acts on what walks in, so that one peer settles who was first.
/// </summary>
public sealed class TriggerPatient : Component, ITriggerListener
{
    /// <summary>The person from the table that the one waiting here looks like.</summary>
    public string NPCID = "";

    /// <summary>True where someone waits; false at the drop-off.</summary>
    public bool GivePatientToPlayer = true;

    internal NetworkedCarryGameManager _carryGameManager = null!;

    /// <summary>Shown over the place, and at the screen's edge while it is out of sight.</summary>
    internal SceneObject? _waypoint;

    public SceneObject? Waypoint => _waypoint;

    protected override void OnEnable() => StartRoutine(DressTheOneWaiting());

    public void OnTriggerEnter(Collider other)
    {
        if (!_carryGameManager.IsSpawned || !_carryGameManager.HasStateAuthority)
            return;
        if (other.Get<KORVENNetworkCharacterController>() is not { Player: { } player })
            return;
        var playerRef = player.Object.InputAuthority;
        if (GivePatientToPlayer)
            _carryGameManager.RPC_TakePatient(playerRef, _carryGameManager.TriggerPatients.IndexOf(this));
        else
            _carryGameManager.RPC_PutPatient(playerRef);
    }

    private Steps DressTheOneWaiting()
    {
        var model = SceneObject.GetInChildren<VYKCustomizeCharacter>(includeHidden: true);
        if (model is null)
            yield break;
        if (!GivePatientToPlayer)
        {
            model.SceneObject.Hide();
            yield break;
        }
        while (!model.IsReadyToUse)
            yield return Wait.Frame;
        if (DBNPC.Instance.GetNPC(NPCID) is { } npc)
            model.SetbyJson(npc.JsonEquipment);
    }
}
