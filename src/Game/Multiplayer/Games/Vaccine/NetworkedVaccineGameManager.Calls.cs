/*
 * Carries requests to take and give vaccines to the holder of the game, and its answers back.
 * TakeVaccine and GiveVaccine may be called from any peer but run on the holder, which checks the
 * game state, the caller and the ranges before it changes the replicated values. The two
 * announcements go the other way, from the holder to all peers, and only raise signals, trigger
 * the wrong-vaccine animation or log. DeclareCalls creates the call objects, so it must run before
 * any RPC method is used.
 */
using Nilowise.Protocol.Relay;
using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>
/// The calls: a child asks for themselves, and only the holder of the game answers and announces. A number out of range is
/// dropped, since it can only come from a game that is not ours.
/// </summary>
public sealed partial class NetworkedVaccineGameManager
{
    [Transient] private NetCall<PlayerRef, int> _takeVaccine = null!;
    [Transient] private NetCall<PlayerRef, int> _giveVaccine = null!;
    [Transient] private NetCall<bool, int> _showGiveVaccineResult = null!;
    [Transient] private NetCall<bool> _takeEventSound = null!;

    public CallResult RPC_TakeVaccine(PlayerRef player, int vaccineID) => _takeVaccine.Invoke(player, vaccineID);

    public CallResult RPC_GiveVaccine(PlayerRef player, int index) => _giveVaccine.Invoke(player, index);

    public CallResult RPC_ShowGiveVaccineResult(bool correct, int index) => _showGiveVaccineResult.Invoke(correct, index);

    public CallResult RPC_TakeEventSound(bool taked) => _takeEventSound.Invoke(taked);

    private void DeclareCalls(NetLayout layout)
    {
        _takeVaccine = layout.Call(new NetCall<PlayerRef, int>(TakeVaccine) { Source = CallSource.All, Target = CallTarget.StateAuthority });
        _giveVaccine = layout.Call(new NetCall<PlayerRef, int>(GiveVaccine) { Source = CallSource.All, Target = CallTarget.StateAuthority });
        _showGiveVaccineResult = layout.Call(new NetCall<bool, int>(ShowGiveVaccineResult)
        { Source = CallSource.StateAuthority, Target = CallTarget.All });
        _takeEventSound = layout.Call(new NetCall<bool>(TakeEventSound) { Source = CallSource.StateAuthority, Target = CallTarget.All });
    }

    private void TakeVaccine(PlayerRef player, int vaccineID, CallInfo info)
    {
        // The sender must be the child named, so nobody takes for another; 0 is refused because it
        // means an empty hand.
        if (GameState != MiniGameState.Playing || info.Source != player || vaccineID is < 1 or > Kinds)
            return;
        // Set fails when there is no room, and then no sound is announced. A vaccine already held
        // is replaced.
        if (_dictVaccine.Set(player, vaccineID))
            RPC_TakeEventSound(true);
    }

    private void GiveVaccine(PlayerRef player, int index, CallInfo info)
    {
        if (GameState != MiniGameState.Playing || info.Source != player || index is < 0 or >= PostCount)
            return;
        int held = HeldBy(player);
        if (held <= 0)
            return;
        // The request itself, not the post's copy of it, which is a tick behind after a vaccination in this tick.
        int required = _netArray[index];
        Log.Info($"holding vaccine {held} require vaccine {required}");
        if (held != required)
        {
            RPC_ShowGiveVaccineResult(false, index);
            return;
        }
        // A child holding 3 at a post that asks for 3 raises its stock by 1, which lets
        // SendPatientsOut send the patient away; the hand is then emptied, so a repeated call
        // stops at the held check.
        _netVaccineStock[index] += 1;
        _netArray[index] = NewRequest();
        RPC_ShowGiveVaccineResult(true, index);
        AddScore(player, 1, Vector3.Zero);
        _dictVaccine[player] = 0;
        ShowPlayerScore(player);
    }

    private void ShowGiveVaccineResult(bool correct, int index, CallInfo _)
    {
        if (correct)
        {
            Log.Info("correct");
            return;
        }
        OnVaccinePutWrong.Invoke();
        // There may be fewer animators than posts.
        if (index >= 0 && index < _wrongAnimators.Length)
            _wrongAnimators[index].SetTrigger("show");
        Log.Info("wrong");
    }

    private void TakeEventSound(bool taked, CallInfo _)
    {
        if (taked)
            OnVaccineTake.Invoke();
    }
}
