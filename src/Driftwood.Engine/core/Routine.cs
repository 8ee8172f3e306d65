using System.Collections;

namespace Driftwood.Engine.Core;

/// <summary>A running routine; keep it to stop it, or yield it from another routine to wait for its end.</summary>
public sealed class Routine
{
    private readonly List<IEnumerator> _stack = new(2);

    internal Routine(Behaviour owner, IEnumerator body, string name)
    {
        Owner = owner;
        Name = name;
        _stack.Add(body);
    }

    public Behaviour Owner { get; }

    /// <summary>The routine's method name, which <see cref="Behaviour.StopRoutine(string)"/> matches.</summary>
    public string Name { get; }

    public bool IsDone { get; private set; }

    internal object? Waiting { get; set; }

    internal int ResumeFrame { get; set; }

    internal double ResumeAt { get; set; }

    public void Stop() => IsDone = true;

    internal IEnumerator? Top => _stack.Count == 0 ? null : _stack[^1];

    internal void Push(IEnumerator nested) => _stack.Add(nested);

    internal void Pop()
    {
        _stack.RemoveAt(_stack.Count - 1);
        if (_stack.Count == 0)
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
