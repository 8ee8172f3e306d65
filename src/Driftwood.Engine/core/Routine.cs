using System.Collections;

namespace Driftwood.Engine.Core;

/// <summary>A running routine; keep it to stop it, or yield it from another routine to wait for its end.</summary>
public sealed class Routine
{
    private readonly IEnumerator _body;

    // Made only when the routine yields a nested one, so starting a plain routine costs one object less.
    private List<IEnumerator>? _nested;

    internal Routine(Script owner, IEnumerator body, string name)
    {
        Owner = owner;
        Name = name;
        _body = body;
    }

    /// <summary>The script that started it; deactivating that script's object, or destroying it, ends the routine.</summary>
    public Script Owner { get; }

    /// <summary>The routine's method name, which <see cref="Script.StopRoutine(string)"/> matches.</summary>
    public string Name { get; }

    /// <summary>True once the routine has run to its end, been stopped, thrown (logged), or lost its owner to deactivation or destroy.</summary>
    /// <remarks>A routine started on an inactive object is done at once, with a warning.</remarks>
    public bool IsDone { get; private set; }

    internal object? Waiting { get; set; }

    internal int ResumeFrame { get; set; }

    internal double ResumeAt { get; set; }

    /// <summary>Ends the routine before its next step, along with any nested routine it is running; stopping a finished one does nothing.</summary>
    public void Stop() => IsDone = true;

    internal IEnumerator? Top => IsDone ? null : _nested is { Count: > 0 } ? _nested[^1] : _body;

    internal void Push(IEnumerator nested) => (_nested ??= new List<IEnumerator>(2)).Add(nested);

    /// <summary>Ends the innermost running step: a nested routine hands back to its parent, the body ends the routine.</summary>
    internal void Pop()
    {
        if (_nested is { Count: > 0 })
            _nested.RemoveAt(_nested.Count - 1);
        else
            IsDone = true;
    }

    /// <summary>The method name of a compiler-made iterator ("&lt;Drain&gt;d__4" reads as "Drain").</summary>
    internal static string NameOf(IEnumerator body)
    {
        var typeName = body.GetType().Name;
        var open = typeName.IndexOf('<', StringComparison.Ordinal);
        var close = typeName.IndexOf('>', StringComparison.Ordinal);
        return open >= 0 && close > open + 1 ? typeName[(open + 1)..close] : typeName;
    }
}
