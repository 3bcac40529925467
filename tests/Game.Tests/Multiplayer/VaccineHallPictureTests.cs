/*
 * Checks that no control of the vaccine game covers the sign in the hall. The scene is loaded
 * without a session, the object the camera follows is moved to each place in turn, and the sign's
 * outline on screen is compared with that of every shown control.
 */
using Nilowise.Content.Multiplayer;
using Nilowise.Content.VaccineDay;

namespace Nilowise.Tests;

/// <summary>The vaccination hall's sign, seen wherever a child starts and wherever they hand a vaccine in.</summary>
public sealed class VaccineHallPictureTests : GameTest
{
    /// <summary>
    /// Runs the whole check once for each screen size in OnScreen.ScreenSizes.
    /// </summary>
    [Theory]
    [MemberData(nameof(OnScreen.ScreenSizes), MemberType = typeof(OnScreen))]
    public void The_clinics_sign_stays_clear_of_the_games_screen(int width, int height)
    {
        // Resized before the scene loads, so that the controls are laid out for this size from the
        // start.
        Screen.Resize(width, height);
        var load = Scenes.Load(OnlineGames.Find("vaccine")!.Scene);
        RunUntil(() => load.IsDone);
        var follower = Scenes.FindAll<RefferenceTransform>().Single(it => it.refTag == KORVENNetworkCharacterController.CameraFollowerTag).SceneObject;
        var hud = Scenes.Find("Game")!.Find("Controls")!.Children.Where(it => it.IsShown).ToArray();
        // Guards against an empty list of controls, with which no overlap could be found.
        Assert.Contains(hud, it => it.Name == "Time left");
        Vector3[] places = [.. VaccineHall.Arrivals, .. Enumerable.Range(0, VaccineHall.PostX.Length).Select(post => VaccineHall.Seat(post) + VaccineHall.HandInOffset)];

        foreach (var place in places)
        {
            follower.Position = place;
            // The sign's place on screen depends on the camera, so a second is run for it to
            // follow.
            GameLoop.Run(1);
            var sign = OnScreen.Of(VaccineHall.SignCentre, -Vector3.UnitZ, ClinicRoom.SignRadius);
            foreach (var part in hud)
                Assert.False(OnScreen.OfWidget(part).Overlaps(sign), $"{part.Name} {OnScreen.OfWidget(part)} over the sign {sign} seen from {place}");
        }
    }
}
