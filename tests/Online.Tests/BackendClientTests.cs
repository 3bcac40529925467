/*
 * Checks how the client behaves when the network or the server lets it down: lost answers, a mute
 * server, failed uploads, a stopped server and an embedded one that starts late or not at all.
 * Most tests run against a real test backend. Where answers must get lost, a FaultyProxy stands in
 * between and cuts the connection after the backend has done its work, so the change has been made
 * though the client can't know it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Nilowise.Online.Tests;

public class BackendClientTests
{
    /// <summary>
    /// The refused cases include look-alikes. A loopback number can be just the beginning of a
    /// longer host name, and "localhost" before an @ is user information, with the real host after
    /// it.
    /// </summary>
    [Theory]
    [InlineData("https://example.invalid", true)]
    [InlineData("http://localhost:1", true)]
    [InlineData("http://[::1]:1", true)]
    [InlineData("http://192.168.1.2", false)]
    [InlineData("http://127.0.0.1.example.invalid", false)]
    [InlineData("http://localhost@example.invalid", false)]
    [InlineData("file:///etc/passwd", false)]
    public void Plain_http_goes_only_to_this_computer(string address, bool isAccepted) =>
        Assert.Equal(isAccepted, Record.Exception(() => BackendClient.Remote(new Uri(address)).Dispose()) is null);

    [Fact]
    public async Task A_change_whose_answer_is_lost_is_retried_and_applied_once()
    {
        await using var backend = await TestBackend.Start();
        await using var proxy = new FaultyProxy(backend.Address);
        var child = await backend.Guest(address: proxy.Address);
        int toLose = 2;
        // The count falls with each request: 2 and 1 cut the connection, 0 and below let the
        // answer through, so the third try succeeds.
        proxy.MayAnswer = _ => Task.FromResult(toLose-- <= 0);

        await child.AddInventory(Diamond, 10);
        // The backend received the change three times; 10 instead of 30 shows that it was applied
        // once.
        Assert.Equal(10, await child.Diamonds());

        // Now every retry loses its answer and the client has to give up, although the backend has
        // taken the 3 away. The error must say that this is possible, and the balance, 10 - 3 = 7,
        // confirms it.
        toLose = int.MaxValue;
        var failure = await Assert.ThrowsAsync<BackendException>(() => child.SubtractInventory(Diamond, 3));
        toLose = 0;
        Assert.True(failure.Error.MayHaveBeenApplied);
        Assert.Equal(7, await child.Diamonds());
    }

    [Fact]
    public async Task A_call_to_a_server_that_takes_the_connection_and_never_answers_gives_up()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // Keeps the accepted sockets referenced, so that they are not collected and closed, which
        // the client would notice as an ended connection.
        var held = new ConcurrentBag<Socket>();
        _ = Task.Run(async () =>
        {
            while (true)
                held.Add(await silent.AcceptSocketAsync());
        });
        using var client = BackendClient.Remote(new Uri($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}"));

        // The client must give up by itself. If the 40 seconds run out first, WaitAsync throws a
        // TimeoutException, which this assertion does not accept.
        var failure = await Assert.ThrowsAsync<BackendException>(() =>
            client.SignIn(IdentityKind.Device, NewDevice()).WaitAsync(TimeSpan.FromSeconds(40)));
        Assert.Equal(BackendErrorCode.ConnectionError, failure.Error.Code);
        Assert.NotEmpty(held);
    }

    [Fact]
    public async Task Uploads_go_in_order_past_a_failure_and_as_the_player_who_made_them()
    {
        await using var backend = await TestBackend.Start();
        await using var proxy = new FaultyProxy(backend.Address);
        string device = NewDevice();
        var client = await backend.Guest(device, proxy.Address);
        var other = await backend.Guest();
        var arrived = new ConcurrentQueue<string>();
        // Set only after the guest has signed in, because the handler reads each body as a user
        // data update.
        proxy.MayAnswer = body =>
        {
            string value = JsonSerializer.Deserialize<UserDataUpdate>(body)!.Data["UserData"];
            arrived.Enqueue(value);
            return Task.FromResult(value != "a");
        };

        // Nothing is awaited here, so the four uploads are under way or queued when the token
        // changes on the next line.
        var uploads = "abcd".Select(value => Outcome(client.UploadUserData("UserData", $"{value}"))).ToList();
        client.Token = other.Token;
        await client.UploadsFinished();

        // "a" is tried three times and then given up; the others follow in order, once each.
        Assert.Equal("aaabcd", string.Concat(arrived));
        Assert.Equal([BackendErrorCode.ConnectionError, null, null, null], await Task.WhenAll(uploads));
        // A new client on the same device reads the first player's data. The other player, whose
        // token was in use by the end, has none of it.
        Assert.Equal("d", (await (await backend.Guest(device)).GetUserData())["UserData"]);
        Assert.Empty(await other.GetUserData());
    }

    [Fact]
    public async Task Reachability_follows_the_server_down_and_back_up()
    {
        await using var backend = await TestBackend.Start();
        var address = backend.Address;
        var child = await backend.Guest();
        Assert.True(child.IsReachable);

        await backend.StopServers();
        await Refused(BackendErrorCode.ConnectionError, child.GetProfile());
        Assert.False(child.IsReachable);

        // The server comes back at the same address, the only one this client knows.
        await backend.AddServer(address.ToString());
        // No call is made while waiting, so the client has to find out by itself that the server
        // is back.
        Assert.True(await Task.Run(() => SpinWait.SpinUntil(() => child.IsReachable, TimeSpan.FromSeconds(10))));
        await child.GetProfile();
    }

    [Fact]
    public async Task Calls_wait_for_the_embedded_server_and_fail_if_it_never_starts()
    {
        await using var backend = new TestBackend();
        var starting = new TaskCompletionSource<Uri>();
        using var early = BackendClient.Embedded(starting.Task);
        using var stranded = BackendClient.Embedded(Task.FromException<Uri>(new IOException("The disk is full.")));

        // Called before the address is known: the sign-in has to wait until the task on the next
        // line completes.
        var signIn = early.SignIn(IdentityKind.Device, NewDevice());
        starting.SetResult(await backend.AddServer());

        Assert.True((await signIn).NewlyCreated);
        await Refused(BackendErrorCode.ConnectionError, stranded.SignIn(IdentityKind.Device, NewDevice()));
        // A server that failed to start makes calls fail, but does not turn this flag off.
        Assert.True(stranded.IsReachable);
    }
}
