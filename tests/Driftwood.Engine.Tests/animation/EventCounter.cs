using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests.Animation;

/// <summary>Counts the animation events it receives by method name; also hosts routines.</summary>
internal sealed class EventCounter : Script
{
    public Dictionary<string, int> Calls { get; } = [];

    public int Count(string method) => Calls.GetValueOrDefault(method);

    private void EndPlayerAttack() => Note(nameof(EndPlayerAttack));

    private void Stroke() => Note(nameof(Stroke));

    private void Note(string method) => Calls[method] = Count(method) + 1;
}
