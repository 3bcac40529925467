using KORVEN.VYK;

/// <summary>
/// A place in the carry game: where someone waits to be fetched, or the drop-off where they are handed over. Each child's own
/// game notices their avatar walking in and asks for them, since the holder of the game sees a friend's avatar a moment late
/// over a poor line; the holder settles who was first.
/// </summary>
public sealed class TriggerPatient : Component, ITriggerListener
{
    /// <summary>The person from the table that the one waiting here looks like.</summary>
    public string NPCID = "";

    /// <summary>True where someone waits; false at the drop-off.</summary>
    public bool GivePatientToPlayer = true;

    /// <summary>How far beyond its edge the holder still believes an avatar that says it walked in.</summary>
    public const float ReachLeeway = 4;

    internal NetworkedCarryGameManager _carryGameManager = null!;

    /// <summary>Shown over the place, and at the screen's edge while it is out of sight.</summary>
    internal SceneObject? _waypoint;

    public SceneObject? Waypoint => _waypoint;

    /// <summary>
    /// Whether an avatar seen at <paramref name="position"/> may just have walked in. The holder sees a friend's avatar as it
    /// was some tenths of a second ago, so it allows about a second of walking beyond the place's edge.
    /// </summary>
    public bool IsWithinReach(Vector3 position)
    {
        float edge = SceneObject.Get<SphereCollider>()?.Radius ?? 0;
        return Vector2.Distance(position.XZ(), SceneObject.Position.XZ()) <= edge + ReachLeeway;
    }

    protected override void OnEnable() => StartRoutine(DressTheOneWaiting());

    public void OnTriggerEnter(Collider other)
    {
        if (!_carryGameManager.IsSpawned || other.Get<KORVENNetworkCharacterController>() is not { Player: { HasInputAuthority: true } player })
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
