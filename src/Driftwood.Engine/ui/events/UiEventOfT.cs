namespace Driftwood.Engine.UI.Events;

/// <summary>An event with a value: a slider's value, a toggle's state, a field's text, pointer data.</summary>
[Serializable]
public sealed class UiEvent<T> : UiEventBase
{
    private List<Action<T>> _listeners = [];

    /// <summary>Adds a code listener, called after the bindings on every invoke; it is not copied with templates.</summary>
    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    /// <summary>Removes the first registration of that listener, if any.</summary>
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    /// <summary>Removes the runtime listeners; bindings stay, as they are part of the scene.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls the bindings, then the listeners, with the value, each with the engine's error rule.</summary>
    public void Invoke(T value)
    {
        InvokeBindings(value);
        var count = _listeners.Count;
        for (var i = 0; i < count && i < _listeners.Count; i++)
            RunListener(_listeners[i], value);
    }

    private protected override Type? EventValueType => typeof(T);
}
