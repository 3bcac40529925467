using Nilowise.Online;

/// <summary>
/// A supply point that hands out one vaccine, or a post that asks for one. Each child's own game notices their avatar arriving,
/// so that the rules can be sure who asks.
/// </summary>
public sealed class TriggerVaccine : NetBehaviour, ITriggerListener
{
    public int TriggerIndex;

    /// <summary>A supply point's vaccine; on a post, the one it asks for, kept up by the manager.</summary>
    public int VaccineID;

    public bool GiveVaccineToPlayer = true;

    internal NetworkedVaccineGameManager _vaccineGameManager = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsSpawned || other.SceneObject.Get<KORVENNetworkCharacterController>() is not { Player: { HasInputAuthority: true } player })
            return;
        var child = player.Object.InputAuthority;
        if (!GiveVaccineToPlayer)
        {
            _vaccineGameManager.RPC_GiveVaccine(child, TriggerIndex);
            return;
        }
        Log.Info("rpc take vaccine");
        _vaccineGameManager.RPC_TakeVaccine(child, VaccineID);
    }
}
