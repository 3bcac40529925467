/*
 * Turns the replicated carry state into what is seen, on every peer and every tick. After the base
 * step, the state authority first returns the patients of players who have left, and the three
 * Show methods then read the result. They write nothing replicated, only scales, looks and active
 * flags. CarriedBy and IsAvailable are their source, and an index into TriggerPatients ties rider,
 * place, banana and waypoint together.
 */
using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>What every peer shows of the replicated state: who rides on which stretcher, who still waits, and the way to go.</summary>
public sealed partial class NetworkedCarryGameManager
{
    [Transient] private readonly Dictionary<KORVENNetworkCharacterController, VYKCustomizeCharacter?> _patientOf = [];

    public override void OnTick()
    {
        base.OnTick();
        // Game over may have taken the world to its next map within that step.
        if (!IsSpawned)
            return;
        PutBackWhatLeaversCarried();
        ShowPatientsOnAvatars();
        ShowWaitingPlaces();
        ShowTheWay();
    }

    private void ShowPatientsOnAvatars()
    {
        if (_app?.Session?.Map is not { } map)
            return;
        bool isPlaying = GameState == MiniGameState.Playing;
        foreach (var avatar in map.ScenePlayerCharacters)
        {
            if (PatientIn(avatar) is not { } model)
                continue;
            // Outside play this yields -1, so the else branch hides the rider whatever the
            // dictionary still holds.
            int carried = isPlaying && avatar.Player is { } player ? CarriedBy(player.Object.InputAuthority) : CarriesNone;
            if (carried >= 0 && carried < TriggerPatients.Count)
            {
                Dress(model, TriggerPatients[carried].NPCID);
                model.SceneObject.LocalScale = Vector3.One;
            }
            else
            {
                model.SceneObject.LocalScale = Vector3.Zero;
            }
        }
    }

    /// <summary>
    /// Searches the avatar's hierarchy once and caches the answer, null included, so an avatar
    /// without a patient model is not searched again each tick.
    /// </summary>
    private VYKCustomizeCharacter? PatientIn(KORVENNetworkCharacterController avatar)
    {
        if (!_patientOf.TryGetValue(avatar, out var model))
            _patientOf[avatar] = model = _patients.Find(patient => patient.SceneObject.IsWithin(avatar.SceneObject));
        return model;
    }

    private static void Dress(VYKCustomizeCharacter model, string npcId)
    {
        // Runs every tick for a shown rider, so the outfit is applied only when the character
        // differs; an unknown id keeps the present look.
        if (DBNPC.Instance.GetNPC(npcId) is not { } npc || npc.CharacterID == model.NPCID)
            return;
        model.NPCID = npc.CharacterID;
        model.SetbyJson(npc.JsonEquipment);
    }

    private void ShowWaitingPlaces()
    {
        for (int i = 0; i < TriggerPatients.Count; i++)
            TriggerPatients[i].SceneObject.LocalScale = IsAvailable(i) ? Vector3.One : Vector3.Zero;
        // Banana i shows only while place i waits, so both lists must keep matching order.
        for (int i = 0; i < _staticObstraclesEvent.Count; i++)
            _staticObstraclesEvent[i].SceneObject.SetActiveIfNot(IsAvailable(i));
    }

    private void ShowTheWay()
    {
        bool isCarrying = CarriedBy(Runner.LocalPlayer) != CarriesNone;
        _bubblePut.SetActiveIfNot(isCarrying);
        for (int i = 0; i < TriggerPatients.Count; i++)
        {
            if (_dictWP.TryGetValue(TriggerPatients[i], out var waypoint))
                waypoint.SetActiveIfNot(!isCarrying && IsAvailable(i));
        }
    }
}
