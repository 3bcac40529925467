/*
 * Tests accounts against a backend that each test starts for itself: signing in by device, stored
 * user data, tokens and the limit on sign-ins from one address. Tests that take a Store run once
 * for each kind of store. Servers can be stopped and added over the same data, and the clock is
 * moved by hand through backend.Now, so restarts, races and expiry are played out without waiting.
 */
using System.Net.Http.Json;
using static Nilowise.Protocol.BackendErrorCode;

namespace Nilowise.Server.Tests;

public class AccountTests
{
    [Theory, ClassData(typeof(BothStores))]
    public async Task A_device_finds_its_own_player_again_after_a_restart_and_nobody_elses(Store store)
    {
        // Thai letters and SQL punctuation together: the name comes back whole only if it is
        // stored as data and never becomes part of a statement.
        const string Name = "น้อง'); --";
        await using var backend = await TestBackend.Start(store);
        string device = NewDevice();
        var child = await backend.Guest(device);
        string id = await child.PlayerId();
        await child.SetDisplayName(Name);
        await child.SetLanguage("th");
        await child.UploadUserData("UserData", "old");
        await child.UploadUserData("Other", "kept");
        // The second write to this key must replace "old" and leave "Other" alone. The emoji lies
        // outside the 16-bit range, so it also tests that such characters survive storage.
        await child.UploadUserData("UserData", "ดาว 🌟");
        await child.AddInventory(Diamond, 5);
        // Whatever was held only in the server's memory is gone after this, so the checks below
        // read what was stored.
        await backend.StopServers();
        await backend.AddServer();

        child = backend.Client();
        var result = await child.SignIn(IdentityKind.Device, device);
        var stranger = await backend.Guest();

        Assert.Equal(new PlayerProfile(id, Name, "th"), result.InfoResultPayload.PlayerProfile);
        Assert.Equal(new() { ["UserData"] = "ดาว 🌟", ["Other"] = "kept" }, await child.GetUserData());
        Assert.Equal(5, await child.Diamonds());
        Assert.Empty(await stranger.GetUserData());
        Assert.Empty(await stranger.GetInventory());
        // The same string under another kind of identity must not lead to the child's account.
        // Account creation is off, as a new account would hide the answer.
        await Refused(AccountNotFound, stranger.SignIn(IdentityKind.Custom, device, createAccount: false));
    }

    [Theory, ClassData(typeof(BothStores))]
    public async Task Racing_first_sign_ins_on_two_servers_make_one_player(Store store)
    {
        await using var backend = new TestBackend(store);
        var servers = await AtOnce(2, _ => backend.AddServer());
        string device = NewDevice();

        // Even and odd calls go to different servers, ten to each, so a lock inside one server
        // could not keep the player single.
        var results = await AtOnce(20, i => backend.Client(servers[i % 2]).SignIn(IdentityKind.Device, device));

        Assert.Single(results.DistinctBy(result => result.PlayFabId));
        // One of the twenty replies reports a new player; the other nineteen must have found it.
        Assert.Single(results, result => result.NewlyCreated);
    }

    [Theory, ClassData(typeof(BothStores))]
    public async Task An_upload_that_arrives_after_a_later_one_is_ignored(Store store)
    {
        await using var backend = await TestBackend.Start(store);
        var child = await backend.Guest();

        await child.Call(Operations.UpdateUserData, new UserDataUpdate(new() { ["UserData"] = "new" }, Sequence: 2));
        // Sequence 1 arrives after 2. The call must still succeed, but its value is dropped.
        await child.Call(Operations.UpdateUserData, new UserDataUpdate(new() { ["UserData"] = "old" }, Sequence: 1));

        Assert.Equal("new", (await child.GetUserData())["UserData"]);
    }

    [Theory, ClassData(typeof(BothStores))]
    public async Task Tokens_expire_and_only_the_owner_unlinks_a_device(Store store)
    {
        await using var backend = await TestBackend.Start(store);
        string device = NewDevice();
        var child = await backend.Guest(device);
        await (await backend.Guest()).UnlinkDevice(device);
        // Succeeds only if the other guest's unlinking had no effect, since no account may be
        // created here.
        await backend.Client().SignIn(IdentityKind.Device, device, createAccount: false);
        await child.UnlinkDevice(device);
        await Refused(AccountNotFound, backend.Client().SignIn(IdentityKind.Device, device, createAccount: false));

        // The token is renewed at half its lifetime. After the second half the first token has
        // reached its full age and is refused, while the renewed one has half its time left.
        backend.Now += Tokens.Lifetime / 2;
        var renewed = await child.GetEntityToken();
        backend.Now += Tokens.Lifetime / 2;
        await Refused(NotAuthenticated, child.GetProfile());
        child.Token = renewed.EntityToken;
        Assert.Equal(renewed.Entity.Id, await child.PlayerId());
    }

    [Fact]
    public async Task The_database_holds_no_device_id_and_no_token()
    {
        await using var backend = await TestBackend.Start();
        string device = NewDevice();
        var child = await backend.Guest(device);
        string id = await child.PlayerId();
        await backend.StopServers();

        string stored = string.Concat(Directory.GetFiles(backend.Data).Select(File.ReadAllText));

        // Finding the player's id proves that the files read are the ones that hold the account;
        // without it, the two checks below would pass on empty text.
        Assert.Contains(id, stored);
        Assert.DoesNotContain(device, stored);
        Assert.DoesNotContain(child.Token, stored);
    }

    [Theory, ClassData(typeof(BothStores))]
    public async Task An_address_that_keeps_guessing_device_ids_is_stopped(Store store)
    {
        await using var backend = await TestBackend.Start(store);
        using var http = new HttpClient { BaseAddress = backend.Address };
        string known = NewDevice();
        await backend.Guest(known);

        Assert.Equal(200, await SignInFrom("203.0.113.7", known));
        int[] statuses = await AtOnce(Guesser.AddressLimit + 5, _ => SignInFrom("203.0.113.7", NewDevice()));

        // Exactly the five beyond the limit are refused, so the known device's sign-in before them
        // used up none of the allowance.
        Assert.Equal(5, statuses.Count(status => status == 429));
        // The stop applies to the address: even a known device is refused from it, while the same
        // device gets in from another.
        Assert.Equal(429, await SignInFrom("203.0.113.7", known));
        Assert.Equal(200, await SignInFrom("203.0.113.8", known));

        async Task<int> SignInFrom(string address, string device)
        {
            // A plain request is sent so that the test can set the forwarded address and read the
            // bare status code.
            using var request = new HttpRequestMessage(HttpMethod.Post, Operations.SignIn.Path)
            {
                Content = JsonContent.Create(new SignInRequest(new(IdentityKind.Device, device)), options: BackendJson.Options),
                Headers = { { "X-Forwarded-For", address } },
            };
            return (int)(await http.SendAsync(request)).StatusCode;
        }
    }
}
