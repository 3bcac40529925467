/*
 * Keeps members in slots in the order they joined, with a dictionary from each member, compared by
 * reference, to its slot. Removal only blanks the slot, so the indexes of open walks stay valid; a
 * later Add closes the gaps once no walk is open. Each walk must be disposed, as foreach does, or
 * the gaps stay for good.
 */
namespace Nilowise.Engine;

/// <summary>An ordered set that may change while it is walked: a walk skips members that left and does not see those that joined.</summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _places.Count;

    public bool Contains(T member) => _places.ContainsKey(member);

    public void Add(T member)
    {
        // Gaps are closed only when more than half the slots are blank: with 2 members, 5 slots
        // trigger it and 4 do not.
        if (_slots.Count > 2 * Count)
            CloseGaps();
        if (_places.TryAdd(member, _slots.Count))
            _slots.Add(member);
    }

    public void Remove(T member)
    {
        if (_places.Remove(member, out int place))
            _slots[place] = null;
    }

    public void Clear()
    {
        foreach (var member in this)
            Remove(member);
    }

    public Enumerator GetEnumerator() => new(this);

    private void CloseGaps()
    {
        if (_walkers > 0)
            return;
        _slots.RemoveAll(static slot => slot is null);
        for (int i = 0; i < _slots.Count; i++)
            _places[_slots[i]!] = i;
    }

    public struct Enumerator : IDisposable
    {
        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _index = -1;

        internal Enumerator(Roster<T> roster)
        {
            _roster = roster;
            // Fixed at the start, so a member removed and added again during the walk lands beyond
            // it.
            _end = roster._slots.Count;
            roster._walkers++;
        }

        public readonly T Current => _roster._slots[_index]!;

        public bool MoveNext()
        {
            do
                _index++;
            while (_index < _end && _roster._slots[_index] is null);
            return _index < _end;
        }

        public readonly void Dispose() => _roster._walkers--;
    }
}
