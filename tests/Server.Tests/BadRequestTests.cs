/*
 * Posts raw JSON to a running test backend, without the typed client, to check what is refused and
 * how. Both tests go through Post, which returns the status and itself asserts that the reply
 * carries an error message, so it suits only requests that are refused. The first test covers
 * missing and unknown tokens. The second gives a signed-in guest some known data, sends bad
 * bodies, then checks that the data is unchanged.
 */
using System.Net.Http.Json;
using System.Text;

namespace Nilowise.Server.Tests;

public class BadRequestTests
{
    [Fact]
    public async Task Every_operation_but_signing_in_needs_a_token()
    {
        await using var backend = await TestBackend.Start();
        // Reflection takes in a newly added operation without an edit here. Constants are skipped,
        // and a non-constant field must have a string Path or the dynamic read fails.
        var paths = typeof(Operations).GetFields()
            .Where(field => !field.IsLiteral)
            .Select(field => (string)((dynamic)field.GetValue(null)!).Path)
            .Where(path => !path.StartsWith(Operations.SignIn.Path))
            .ToList();

        // With no paths the loop below would pass without testing anything.
        Assert.NotEmpty(paths);
        foreach (string path in paths)
        {
            Assert.Equal((path, 401), await Post(backend, path, "{}", token: null));
            Assert.Equal((path, 401), await Post(backend, path, "{}", token: "made-up"));
        }
    }

    [Theory, ClassData(typeof(BothStores))]
    public async Task Bad_input_is_refused_with_a_message_and_changes_nothing(Store store)
    {
        await using var backend = await TestBackend.Start(store);
        var child = await backend.Guest();
        await child.AddInventory(Diamond, 10);
        await child.UploadUserData("UserData", "kept");
        // Makes exactly MaxKeys new keys; the stored "UserData" key brings the total to one over
        // the limit.
        string tooManyKeys = string.Join(',', Enumerable.Range(1, UserDataService.MaxKeys).Select(key => $"'{key}':''"));
        (string Path, string Body, int Status)[] cases = [
            (Operations.SignIn.Path, "", 400),
            (Operations.SignIn.Path, "null", 400),
            (Operations.SignIn.Path, "{'Identity':null}", 400),
            (Operations.SignIn.Path, "{'Identity':{'Kind':'Device','Credential':'short'}}", 400),
            (Operations.SignIn.Path, "{'Identity':{'Kind':9,'Credential':'0123456789abcdef'}}", 400),
            (Operations.SetDisplayName.Path, "{'DisplayName':'ab'}", 400),
            (Operations.SetDisplayName.Path, "{'DisplayName':'seventeen letters'}", 400),
            (Operations.SetDisplayName.Path, @"{'DisplayName':'nul\u0000'}", 400),
            (Operations.SetDisplayName.Path, @"{'DisplayName':'half\ud83d'}", 400),
            (Operations.SetLanguage.Path, "{'Language':'<th>'}", 400),
            (Operations.UpdateUserData.Path, "{'Data':{'UserData':null},'Sequence':9}", 400),
            (Operations.UpdateUserData.Path, "{'Data':{" + tooManyKeys + "},'Sequence':9}", 400),
            (Operations.UpdateUserData.Path, "{'Data':{'UserData':'" + new string('x', BackendHost.MaxBodyBytes) + "'},'Sequence':9}", 413),
            (Operations.SearchCatalog.Path, "{'Count':-1}", 400),
            (Operations.AddInventory.Path, Change("0"), 400),
            (Operations.AddInventory.Path, Change("4294967297"), 400),
            (Operations.AddInventory.Path, Change("1", item: "unicorn"), 404),
            (Operations.AddInventory.Path, Change("1", stack: "secret"), 400),
            (Operations.SubtractInventory.Path, Change("-5"), 400),
            (Operations.SubtractInventory.Path, Change("11"), 409),
            (Operations.RedeemPath, "{}", 400),
        ];

        foreach (var (path, body, status) in cases)
            Assert.Equal((path, status), await Post(backend, path, body.Replace('\'', '"'), child.Token));

        Assert.Equal([Diamond with { Amount = 10 }], await child.GetInventory());
        Assert.Equal(new() { ["UserData"] = "kept" }, await child.GetUserData());
        Assert.Equal(new PlayerProfile(await child.PlayerId(), "", ""), await child.GetProfile());

        // The amount is text so that a case can hold a number too large for an int.
        static string Change(string amount, string item = CatalogItem.DiamondId, string stack = "default") =>
            $"{{'Item':{{'Id':'{item}','StackId':'{stack}'}},'Amount':{amount},'IdempotencyId':'x'}}";
    }

    /// <summary>
    /// The path is returned with the status so that a failed comparison shows which request caused
    /// it.
    /// </summary>
    private static async Task<(string Path, int Status)> Post(TestBackend backend, string path, string body, string? token)
    {
        using var http = new HttpClient { BaseAddress = backend.Address };
        // The client waits for the server's go-ahead before sending the body, so the 413 can
        // arrive before the oversized upload begins.
        http.DefaultRequestHeaders.ExpectContinue = true;
        http.DefaultRequestHeaders.Authorization = token is null ? null : new("Bearer", token);
        using var response = await http.PostAsync(path, new StringContent(body, Encoding.UTF8, "application/json"));
        Assert.NotEmpty((await response.Content.ReadFromJsonAsync<BackendError>(BackendJson.Options))!.Message);
        return (path, (int)response.StatusCode);
    }
}
