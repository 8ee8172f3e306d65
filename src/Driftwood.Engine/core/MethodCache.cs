using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Driftwood.Engine.Core;

/// <summary>Finds and calls methods by name: <c>CallByName</c>, scheduled calls, routines by name, UI bindings, animation events.</summary>
/// <remarks>Lookups search the type and its bases, public or not, and are cached per type, name and argument type.</remarks>
public static class MethodCache
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string, Type?), MethodInfo?> Methods = new();

    /// <summary>The instance method of that name taking no argument, or one argument of <paramref name="argumentType"/>; null when there is none.</summary>
    /// <remarks>A parameter of a base type of <paramref name="argumentType"/> matches too; generic methods never do.</remarks>
    public static MethodInfo? Find(Type type, string name, Type? argumentType = null) =>
        Methods.GetOrAdd((type, name, argumentType), static key => Lookup(key.Item1, key.Item2, key.Item3));

    /// <summary>Calls the method if the target has it; returns whether it did.</summary>
    /// <remarks>
    /// With an argument, a method taking it is preferred, else one taking nothing. An exception thrown by the method
    /// comes out as it is, not wrapped.
    /// </remarks>
    public static bool TryInvoke(object target, string name, object? argument = null)
    {
        var method = argument is null
            ? Find(target.GetType(), name)
            : Find(target.GetType(), name, argument.GetType()) ?? Find(target.GetType(), name);
        if (method is null)
            return false;
        try
        {
            method.Invoke(target, method.GetParameters().Length == 0 ? null : [argument]);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
        return true;
    }

    internal static IEnumerator InvokeRoutine(Script target, string name)
    {
        var method = Find(target.GetType(), name);
        if (method is null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
            throw new ArgumentException($"'{target.GetType().Name}' has no routine method '{name}()'.", nameof(name));
        return (IEnumerator)method.Invoke(target, null)!;
    }

    private static MethodInfo? Lookup(Type type, string name, Type? argumentType)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(AnyInstance | BindingFlags.DeclaredOnly))
            {
                if (method.Name != name || method.IsGenericMethodDefinition)
                    continue;
                var parameters = method.GetParameters();
                if (argumentType is null ? parameters.Length == 0
                    : parameters.Length == 1 && parameters[0].ParameterType.IsAssignableFrom(argumentType))
                    return method;
            }
        }
        return null;
    }
}
