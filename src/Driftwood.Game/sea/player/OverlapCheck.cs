using System.Collections;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Game.Sea.Player;

/// <summary>Asks physics, on its own period, what overlaps a sphere around its object; readers poll the result.</summary>
/// <remarks>
/// The probe's own colliders count like any other. Readers keep a reference to <see cref="overlapObjects"/>:
/// it is one list for the component's life, cleared and refilled by every check.
/// </remarks>
public sealed class OverlapCheck : Script
{
    public float timer = 0.1f;
    public float radius = 0.1f;
    public bool isOverlap;
    public int layer;
    public List<Collider> overlapObjects = [];

    /// <summary>Tags to leave out, separated by commas and not trimmed; empty leaves out nothing.</summary>
    public string exceptions = "";

    // Every drifting item carries a probe, so a check allocates nothing: the query buffer, the split of
    // `exceptions` and the wait are kept until they no longer fit.
    [NonSerialized] private Collider[] _found = new Collider[16];
    [NonSerialized] private string? _splitFrom;
    [NonSerialized] private string[] _exceptionTags = [];
    [NonSerialized] private WaitSeconds? _wait;

    protected override void OnActivate() => StartRoutine(NewOverlapRoutine());

    public void CheckOverlaps()
    {
        overlapObjects.Clear();
        var count = Query();
        var excluded = ExceptionTags();
        for (var i = 0; i < count; i++)
        {
            if (Array.IndexOf(excluded, _found[i].Tag) < 0)
                overlapObjects.Add(_found[i]);
        }
        Array.Clear(_found, 0, count);
        isOverlap = overlapObjects.Count > 0;
    }

    public IEnumerator NewOverlapRoutine()
    {
        while (true)
        {
            CheckOverlaps();
            yield return Wait();
        }
    }

    // A full buffer may have cut the answer short: ask again with room to spare.
    private int Query()
    {
        var position = Transform.Position;
        var count = Queries.OverlapSphere(position, radius, _found, layer);
        while (count == _found.Length)
        {
            _found = new Collider[_found.Length * 2];
            count = Queries.OverlapSphere(position, radius, _found, layer);
        }
        return count;
    }

    private string[] ExceptionTags()
    {
        if (!ReferenceEquals(_splitFrom, exceptions))
        {
            _splitFrom = exceptions;
            _exceptionTags = exceptions.Length == 0 ? [] : exceptions.Split(',');
        }
        return _exceptionTags;
    }

    private WaitSeconds Wait()
    {
        if (_wait is null || _wait.Seconds != timer)
            _wait = new WaitSeconds(timer);
        return _wait;
    }
}
