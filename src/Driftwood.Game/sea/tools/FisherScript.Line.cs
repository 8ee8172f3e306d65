using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;

namespace Driftwood.Game.Sea.Tools;

// The line's sagging curve above the ground, the lure's two shadows and the ripples where the line meets the water.
public sealed partial class FisherScript
{
    private const float ProbeHeight = 99f;

    /// <summary>How much of the slack each inner point of the line hangs, from the rod end to the lure.</summary>
    private static readonly float[] _sag = [0.2f, 0.35f, 0.45f, 0.5f, 0.45f, 0.35f, 0.2f];

    private readonly Vector3[] _points = new Vector3[LinePoints];

    private Vector3[] LineCurve()
    {
        var tip = rodEnd!.Position;
        var end = lure!.Position;
        var span = end - tip;
        var slack = lineState.lineLength - span.Length();
        _points[0] = tip;
        for (var k = 1; k < LinePoints - 1; k++)
            _points[k] = SnapAboveGround(tip + span * (k / 8f) - Vector3.UnitY * slack * _sag[k - 1]);
        _points[LinePoints - 1] = end;
        return _points;
    }

    /// <summary>A point under a surface is lifted onto it; one above every surface stays.</summary>
    private static Vector3 SnapAboveGround(Vector3 point)
    {
        var from = point + Vector3.UnitY * ProbeHeight;
        return Queries.RayCast(from, -Vector3.UnitY, out var hit, ProbeHeight, GroundMask) ? hit.Point + hit.Normal * 0.05f : point;
    }

    private void Shadows()
    {
        if (lureShadow is null || lureShadow2 is null)
            return;
        var lurePosition = lure!.Position;
        var upper = lureShadow.Transform;
        var lower = lureShadow2.Transform;
        Vector3 shadow;
        if (Queries.RayCast(lurePosition, -Vector3.UnitY, out var hit, ProbeHeight, GroundMask))
        {
            var before = upper.Position;
            upper.LookAt(upper.Position + hit.Normal);
            shadow = hit.Point + hit.Normal * 0.02f;
            lower.Position = shadow;
            lower.LookAt(before + hit.Normal);
        }
        else
        {
            shadow = new Vector3(lurePosition.X, lurePosition.Y - 9999f, lurePosition.Z);
            lower.Position = shadow;
        }
        // Over the water the upper shadow lies on the surface, the lower one on the ground beneath.
        if (shadow.Y < 0f && lurePosition.Y >= 0f)
        {
            upper.Position = shadow with { Y = 0f };
            upper.LookAt(upper.Position + Vector3.UnitY, Vector3.UnitZ);
            shadow.Y = 0f;
        }
        upper.Position = shadow;
        if (shadow1Renderer is not null)
            shadow1Renderer.Enabled = upper.Position.Y >= 0f;
        if (shadow2Renderer is not null)
            shadow2Renderer.Enabled = lower.Position.Y <= 0f;
    }

    private void LineRipples(Vector3[] points)
    {
        var time = Time.Elapsed;
        for (var k = 0; k < LinePoints - 1; k++)
        {
            var (a, b) = (points[k], points[k + 1]);
            if (!((a.Y > 0f && b.Y < 0f) || (a.Y <= 0f && b.Y > 0f)))
                continue;
            var segment = b - a;
            var length = segment.Length();
            var crossing = length > 1e-6f && Queries.RayCast(a, segment / length, out var hit, length, WaterMask)
                ? hit.Point + Vector3.UnitY * 0.01f
                : new Vector3(b.X, 0.01f, b.Z);
            var slot = k + 1;
            if (Vector3.Distance(crossing, rippleLastPoints[slot]) <= 0.6f && time <= rippleNextTimes[slot])
                continue;
            SpawnRipple(crossing, slow: false);
            rippleLastPoints[slot] = crossing;
            rippleNextTimes[slot] = time + Random.Range(0.3f, 0.6f);
        }
    }
}
