/*
 * Gives signals their typed calls: each Invoke hands its arguments to Raise as one value, so the
 * static lambdas need capture nothing.
 */
namespace Nilowise.Engine;

public class Signal : SignalBase<Action>
{
    public void Invoke() => Raise(0, static (listener, _) => listener());
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value) => Raise(value, static (listener, value) => listener(value));
}

public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) => Raise((first, second), static (listener, pair) => listener(pair.first, pair.second));
}
