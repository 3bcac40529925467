namespace Nilowise.Playthroughs;

/// <summary>A desktop without notifications that keeps a list of what it was asked to open.</summary>
internal sealed class WatchedShell : IShell
{
    public List<Uri> Opened { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public bool Notify(string title, string body) => false;
}
