using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Events;

/// <summary>The bindings (calls by name, copied with templates) and runtime listeners of a UI event.</summary>
/// <remarks>
/// Invoking calls the bindings first, then the listeners, in the order they were added; ones added during the call
/// wait for the next. Instantiate copies bindings and remaps their targets; listener delegates are copied as they
/// are and still call what they captured, so templates should use bindings.
/// </remarks>
[Serializable]
public abstract class UiEventBase
{
    private List<UiBinding> _bindings = [];

    /// <summary>The calls by name, in the order they were bound.</summary>
    public IReadOnlyList<UiBinding> Bindings => _bindings;

    /// <summary>Binds a method by name; it gets the event's value if it takes one of that type, otherwise nothing.</summary>
    /// <remarks>Throws <see cref="ArgumentException"/> when the target has no such method, so a misspelt binding fails while the scene is built.</remarks>
    public void Bind(Script target, string methodName) =>
        Add(target, methodName, BindingArgument.EventValue, null, EventValueType);

    /// <summary>Binds a method by name that is called with a fixed whole number, whatever the event carries; throws when there is none.</summary>
    public void Bind(Script target, string methodName, int argument) =>
        Add(target, methodName, BindingArgument.Int, argument, typeof(int));

    /// <summary>Binds a method by name that is called with a fixed number; throws when there is none.</summary>
    public void Bind(Script target, string methodName, float argument) =>
        Add(target, methodName, BindingArgument.Float, argument, typeof(float));

    /// <summary>Binds a method by name that is called with a fixed text (null is taken as empty); throws when there is none.</summary>
    public void Bind(Script target, string methodName, string argument) =>
        Add(target, methodName, BindingArgument.String, argument ?? "", typeof(string));

    /// <summary>Binds a method by name that is called with a fixed switch; throws when there is none.</summary>
    public void Bind(Script target, string methodName, bool argument) =>
        Add(target, methodName, BindingArgument.Bool, argument, typeof(bool));

    /// <summary>Removes every binding (runtime listeners stay).</summary>
    public void ClearBindings() => _bindings.Clear();

    private protected virtual Type? EventValueType => null;

    private protected void InvokeBindings(object? eventValue)
    {
        var count = _bindings.Count;
        for (var i = 0; i < count && i < _bindings.Count; i++)
            _bindings[i].Invoke(eventValue);
    }

    /// <summary>Runs one listener with the engine's error rule: logged and passed over, unless the world rethrows.</summary>
    internal static void RunListener<T>(Action<T> listener, T value)
    {
        var world = World.CurrentOrNull;
        try
        {
            listener(value);
        }
        catch (Exception e) when (world is { PropagateExceptions: false })
        {
            world.Log.Write(LogLevel.Error, $"{e.GetType().Name} in a UI event listener: {e.Message}\n{e.StackTrace}");
        }
    }

    private void Add(Script target, string methodName, BindingArgument argument, object? value, Type? argumentType)
    {
        ArgumentNullException.ThrowIfNull(target);
        var type = target.GetType();
        var found = (argumentType is null ? null : MethodCache.Find(type, methodName, argumentType))
            ?? (argument == BindingArgument.EventValue ? MethodCache.Find(type, methodName) : null);
        if (found is null)
        {
            var wanted = argumentType is null ? "()" : $"({argumentType.Name})";
            throw new ArgumentException($"'{type.Name}' has no method {methodName}{wanted} to bind; check the name and argument.", nameof(methodName));
        }
        _bindings.Add(new UiBinding(target, methodName, argument, value));
    }
}
