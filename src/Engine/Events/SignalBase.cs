using System.Collections;

namespace Nilowise.Engine;

/// <summary>
/// A typed event with two kinds of listener. One bound by the scene follows a copy of the object and cannot be removed.
/// One added at run time stays with the original, and lapses when its owner is destroyed.
/// </summary>
public abstract class SignalBase<TListener> : IEnumerable<TListener>, ICountsListeners where TListener : Delegate
{
    // Both arrays are replaced, never edited, so listeners may come and go during a call.
    private TListener[] _bound = [];
    [Transient] private Subscription[] _added = [];
    [Transient] private bool _isCounted;

    public int ListenerCount => _bound.Length + _added.Count(subscription => subscription.IsLive);

    public void Bind(TListener listener) => _bound = [.. _bound, listener];

    /// <summary>Binds from an initialiser: <c>OnClick = { panel.Hide }</c>.</summary>
    public void Add(TListener listener) => Bind(listener);

    /// <param name="owner">Needed only for a lambda that captures locals: a component's own method is owned by it.</param>
    public void AddListener(TListener listener, IEntity? owner = null)
    {
        _added = [.. _added.Where(subscription => subscription.IsLive), new(listener, owner ?? listener.Target as IEntity)];
        if (!_isCounted)
            Listeners.Track(this);
        _isCounted = true;
    }

    public void RemoveListener(TListener listener) =>
        _added = Array.FindAll(_added, subscription => subscription.IsLive && !subscription.Listener.Equals(listener));

    public void RemoveAllListeners() => _added = [];

    int ICountsListeners.AddedCount => _added.Count(subscription => subscription.IsLive);

    IEnumerator<TListener> IEnumerable<TListener>.GetEnumerator() => _bound.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _bound.GetEnumerator();

    private protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        var added = _added;
        foreach (var listener in _bound)
            call(listener, arguments);
        foreach (var subscription in added)
        {
            if (subscription.IsLive)
                call(subscription.Listener, arguments);
        }
    }

    private readonly record struct Subscription(TListener Listener, IEntity? Owner)
    {
        public bool IsLive => Owner is not { IsDestroyed: true };
    }
}
