using System.Numerics;
using Driftwood.Engine.Core;
using Camera = Driftwood.Engine.Rendering.Camera;

namespace Driftwood.Desktop.Rendering;

/// <summary>What a camera can show this frame, for skipping objects off screen or lost in the fog (engine space).</summary>
internal readonly struct ViewVolume
{
    private readonly Vector3 _eye;
    private readonly Quaternion _toView;
    private readonly float _tanX;
    private readonly float _tanY;
    private readonly float _secX;
    private readonly float _secY;
    private readonly float _reach;

    /// <param name="camera">The camera looked through.</param>
    /// <param name="fogEnd">Distance past which fog hides everything; infinity without fog.</param>
    public ViewVolume(Camera camera, float fogEnd)
    {
        _eye = camera.Transform.Position;
        _toView = Quaternion.Inverse(camera.Transform.Rotation);
        _tanY = MathF.Tan(camera.FieldOfView * 0.5f * Mathx.Deg2Rad);
        _tanX = _tanY * camera.Aspect;
        _secX = MathF.Sqrt(1f + _tanX * _tanX);
        _secY = MathF.Sqrt(1f + _tanY * _tanY);
        _reach = MathF.Min(camera.FarClip, fogEnd);
    }

    /// <summary>Whether any of a box can be seen (tested as its enclosing sphere against the view pyramid).</summary>
    public bool CanSee(Bounds bounds)
    {
        var radius = bounds.Extents.Length();
        var p = Vector3.Transform(bounds.Center - _eye, _toView);
        return p.Z > -radius
            && p.Z < _reach + radius
            && MathF.Abs(p.X) <= p.Z * _tanX + radius * _secX
            && MathF.Abs(p.Y) <= p.Z * _tanY + radius * _secY;
    }
}
