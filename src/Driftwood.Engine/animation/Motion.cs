using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Animation;

/// <summary>A procedural movement: the offset from a model's rest pose at each normalized time 0..1 of its clip.</summary>
/// <remarks>Motions hold no state, so one instance serves any number of animators.</remarks>
public sealed class Motion
{
    private readonly Func<float, MotionPose> _sample;

    private Motion(string name, Func<float, MotionPose> sample)
    {
        Name = name;
        _sample = sample;
    }

    /// <summary>For logs: "Idle", "Bob", "Swing", "Lunge", "RollOver", "Turn" or a custom motion's name.</summary>
    public string Name { get; }

    /// <summary>Holds the rest pose.</summary>
    public static Motion Idle { get; } = new("Idle", static _ => MotionPose.Identity);

    /// <summary>Up and down once per cycle by <paramref name="height"/> metres (0.05 by default).</summary>
    public static Motion Bob(float height = 0.05f) =>
        new("Bob", t => MotionPose.Moved(new Vector3(0f, MathF.Sin(t * MathF.Tau) * height, 0f)));

    /// <summary>Side to side once per cycle by <paramref name="degrees"/> (12 by default) about a local axis (y by default: a swimming body's sway).</summary>
    public static Motion Swing(float degrees = 12f, Vector3? axis = null)
    {
        var about = Vectors.Normalized(axis ?? Vector3.UnitY);
        return new("Swing", t => MotionPose.Turned(Rotations.AngleAxis(MathF.Sin(t * MathF.Tau) * degrees, about)));
    }

    /// <summary>Forward by <paramref name="distance"/> metres and back once over the clip, nose dipping by <paramref name="pitchDegrees"/>: a bite or a thrust.</summary>
    public static Motion Lunge(float distance = 0.6f, float pitchDegrees = 10f) => new("Lunge", t =>
    {
        var reach = MathF.Sin(t * MathF.PI);
        return new MotionPose(new Vector3(0f, 0f, reach * distance), Rotations.AngleAxis(reach * pitchDegrees, Vector3.UnitX), Vector3.One);
    });

    /// <summary>Rolls <paramref name="degrees"/> (180 by default: belly up) about the forward axis, easing in and out, and stays there.</summary>
    public static Motion RollOver(float degrees = 180f) =>
        new("RollOver", t => MotionPose.Turned(Rotations.AngleAxis(Mathx.SmoothStep(0f, degrees, t), Vector3.UnitZ)));

    /// <summary>From one local rotation to another, Euler angles in degrees, eased (a lid opening or closing).</summary>
    public static Motion Turn(Vector3 fromEuler, Vector3 toEuler)
    {
        var from = Rotations.Euler(fromEuler);
        var to = Rotations.Euler(toEuler);
        return new("Turn", t => MotionPose.Turned(Quaternion.Slerp(from, to, Mathx.SmoothStep(0f, 1f, t))));
    }

    /// <summary>A motion of your own: <paramref name="sample"/> maps normalized time 0..1 to the offset from rest, and must hold no state.</summary>
    public static Motion Custom(string name, Func<float, MotionPose> sample) => new(name, sample);

    /// <summary>The offset at normalized time <paramref name="t"/> of the clip.</summary>
    public MotionPose Sample(float t) => _sample(t);

    /// <summary>The motion's name, for logs.</summary>
    public override string ToString() => Name;
}
