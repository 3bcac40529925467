/*
 * Maps originals, compared by reference, to copies that the cache owns. Find and Add stamp an
 * entry with the current frame, and EndFrame, called once a frame, sweeps out the stale ones.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Nilowise.Desktop;

/// <summary>Copies on the graphics card, each freed once its original has gone unused for a while.</summary>
internal sealed class GpuCache<TKey, TCopy>(int framesKept) where TKey : class where TCopy : class, IDisposable
{
    /// <summary>
    /// With framesKept at 60, a copy is freed 61 to 90 frames after its last use, depending on
    /// where the sweep falls.
    /// </summary>
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, (TCopy Copy, int LastUsed)> _entries = new(ReferenceEqualityComparer.Instance);
    private int _frame;

    public TCopy? Find(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref entry))
            return null;
        entry.LastUsed = _frame;
        return entry.Copy;
    }

    public TCopy Add(TKey key, TCopy copy)
    {
        // A replaced copy is disposed at once, so the new one must be a different object.
        Find(key)?.Dispose();
        _entries[key] = (copy, _frame);
        return copy;
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (key, (copy, lastUsed)) in _entries)
        {
            if (_frame - lastUsed > framesKept && _entries.Remove(key))
                copy.Dispose();
        }
    }
}
