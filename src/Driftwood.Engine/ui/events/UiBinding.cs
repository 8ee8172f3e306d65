using Driftwood.Engine.App;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Events;

/// <summary>A call by name stored with a control: target behaviour, method name and a fixed argument.</summary>
/// <remarks>
/// Plain data, so copying a template copies its bindings and points a target inside the copy at the copy's behaviour.
/// The method is looked up by name at each call (<see cref="MethodCache"/>), public or not.
/// </remarks>
[Serializable]
public sealed class UiBinding
{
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

    public Script Target { get; private set; }

    public string MethodName { get; private set; }

    public BindingArgument Argument { get; private set; }

    public int IntArgument { get; private set; }

    public float FloatArgument { get; private set; }

    public string StringArgument { get; private set; } = "";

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
