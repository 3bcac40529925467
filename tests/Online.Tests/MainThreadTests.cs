/*
 * Checks that answers from the online client reach their callbacks through stepped frames, on the
 * thread that steps them. Each test starts a request against a test backend, steps frames from the
 * test thread and compares what the callbacks recorded.
 */
namespace Nilowise.Online.Tests;

public class MainThreadTests : EngineTest
{
    [Fact]
    public async Task Answers_arrive_with_the_next_stepped_frame_and_on_its_thread()
    {
        await using var backend = await TestBackend.Start();
        var client = backend.Client();
        int thread = Environment.CurrentManagedThreadId;
        var heard = new List<(string, int)>();

        // Nobody has signed in yet, so this request takes the error path and only its code is
        // recorded.
        client.GetProfile().Then(_ => Hear("profile"), error => Hear($"{error.Code}"));
        Frames();
        SignInAsThisDevice();
        // The same device identity signs in twice: the first answer creates the player ("new"),
        // the second finds it ("known").
        SignInAsThisDevice();

        Assert.Equal([("NotAuthenticated", thread), ("new", thread), ("known", thread)], heard);

        void Hear(string what) => heard.Add((what, Environment.CurrentManagedThreadId));

        void SignInAsThisDevice()
        {
            client.SignIn(IdentityKind.Device, DeviceId.Get()).Then(
                result => Hear(result.NewlyCreated ? "new" : "known"),
                error => Hear(error.Report));
            Frames();
        }
    }

    [Fact]
    public async Task Frames_go_on_while_the_player_is_in_the_browser()
    {
        await using var issuer = new LocalIssuer();
        await using var backend = await TestBackend.Start(issuer: issuer);
        var shell = new RecordingShell();
        Platform.Shell = shell;
        string? user = null;

        new BrowserSignIn(backend.Client()).GetAppleIdentityToken().ThenWhenever(token => user = token.UserId, error => user = error.Report);
        PlayUntil(() => shell.Opened is not null);
        // Ten frames pass with the browser sign-in still open, so a blocking wait would hang here.
        Frames(10);
        Assert.Null(user);
        // The browser's part runs on the thread pool because this thread has to keep stepping
        // frames.
        _ = Task.Run(() => LocalIssuer.Browse(shell.Opened!, "mali"));
        PlayUntil(() => user is not null);

        Assert.Equal("mali", user);
    }

    private static void PlayUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Frames();
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    private sealed class RecordingShell : IShell
    {
        public Uri? Opened { get; private set; }

        public bool Open(Uri address) => (Opened = address) is not null;

        public bool Notify(string title, string body) => false;
    }
}
