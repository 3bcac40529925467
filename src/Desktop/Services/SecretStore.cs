using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Nilowise.Desktop;

/// <summary>A profile's credentials, in the system's key store where there is one, else in a file that only its owner can read.</summary>
internal sealed class SecretStore(string folder, bool prefersKeyStore = true) : ISecretStore
{
    private const string Product = "Nilowise";
    private const string PlainFile = "secrets.json";

    private Storage? _storage;

    private Dictionary<string, string> Secrets => field ??= Load();

    public string? Read(string key) => Secrets.GetValueOrDefault(key);

    public void Write(string key, string? secret)
    {
        if (secret is null)
            Secrets.Remove(key);
        else
            Secrets[key] = secret;
        Attempt(() => _storage?.WriteData(Encoding.UTF8.GetBytes(Json.Write(Secrets))));
    }

    private Dictionary<string, string> Load()
    {
        // A profile that began with the file keeps it, so that a key store installed later does not hide a guest's identity.
        if (prefersKeyStore && !File.Exists(Path.Combine(folder, PlainFile)))
            Attempt(() => _storage = OpenKeyStore());
        byte[] saved = [];
        Attempt(() =>
        {
            _storage ??= Storage.Create(new StorageCreationPropertiesBuilder(PlainFile, folder).WithUnprotectedFile().Build());
            saved = _storage.ReadData();
        });
        return Json.TryRead<Dictionary<string, string>>(Encoding.UTF8.GetString(saved)) ?? [];
    }

    private Storage OpenKeyStore()
    {
        var storage = Storage.Create(new StorageCreationPropertiesBuilder("secrets.bin", folder)
            .WithMacKeyChain(Product, folder)
            .WithLinuxKeyring("games.nilowise.secrets", "default", Product, new("product", Product), new("profile", folder))
            .Build());
        storage.VerifyPersistence();
        return storage;
    }

    // Each system's store fails in its own way, and none of them is a reason to stop playing.
    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Warning($"A store for credentials could not be used ({exception.GetType().Name}).");
        }
    }
}
