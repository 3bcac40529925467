/*
 * Delays saves so that a burst of changes costs one write. MarkChanged starts a stopwatch, whose
 * running also serves as the flag for unsaved changes, and Offer begins a write once enough time
 * has passed or Hurry was called. A failed write marks the changes unsaved again.
 */
using System.Diagnostics;

namespace Nilowise.Engine;

/// <summary>Gathers changes for a moment, then writes them in the background, one write at a time.</summary>
internal sealed class PreferencesWriter(PreferencesFile file, Func<Dictionary<string, string>> snapshot) : IDisposable
{
    private static readonly TimeSpan Gathering = TimeSpan.FromSeconds(0.4);
    private static readonly TimeSpan Retrying = TimeSpan.FromSeconds(2);

    private readonly Stopwatch _sinceChange = new();
    private Task<bool>? _write;
    private bool _isHurried;

    public bool IsFailing { get; private set; }

    private bool HasChanges => _sinceChange.IsRunning;

    /// <summary>
    /// Starting a running stopwatch does nothing, so the wait counts from the first unsaved change
    /// and steady changes cannot postpone it.
    /// </summary>
    public void MarkChanged() => _sinceChange.Start();

    public void Hurry() => _isHurried = HasChanges;

    public void Offer()
    {
        if (_write is { IsCompleted: true })
            FinishWrite();
        if (_write is null && HasChanges && (_isHurried || _sinceChange.Elapsed >= (IsFailing ? Retrying : Gathering)))
            BeginWrite();
    }

    public void Dispose()
    {
        // If the write under way fails, this marks its changes again, so the write below retries
        // them.
        FinishWrite();
        if (HasChanges)
            BeginWrite();
        FinishWrite();
    }

    private void BeginWrite()
    {
        // Copied on the calling thread, since the values may change while the write runs.
        var values = snapshot();
        _sinceChange.Reset();
        _isHurried = false;
        // Its own thread: a busy pool must not keep a save waiting.
        _write = Task.Factory.StartNew(() => file.TryWrite(values), default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private void FinishWrite()
    {
        if (_write is null)
            return;
        // Result blocks until the write ends; Offer avoids that wait by checking IsCompleted
        // first.
        IsFailing = !_write.Result;
        _write = null;
        if (IsFailing)
            MarkChanged();
    }
}
