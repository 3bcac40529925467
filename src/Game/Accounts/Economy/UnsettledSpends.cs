using Nilowise.Online;

namespace KORVEN.VYK;

/// <summary>
/// Spends that were sent and whose goods were not delivered. They are written down before they are sent, so that one whose answer
/// was lost is refunded even in a later run.
/// </summary>
internal static class UnsettledSpends
{
    private static string Key => $"UnsettledSpends.{Backend.PlayerId}";

    private static string[] Ids => Preferences.GetString(Key).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static bool Any => Preferences.Has(Key);

    public static string Open()
    {
        string id = BackendClient.NewIdempotencyId();
        Store([.. Ids, id]);
        return id;
    }

    public static void Close(string id) => Store([.. Ids.Where(other => other != id)]);

    /// <summary>Never while a spend is under way: that one would be refunded too.</summary>
    public static void RefundAll(Action onComplete, Action<string> onError)
    {
        string[] ids = Ids;
        if (ids.Length == 0)
        {
            onComplete();
            return;
        }
        Task.WhenAll(ids.Select(Backend.Client.Refund)).Then(
            () =>
            {
                Array.ForEach(ids, Close);
                onComplete();
            },
            error => onError(error.Report));
    }

    private static void Store(string[] ids)
    {
        if (ids.Length == 0)
            Preferences.Delete(Key);
        else
            Preferences.SetString(Key, string.Join(' ', ids));
        Preferences.Save();
    }
}
