/*
 * Plays the hospital round and checks what each way of treating a patient does to the morale and
 * where the patient ends up. The constructor stops the morale's own drift and sets it to 50, so
 * each expected value is 50 plus or minus what the rules gave. A test usually waits for a patient
 * with Arrived, lets it follow with PickUp and takes it to a room with LeadInto, in that order;
 * Restart begins a shorter round first where one is needed.
 */
using Nilowise.Content.HospitalGuide;
using static Nilowise.Content.Kit;
using Customer = KORVEN.VYK.Mission_Guide.MissionGuideCustomer;

namespace Nilowise.Tests;

/// <summary>The hospital round on its own, with the morale left to the rules alone.</summary>
public sealed class GuideRulesTests : RoundTest<Mission_Guide>
{
    private readonly ICharacterController _child;

    public GuideRulesTests()
        : base("try-guide-round")
    {
        _child = Scenes.FindAll<VYKCharacterController>(includeHidden: true).First(it => it.SceneObject.Name == VYKConstant.PlayerControllerName);
        Morale.IncreasePerSec = 0;
        Morale.ValuePercent = 50;
        Frames();
    }

    private MoraleBarModel Morale => _mission.MissionModel.MoraleBarModel;

    /// <summary>
    /// The right room adds 10, from 50 to 60. A wrong room takes 3 at once, leaving 47, and 10 more
    /// by the time the patient has gone, leaving 37.
    /// </summary>
    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 37)]
    public void A_patient_led_to_its_room_pays_and_goes_in_one_led_elsewhere_costs_and_walks_out(bool isRightRoom, float morale)
    {
        var patient = Arrived(0);
        PickUp(patient);
        // The wrong room is the first word that is not the patient's target, so it is always a
        // room that exists.
        string room = isRightRoom ? patient.Target : Wishes.Words.First(word => word != patient.Target);
        LeadInto(patient, room);
        Assert.False(patient.Bubble!.SceneObject.IsShown);
        Assert.Equal(!isRightRoom, _mission._bubbleWrong.SceneObject.IsShown);
        Assert.Equal(isRightRoom ? 60 : 47, Morale.ValuePercent, 0.01f);

        RunUntil(() => !IsShown(patient), seconds: 12);
        Assert.Equal(morale, Morale.ValuePercent, 0.01f);
        // Only a patient led to the wrong room has to vanish near the exit; one in the right room
        // goes out of sight there.
        Assert.True(isRightRoom || Vector3.Distance(Place(patient), _mission._exitTrigger.Position) < 1.5f, $"{patient.NPCID} vanished at {Place(patient)}");
    }

    [Fact]
    public void While_one_patient_follows_no_other_is_picked_up()
    {
        var (first, second) = (Arrived(0), Arrived(1));
        PickUp(first);
        // Stands the child right on the second patient, the closest it can be, so that only the
        // first one's following can keep it from being picked up.
        _child.SetDestination(Place(second), isWarp: true);
        Frames(10);
        Assert.True(first.IsFollowing);
        Assert.False(second.IsFollowing);
    }

    [Fact]
    public void A_patient_that_gave_up_waiting_cries_leaves_by_the_exit_and_then_counts_as_done()
    {
        Restart(patients: 1);
        var patient = Arrived(0);
        // Cuts the patience short instead of playing through the whole wait.
        patient.TimeToLeave = 0.1f;
        Frames(10);
        // A patient who wants the doctor has another animation for giving up than the rest.
        Assert.Equal(patient.Target == "doctor" ? "Base Layer.fail" : "Base Layer.cry", patient.SelfCharacterController!.StunAnimationName);

        RunUntil(() => !_mission.MissionModel.IsPlaying, seconds: 20);
        Assert.False(IsShown(patient));
        Assert.True(Vector3.Distance(Place(patient), _mission._exitTrigger.Position) < 1.5f, $"{patient.NPCID} vanished at {Place(patient)}");
        // Giving up costs 10 of the 50, and the only patient's leaving also ends the round.
        Assert.Equal(40, Morale.ValuePercent, 0.01f);
    }

    [Fact]
    public void A_round_without_patients_ends_on_its_first_frame_of_play()
    {
        Restart(patients: 0);
        Frames(2);
        Assert.False(_mission.MissionModel.IsPlaying);
    }

    /// <summary>
    /// The data is trimmed before the round is set up again, so that the setup sees the shorter
    /// list, and the morale is set last, so that it is 50 whatever the setup leaves. Asking for
    /// more patients than the data holds makes RemoveRange throw.
    /// </summary>
    private void Restart(int patients)
    {
        _mission._customersData.RemoveRange(patients, _mission._customersData.Count - patients);
        _mission.InitGameParamAndPosition();
        Morale.ValuePercent = 50;
    }

    private Customer Arrived(int index)
    {
        var patient = _mission.Customers[index];
        // A patient counts as arrived once its bubble shows what it wants; being visible is not
        // enough, as it may still be walking in.
        RunUntil(() => IsShown(patient) && patient.Bubble!.SceneObject.IsShown, seconds: 15);
        return patient;
    }

    private void PickUp(Customer patient)
    {
        // Following needs no button: standing 0.9 to the side of the patient is near enough.
        _child.SetDestination(Place(patient) + V(0.9, 0, 0), isWarp: true);
        RunUntil(() => patient.IsFollowing, seconds: 1);
    }

    /// <summary>The child waits at the back of the room for the patient who trails behind.</summary>
    private void LeadInto(Customer patient, string room)
    {
        // The room's place is looked up by the index of its word, so Wishes.Words and
        // HospitalHall.Rooms must keep the same order. An unknown word gives -1 and fails here.
        var back = MissionScene.Origin + V(HospitalHall.Rooms[Array.IndexOf(Wishes.Words, room)], 0, HospitalHall.RoomBack);
        // Stops 2.5 short of the back first and gives the patient 30 frames to catch up before
        // going right in.
        _child.SetDestination(back - V(0, 0, 2.5), isWarp: true);
        Frames(30);
        _child.SetDestination(back, isWarp: true);
        RunUntil(() => patient.IsReachTarget, seconds: 8);
    }

    private static bool IsShown(Customer patient) => patient.SelfCharacterController!.SelfGameObject.IsShown;

    private static Vector3 Place(Customer patient) => patient.SelfCharacterController!.SelfTransform.Position;
}
