/// <summary>
/// One post's nurse and patient, played on each peer by itself: a patient walks in and sits down, waits for a vaccine, then
/// walks out, and someone new walks in.
/// </summary>
public sealed class NetVaccineAnimationController : Component
{
    public enum NetVaccineAnimationState
    {
        WalkingIn = 0,
        Waiting = 1,
        WalkingOut = 2,
        Out = 3,
    }

    /// <summary>A walk this close to its end counts as done.</summary>
    private const float EndSlack = 0.05f;
    private const float WalkSpeed = 2;
    private const int Redraws = 5;

    private static readonly string[] Staff = ["Doctor", "Nurse", "Virus"];

    internal VYKCustomizeCharacter _nurse = null!;
    internal VYKCustomizeCharacter _patient = null!;
    internal TimelineDirector _pdWalkIn = null!;
    internal TimelineDirector _pdWalkOut = null!;

    [Transient] private bool _isStarted;

    public NetVaccineAnimationState State { get; private set; }

    /// <summary>Sends the waiting patient out, vaccinated; false while nobody waits.</summary>
    public bool GetVaccine()
    {
        if (State != NetVaccineAnimationState.Waiting)
            return false;
        WalkOut();
        return true;
    }

    /// <summary>Sends the patient out whatever they are doing.</summary>
    public void WalkOut()
    {
        _pdWalkIn.Stop();
        _pdWalkOut.Play();
        _pdWalkOut.Speed = WalkSpeed;
        State = NetVaccineAnimationState.WalkingOut;
    }

    protected override void OnEnable()
    {
        if (_isStarted)
            return;
        _isStarted = true;
        WalkIn();
    }

    protected override void OnFrame()
    {
        switch (State)
        {
            case NetVaccineAnimationState.Out:
                WalkIn();
                break;
            case NetVaccineAnimationState.WalkingOut when _pdWalkOut.Remaining <= EndSlack:
                State = NetVaccineAnimationState.Out;
                break;
            case NetVaccineAnimationState.WalkingIn when _pdWalkIn.Remaining <= EndSlack:
                State = NetVaccineAnimationState.Waiting;
                break;
        }
    }

    private void WalkIn()
    {
        _pdWalkOut.Stop();
        _pdWalkIn.Play();
        _pdWalkIn.Speed = WalkSpeed;
        State = NetVaccineAnimationState.WalkingIn;
        // Dressed each time, not only at the start, so that the next patient is someone else.
        _patient.SetByNPCID(DrawPatient());
    }

    private string DrawPatient()
    {
        var people = DBNPC.Instance.NPCs;
        if (people.Count == 0)
            return "";
        var drawn = KvUtilRand.TakeRandom1(people);
        for (int i = 0; i < Redraws && IsStaff(drawn.CharacterID); i++)
            drawn = KvUtilRand.TakeRandom1(people);
        return drawn.CharacterID;
    }

    private bool IsStaff(string id) =>
        id == _nurse.NPCID || Array.Exists(Staff, staff => id.Contains(staff, StringComparison.Ordinal));
}
