namespace Alidade.Engine;

/// <summary>Keeps the listeners that a scene bound apart from those that code adds and removes.</summary>
public abstract class Listeners<TListener> where TListener : Delegate
{
    private TListener[] bound = [];
    private TListener[] added = [];

    /// <summary>The bound listeners, then the added ones. The array is never changed, so it serves as a snapshot.</summary>
    protected TListener[] Snapshot { get; private set; } = [];

    /// <summary>Wires listeners for good, as a scene does.</summary>
    public void Bind(params TListener[] listeners) => Change([.. bound, .. listeners], added);

    public void Add(TListener listener) => Change(bound, [.. added, listener]);

    public void Remove(TListener listener) => Change(bound, [.. added.Where(other => !other.Equals(listener))]);

    /// <summary>Removes every added listener and spares the bound ones.</summary>
    public void RemoveAll() => Change(bound, []);

    private void Change(TListener[] newBound, TListener[] newAdded) =>
        (bound, added, Snapshot) = (newBound, newAdded, [.. newBound, .. newAdded]);
}

public class Signal : Listeners<Action>
{
    public void Raise()
    {
        foreach (var listener in Snapshot) listener();
    }
}

public class Signal<T> : Listeners<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Snapshot) listener(value);
    }
}

public class Signal<T1, T2> : Listeners<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in Snapshot) listener(first, second);
    }
}
