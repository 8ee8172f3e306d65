namespace Driftwood.Engine.UI.Events;

/// <summary>An event without a value: a button's click.</summary>
[Serializable]
public sealed class UiEvent : UiEventBase
{
    private List<Action> _listeners = [];

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Removes the runtime listeners; bindings stay, as they are part of the scene.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        InvokeBindings(null);
        var count = _listeners.Count;
        for (var i = 0; i < count && i < _listeners.Count; i++)
            RunListener(static listener => listener(), _listeners[i]);
    }
}
