using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>
/// Vaccine day together: four posts each ask for vaccine 1, 2 or 3. A child takes one at a supply point and brings it to a
/// post that asks for it, for a point; that post's patient goes, and someone new sits down and asks again.
/// </summary>
public sealed partial class NetworkedVaccineGameManager : NetworkGameBase
{
    public const int PostCount = 4;
    public const int Kinds = 3;
    public const int HolderCapacity = 7;

    /// <summary>The children of every bottle, bubble and beacon, by vaccine; "0" is held by nobody.</summary>
    private static readonly string[] Names = ["0", "1", "2", "3"];

    internal List<ToggleObjectGroup> _vaccineBottle = [];
    internal List<int> _localVaccineStock = [0, 0, 0, 0];
    internal TriggerVaccine[] _triggerVaccinePuts = [];
    internal ToggleObjectGroup[] _vaccineBubbles = [];
    internal ToggleObjectGroup[] _vaccinePutBeacons = [];
    internal Animator[] _wrongAnimators = [];
    internal List<NetVaccineAnimationController> _vaccineAnimations = [];

    [Transient] private NetDictionary _dictVaccine = null!;
    [Transient] private NetArray _netArray = null!;
    [Transient] private NetArray _netVaccineStock = null!;

    /// <summary>Raised on every peer when a child takes a vaccine.</summary>
    public Signal OnVaccineTake { get; } = new();

    /// <summary>Raised on every peer when a child brings a post the wrong one.</summary>
    public Signal OnVaccinePutWrong { get; } = new();

    /// <summary>Which vaccine each child holds; 0 is none.</summary>
    public NetDictionary DictVaccine => _dictVaccine;

    /// <summary>Which vaccine each post asks for.</summary>
    public NetArray NetArray => _netArray;

    /// <summary>How many each post has vaccinated.</summary>
    public NetArray NetVaccineStock => _netVaccineStock;

    protected override void Declare(NetLayout layout)
    {
        base.Declare(layout);
        _dictVaccine = layout.Add(new NetDictionary(HolderCapacity));
        _netArray = layout.Add(new NetArray(PostCount));
        _netVaccineStock = layout.Add(new NetArray(PostCount));
        DeclareCalls(layout);
    }

    public override void Spawned()
    {
        base.Spawned();
        foreach (var bottle in _vaccineBottle)
            bottle.CurrentObjectName = "";
        if (!HasStateAuthority)
            return;
        for (int post = 0; post < PostCount; post++)
            _netArray[post] = NewRequest();
    }

    public override void OnTick()
    {
        base.OnTick();
        // The base may have sent the world to game over, which takes this map's objects away at once.
        if (!IsSpawned || GameState != MiniGameState.Playing)
            return;
        ShowBottles();
        ShowRequests();
        SendPatientsOut();
    }

    /// <summary>The vaccine a child holds, 0 for none.</summary>
    public int HeldBy(PlayerRef player) => _dictVaccine.TryGet(player, out int held) ? held : 0;

    private void ShowBottles()
    {
        foreach (var (player, held) in _dictVaccine.Pairs)
        {
            int slot = player.Slot;
            if (slot >= 0 && slot < _vaccineBottle.Count)
                _vaccineBottle[slot].CurrentObjectName = NameOf(held);
        }
    }

    private void ShowRequests()
    {
        for (int post = 0; post < PostCount; post++)
        {
            int asked = _netArray[post];
            if (post < _triggerVaccinePuts.Length)
                _triggerVaccinePuts[post].VaccineID = asked;
            if (post < _vaccineBubbles.Length)
                _vaccineBubbles[post].CurrentObjectName = NameOf(asked);
            if (post < _vaccinePutBeacons.Length)
                _vaccinePutBeacons[post].CurrentObjectName = NameOf(asked);
        }
    }

    /// <summary>Several vaccinations that arrive while a patient is still walking in send out one patient.</summary>
    private void SendPatientsOut()
    {
        for (int post = 0; post < PostCount && post < _vaccineAnimations.Count; post++)
        {
            if (_localVaccineStock[post] < _netVaccineStock[post] && _vaccineAnimations[post].GetVaccine())
                _localVaccineStock[post] = _netVaccineStock[post];
        }
    }

    private static int NewRequest() => KvUtilRand.RandRange(1, Kinds + 1);

    private static string NameOf(int vaccine) => vaccine >= 0 && vaccine < Names.Length ? Names[vaccine] : "";
}
