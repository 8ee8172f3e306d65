using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Events;

/// <summary>A call by name stored with a control: target script, method name and a fixed argument.</summary>
/// <remarks>
/// Plain data, so copying a template copies its bindings and points a target inside the copy at the copy's script.
/// The method is looked up by name at each call (<see cref="MethodCache"/>), public or not; a target that is gone
/// skips the call, and a method that is missing by then logs a warning.
/// </remarks>
[Serializable]
public sealed class UiBinding
{
    /// <summary>A binding as <see cref="UiEventBase.Bind(Script, string)"/> and its overloads make it; unlike them, it checks nothing.</summary>
    /// <remarks>An int, float, string or bool <paramref name="value"/> fills the argument of its kind; anything else is ignored.</remarks>
    public UiBinding(Script target, string methodName, BindingArgument argument, object? value)
    {
        Target = target;
        MethodName = methodName;
        Argument = argument;
        switch (value)
        {
            case int i:
                IntArgument = i;
                break;
            case float f:
                FloatArgument = f;
                break;
            case string s:
                StringArgument = s;
                break;
            case bool b:
                BoolArgument = b;
                break;
        }
    }

    /// <summary>The script whose method is called; remapped to the copy's script when a template is copied.</summary>
    public Script Target { get; private set; }

    /// <summary>The name of the method called on <see cref="Target"/>.</summary>
    public string MethodName { get; private set; }

    /// <summary>What the method is called with: one of the fixed arguments below, or the event's own value.</summary>
    public BindingArgument Argument { get; private set; }

    /// <summary>The value passed when <see cref="Argument"/> is <see cref="BindingArgument.Int"/>; 0 otherwise.</summary>
    public int IntArgument { get; private set; }

    /// <summary>The value passed when <see cref="Argument"/> is <see cref="BindingArgument.Float"/>; 0 otherwise.</summary>
    public float FloatArgument { get; private set; }

    /// <summary>The value passed when <see cref="Argument"/> is <see cref="BindingArgument.String"/>; empty otherwise.</summary>
    public string StringArgument { get; private set; } = "";

    /// <summary>The value passed when <see cref="Argument"/> is <see cref="BindingArgument.Bool"/>; false otherwise.</summary>
    public bool BoolArgument { get; private set; }

    /// <summary>Calls the method unless the target is gone; its errors follow the engine's rule for component calls.</summary>
    internal void Invoke(object? eventValue)
    {
        if (!Target.IsAlive())
            return;
        var value = Argument switch
        {
            BindingArgument.Int => IntArgument,
            BindingArgument.Float => FloatArgument,
            BindingArgument.String => StringArgument,
            BindingArgument.Bool => BoolArgument,
            _ => eventValue,
        };
        if (Target.SceneObject.World is { } world)
            world.Lifecycle.Call(Target, MethodName, static (b, call) => CallByName(b, call.Name, call.Value), (Name: MethodName, Value: value));
        else
            CallByName(Target, MethodName, value);
    }

    private static void CallByName(Script target, string name, object? value)
    {
        if (!MethodCache.TryInvoke(target, name, value))
            Log.Warning($"'{target.Name}' ({target.GetType().Name}) has no method '{name}' for its UI binding; the call is skipped.");
    }
}
