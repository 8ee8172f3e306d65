namespace Driftwood.Engine.UI.Events;

/// <summary>An event with a value: a slider's value, a toggle's state, a field's text, pointer data.</summary>
[Serializable]
public sealed class UiEvent<T> : UiEventBase
{
    private List<Action<T>> _listeners = [];

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    /// <summary>Removes the runtime listeners; bindings stay, as they are part of the scene.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        InvokeBindings(value);
        var count = _listeners.Count;
        for (var i = 0; i < count && i < _listeners.Count; i++)
            RunListener(_listeners[i], value);
    }

    private protected override Type? EventValueType => typeof(T);
}
