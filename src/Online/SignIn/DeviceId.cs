using System.Security.Cryptography;

namespace Nilowise.Online;

/// <summary>A guest's only credential: random, made on first use and kept in the secret store. Never log it.</summary>
public static class DeviceId
{
    private const string Key = "DeviceId";
    private const int Length = 64;

    public static string Get()
    {
        if (Platform.Secrets.Read(Key) is { Length: > 0 } stored)
            return stored;

        string id = RandomNumberGenerator.GetHexString(Length);
        Platform.Secrets.Write(Key, id);
        return id;
    }
}
