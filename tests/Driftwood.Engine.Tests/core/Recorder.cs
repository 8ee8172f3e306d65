using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests.Core;

/// <summary>Writes every lifecycle call it gets into a shared journal, as "Hook name".</summary>
internal sealed class Recorder : Behaviour
{
    public List<string> Journal = [];

    protected internal override void Awake() => Journal.Add($"Awake {Name}");

    protected internal override void OnEnable() => Journal.Add($"OnEnable {Name}");

    protected internal override void Start() => Journal.Add($"Start {Name}");

    protected internal override void Update() => Journal.Add($"Update {Name}");

    protected internal override void OnDisable() => Journal.Add($"OnDisable {Name}");

    protected internal override void OnDestroy() => Journal.Add($"OnDestroy {Name}");
}
