namespace Lumo.Engine.Ui;

/// <summary>A control's listeners. Those that the scene bound run first and stay; those that code added can be removed.</summary>
public abstract class Listeners<TListener> where TListener : Delegate
{
    protected TListener? Bound { get; private set; }
    protected TListener? Added { get; private set; }

    /// <summary>For building a scene.</summary>
    public void Bind(TListener listener) => Bound = (TListener)Delegate.Combine(Bound, listener);

    public void Add(TListener listener) => Added = (TListener)Delegate.Combine(Added, listener);

    public void Remove(TListener listener) => Added = (TListener?)Delegate.Remove(Added, listener);

    public void RemoveAll() => Added = null;
}

public sealed class UiEvent : Listeners<Action>
{
    public void Invoke()
    {
        var added = Added;
        Bound?.Invoke();
        added?.Invoke();
    }
}

public sealed class UiEvent<T> : Listeners<Action<T>>
{
    public void Invoke(T value)
    {
        var added = Added;
        Bound?.Invoke(value);
        added?.Invoke(value);
    }
}
