namespace Driftwood.Engine.UI.Events;

/// <summary>An event without a value: a button's click.</summary>
[Serializable]
public sealed class UiEvent : UiEventBase
{
    private List<Action> _listeners = [];

    /// <summary>Adds a code listener, called after the bindings on every invoke; it is not copied with templates.</summary>
    public void AddListener(Action listener) => _listeners.Add(listener);

    /// <summary>Removes the first registration of that listener, if any.</summary>
    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Removes the runtime listeners; bindings stay, as they are part of the scene.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls the bindings, then the listeners, each with the engine's error rule.</summary>
    public void Invoke()
    {
        InvokeBindings(null);
        var count = _listeners.Count;
        for (var i = 0; i < count && i < _listeners.Count; i++)
            RunListener(static listener => listener(), _listeners[i]);
    }
}
