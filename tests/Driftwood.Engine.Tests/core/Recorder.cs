/*
 * Appends the hook's name and the object's current name to a list at each lifecycle call, so tests
 * can compare the exact order of calls.
 */
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests.Core;

/// <summary>Writes every lifecycle call it gets into a shared journal, as "Hook name".</summary>
internal sealed class Recorder : Script
{
    /// <summary>
    /// Starts as a list of its own; tests assign one list to several recorders to get a single
    /// order across objects.
    /// </summary>
    public List<string> Journal = [];

    protected internal override void OnCreate() => Journal.Add($"OnCreate {Name}");

    protected internal override void OnActivate() => Journal.Add($"OnActivate {Name}");

    protected internal override void OnFirstFrame() => Journal.Add($"OnFirstFrame {Name}");

    protected internal override void OnFrame() => Journal.Add($"OnFrame {Name}");

    protected internal override void OnDeactivate() => Journal.Add($"OnDeactivate {Name}");

    protected internal override void OnDestroyed() => Journal.Add($"OnDestroyed {Name}");
}
