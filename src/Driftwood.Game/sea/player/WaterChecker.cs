using System.Collections;
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;

namespace Driftwood.Game.Sea.Player;

/// <summary>A debug probe: every <see cref="time"/> seconds it logs what lies below its object, how far down, and its tag.</summary>
public sealed class WaterChecker : Script
{
    public const float Reach = 10f;

    /// <summary>Stands in for a period of zero or less, which would log every frame.</summary>
    public const float FallbackPeriod = 1f;

    public float time;

    protected override void OnFirstFrame()
    {
        var period = time;
        if (period <= 0f)
        {
            Log.Warning(string.Create(CultureInfo.InvariantCulture,
                $"WaterChecker on '{Name}': a period of {time} s would log every frame; it probes every {FallbackPeriod} s."));
            period = FallbackPeriod;
        }
        StartRoutine(Probe(period));
    }

    private IEnumerator Probe(float period)
    {
        var wait = new WaitSeconds(period);
        while (true)
        {
            if (Queries.RayCast(Transform.Position, -Vector3.UnitY, out var hit, Reach))
            {
                Log.Info(string.Create(CultureInfo.InvariantCulture,
                    $"Below '{Name}': '{hit.Collider.Name}' at {hit.Point}, normal {hit.Normal}, {hit.Distance} away"));
                Log.Info(Vector3.Distance(Transform.Position, hit.Point).ToString("G7", CultureInfo.InvariantCulture));
                Log.Info(hit.Collider.Tag);
            }
            yield return wait;
        }
    }
}
